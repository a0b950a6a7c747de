/*
 * Tests the debug console and the cheats behind it. Some tests open the console with its key and
 * tap its widgets; others run an option by its member name through game.Cheat, or call
 * CheatOptions directly. The results are read from the game's singletons, which hold the state of
 * the running shop. The test of deleted saves spans three runs over one data folder, since only a
 * new start shows what was left on disk.
 */
namespace LanternLane.Tests.Scenarios;

public class DebugConsoleTests
{
    /// <summary>
    /// The close button stands for the console: when it can be found, the console is open.
    /// </summary>
    private const string Console = "UIDebugConsole/btnClose";

    [Fact]
    public void The_key_does_nothing_in_an_ordinary_game() => Scenario.InShop(game =>
    {
        PressKey(game);
        Assert.Null(game.Find(Console));
    });

    [Fact]
    public void The_console_edits_numbers_within_their_range_and_outlasts_a_hidden_UI()
    {
        using var shop = new Scenario();
        shop.Debug = true;
        shop.RunInShop(game =>
        {
            PressKey(game);
            Assert.Equal(["System", "Currency", "UI", "Save", "Time", "Process", "GlobalLevel", "Sundry", "Test"],
                game.Widgets.Where(widget => widget.Name.StartsWith("UIDebugCategory/textName")).Select(widget => widget.Text));
            Assert.DoesNotContain(game.Widgets, widget => widget.Overflow);
            for (var i = 0; i < 14; i++) game.Tap("UIDebugNumber/btnLess");
            Assert.Equal((20, "20"), (game.App.FrameRate, game.Text("UIDebugNumber/textValue")));

            // Hiding the UI closes the panels, and the key must still open the console afterwards,
            // or there would be no way to show the UI again.
            game.Tap("UIDebugButton/OnClickHideUI");
            game.Back();
            Assert.Null(game.Find(Console));
            Assert.Empty(game.Panels);
            PressKey(game);
            game.Tap("UIDebugButton/OnClickShowUI");
            Assert.True(game.IsOpen("ui_hud"));

            // Raises the step of the level cheat from 1 to 2, so one level-up takes the new game
            // from level 1 to 3.
            game.Tap("UIDebugNumber/btnMore#2");
            game.Tap("UIDebugButton/OnClickLevelUp");
            game.WaitFor("UISceneUpgradePopup");
            Assert.Equal(3, PlayerData.Instance.level);
            Assert.Null(game.Find(Console));
        });
    }

    [Fact]
    public void The_level_stays_between_one_and_the_last_row()
    {
        // Only ten rows are kept, which makes 10 the highest level.
        using var shop = new Scenario().Edit<GlobalLevelConfigData>("global_level", rows => rows.RemoveRange(10, rows.Count - 10));
        shop.RunInShop(game =>
        {
            game.Cheat("step", 5);
            // With a step of 5, 8 + 5 = 13 is held at 10 and 3 - 5 = -2 at 1, while 2 + 5 = 7 and
            // 9 - 5 = 4 are within the range. The level is set anew for each case, so no case
            // depends on the one before.
            foreach (var (from, option, to) in new[] { (8, "Up", 10), (10, "Up", 10), (2, "Up", 7), (3, "Down", 1), (1, "Down", 1), (9, "Down", 4) })
            {
                PlayerData.Instance.level = from;
                game.Cheat("OnClickLevel" + option);
                Assert.Equal(to, PlayerData.Instance.level);
            }
        });
    }

    [Fact]
    public void Amounts_grow_until_they_would_overflow_and_the_merchant_can_be_called() => Scenario.InShop(game =>
    {
        foreach (var option in new[] { "ClearMoney", "ClearDiamond", "AddMoney100", "AddDiamondPlus" }) game.Cheat(option);
        for (var i = 0; i < 25; i++)
        {
            game.Cheat("AddMoney");
            game.Cheat("AddDiamond");
        }
        // A long ends near 9.22 times ten to the 18th, so this is the last power of ten it can
        // hold. The repeated additions must stop there and not wrap round to a negative amount.
        Assert.Equal((1_000_000_000_000_000_000, 1_000_000_000_000_000_000), (SceneData.Instance.cash, PlayerData.Instance.honor));

        var now = TimeUtil.share2019TimeSec;
        // Calling the merchant may bring his visit forward but never puts it off: an unplanned
        // visit and one 500 seconds away become now, and one that is already due keeps its time.
        foreach (var (planned, arrival) in new[] { (SpecialData.NO_VISIT, now), (now + 500, now), (now - 500, now - 500) })
        {
            SpecialData.Instance.nextSendGoodsTime = planned;
            CheatOptions.Instance.OnClickMrWang();
            Assert.Equal(arrival, SpecialData.Instance.nextSendGoodsTime);
        }
    });

    [Fact]
    public void Orders_sellers_and_a_VIP_come_when_they_are_called()
    {
        using var shop = GuestShop.Quiet().Tune(GlobalConfig.ORDER_DIRECT_PROB, "100");
        shop.RunInShop(game =>
        {
            game.Cheat("OnClickOrder");
            Assert.Single(TreasureData.Instance.orderList);
            game.Cheat("OnClickCleanOrder");
            Assert.Empty(TreasureData.Instance.orderList);

            // The new game's own two sellers have to be in line first, so that the third is
            // certainly the one called.
            game.WaitUntil(() => GuestShop.Queue.modelList.Count == 2);
            game.Cheat("OnClickAddSaler");
            game.WaitUntil(() => GuestShop.Queue.modelList.Count == 3);

            // The VIP needs a piece on display to want; the count of buying guests then rises to
            // one and must fall back to zero within 90 seconds.
            GuestShop.Display(GuestShop.SmallGradeTwo);
            game.Cheat("OnClickAddVIP");
            Assert.Equal(1, GuestShop.Guests.guestWantBuy);
            game.WaitUntil(() => GuestShop.Guests.guestWantBuy == 0, 90);
        });
    }

    [Fact]
    public void The_clock_moves_by_an_hour_the_battery_counts_as_spent_and_the_techs_open() => Scenario.InShop(game =>
    {
        long now = PlayTimeUtils.GetCurTime().originSec;
        CheatOptions.Instance.OnClickSetOffset1H();
        Assert.Equal(now + 3600, PlayTimeUtils.GetCurTime().originSec);
        CheatOptions.Instance.OnClickSetOffsetMinus1H();
        Assert.Equal(now, PlayTimeUtils.GetCurTime().originSec);

        game.Cheat("OnClickTest2");
        Assert.Equal(GlobalConfig.Instance.slotCostPower, PlayerData.Instance.batteryPowerCost);

        game.Cheat("OnClickTest");
        game.WaitFor("UIGrowthTech");
    });

    [Fact]
    public void A_deleted_save_stays_deleted_and_the_next_start_is_a_new_game()
    {
        using var shop = new Scenario();
        // Leaves a save at level 2, so that a return to level 1 in the last run proves the
        // deletion.
        shop.RunInShop(game => game.Cheat("OnClickLevelUp"));
        shop.RunInShop(game =>
        {
            Assert.Equal(2, PlayerData.Instance.level);
            Assert.True(FileManager.Instance.Exist(SaveProcessor.BACKUP_PATH));
            PlayerData.Instance.bgmVolumn = 0.1f;
            var writer = new SaveDataProxy();
            // The snapshot is taken before the deletion and stored after it, as a write still
            // waiting in a queue would be. It must not bring the save back.
            var queued = writer.TakeSnapshot();

            game.Cheat("OnClickDeleteSave");
            writer.SafeStorage(queued, isSimpleSave: false);
            game.Cheat("AddMoney100");
            // Play goes on with changed cash for a while, which gives the game's own saving the
            // chance to write a file again.
            game.Wait(31);
        });
        Assert.Empty(Directory.GetFiles(shop.Data.Path, SaveProcessor.SAVE_PATH + "*"));
        shop.RunInShop(game =>
        {
            Assert.Equal(1, PlayerData.Instance.level);
            // The volume of 0.1 was set just before the snapshot, so finding it here would mean
            // that the snapshot had reached the disk.
            Assert.NotEqual(0.1f, PlayerData.Instance.bgmVolumn);
        });
    }

    [Fact]
    public void Every_option_is_harmless_before_the_shop_is_loaded_and_in_it() => Scenario.Play(game =>
    {
        // Only the actions are run, not the number fields. The list is taken once, before the shop
        // is loaded, and the same actions are repeated inside it.
        var actions = DebugEntry.ListOf(CheatOptions.Instance).OfType<DebugAction>().ToList();
        game.Wait(0.2);
        foreach (var action in actions) game.Cheat(action.Member);
        game.EnterShop();
        foreach (var action in actions) game.Cheat(action.Member);
        game.Wait(2);
        Assert.Throws<UsageException>(() => game.Cheat("step", 101));
        Assert.Throws<UsageException>(() => game.Cheat("Nothing"));
    });

    /// <summary>
    /// Sends the key as a host event, the way a player's press arrives, and gives the console time
    /// to open before the caller looks for it.
    /// </summary>
    private static void PressKey(GameDriver game)
    {
        game.Send(new HostEvent(HostEventKind.ConsoleKey));
        game.Wait(0.4);
    }
}
