/*
 * Checks how the shop rises a level: when it becomes ready, what the rise pays, what it unlocks
 * and how its popup is shown. ThreeLevels supplies a small level table in which a rise needs 20
 * experience and pays 100 times the old level. The tests write experience or level directly into
 * PlayerData, then go through the HUD button, the reward panel with its optional video, and the
 * popup. Recorded events show how often something was announced, and one test edits the save
 * between two launches to reach a rise that was not yet seen.
 */
using System.Text.Json.Nodes;
using LanternLane.Tools.Trials;

namespace LanternLane.Tests.Scenarios;

public sealed class ShopLevelTests
{
    private const string Popup = "UISceneUpgradePopup";

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>
    /// Leaving level 1 pays its reward of 100, or three times that with the video. The 500
    /// experience would cover several thresholds of 20, yet the shop rises by one level and the
    /// surplus is dropped.
    /// </summary>
    [Theory]
    [InlineData("btnAD", 300), InlineData("btnCancel", 100)]
    public void A_rise_pays_the_old_levels_reward_once_and_lists_what_it_unlocked(string choice, long paid)
    {
        using var shop = ThreeLevels();
        shop.Run(game =>
        {
            game.EnterShop();
            // Recording starts before the rise, so the single event asserted at the end covers the
            // repeated requests too.
            var orders = Rig.Record<MEvent_OrderForceAdd>();
            (SceneData.Instance.cash, Player.levelExp) = (0, 500);
            // Cash and experience were set without any notice, so the HUD is told to refresh and
            // offer its button.
            CommonEventList.Instance.evtHUD.Dispatch();
            game.TapWhenReady("ui_hud/btnLevelUp");
            game.TapWhenReady("UILevelADReward/" + choice);
            if (choice == "btnAD") game.WatchVideo();
            game.WaitFor(Popup);

            // Repeats both the request and the opening of the popup. With the experience back at 0
            // neither may raise the level, pay again or leave a second popup behind the one that
            // Back closes.
            new MEvent_LevelSendUpgrade { betterReward = true }.Dispatch();
            new MEvent_LevelUpgrdeUIOpen().Dispatch();
            game.Wait(1);
            Assert.Equal((2, 0, paid), (Player.level, Player.levelExp, SceneData.Instance.cash));
            Assert.Equal("等级2", game.Text($"{Popup}/textLevel"));
            Assert.Collection(
                game.Widgets.Where(widget => widget.Name.StartsWith("UISceneUnlockFunctionCell/textContent")),
                line => Assert.Contains("\"科技\"", line.Text),
                line => Assert.Contains("\"青瓷轩\"", line.Text));
            Assert.True(GlobalLevelManager.Instance.IsUnlockFunc(UnlockConfig.FUNC_AREA, "2"));

            game.Back();
            Assert.False(game.IsOpen(Popup));
            Assert.Equal(3, Assert.Single(orders).times);
        });
    }

    /// <summary>
    /// A video closed early must leave no pending reward behind. Otherwise the next video watched
    /// for something else would carry out the rise.
    /// </summary>
    [Theory]
    [InlineData("btnCancel", 100), InlineData("btnAD", 300)]
    public void A_rise_whose_video_was_closed_early_is_not_paid_by_a_later_video_and_is_still_taken_once(string choice, long paid)
    {
        using var shop = ThreeLevels();
        shop.RunInShop(game =>
        {
            (SceneData.Instance.cash, Player.levelExp) = (0, 500);
            CommonEventList.Instance.evtHUD.Dispatch();
            game.TapWhenReady("ui_hud/btnLevelUp");
            game.TapWhenReady("UILevelADReward/btnAD");
            game.TapWhenReady("VideoCard/btnClose");
            // Starts a video with another purpose, which is then watched to its end. Level, cash
            // and popup must not react to it.
            TreasureDealUtils.DonateSpeedUp(1);
            game.WatchVideo();
            game.Wait(1);
            Assert.Equal((1, 0L, false), (Player.level, SceneData.Instance.cash, game.IsOpen(Popup)));

            // The broken attempt used nothing up, so the same button still leads to the rise, with
            // either choice and for the usual pay.
            game.TapWhenReady("ui_hud/btnLevelUp");
            game.TapWhenReady("UILevelADReward/" + choice);
            if (choice == "btnAD") game.WatchVideo();
            game.WaitFor(Popup);
            Assert.Equal((2, paid), (Player.level, SceneData.Instance.cash));
        });
    }

    /// <summary>A record from before the seen level was kept has none, and its level counts as seen.</summary>
    [Theory]
    [InlineData(1, true), InlineData(2, false), InlineData(null, false)]
    public void A_rise_not_seen_before_the_quit_shows_its_popup_again_once_the_shop_is_open(int? seen, bool shown)
    {
        using var shop = ThreeLevels();
        // Writing the level directly skips the popup, which stands for quitting before it was
        // seen.
        shop.RunInShop(_ => Player.level = 2);
        Dictionary<string, string> records = SavedGame.Read(shop.Data[SaveProcessor.SAVE_PATH]).Records;
        // The save is a map of names to texts, and each text is JSON of its own. The player record
        // is therefore parsed separately and put back as a string before the whole map is encoded.
        var player = JsonNode.Parse(records["Player"])!.AsObject();
        if (seen is { } level) player["levelSeen"] = level;
        else player.Remove("levelSeen");
        records["Player"] = player.ToJsonString();
        shop.Data.Write(SaveProcessor.SAVE_PATH, SavedGame.Codec.Encode(Json.Write(records)));

        shop.RunInShop(game =>
        {
            var orders = Rig.Record<MEvent_OrderForceAdd>();
            game.Wait(1);
            Assert.Equal(shown, game.IsOpen(Popup));
            if (!shown) return;
            Assert.Equal("等级2", game.Text($"{Popup}/textLevel"));
            game.Back();
            // Closing the late popup must catch up on everything: the level is marked as seen and
            // the orders are added once, as after an ordinary rise.
            Assert.Equal((2, 3), (Player.levelSeen, Assert.Single(orders).times));
        });
    }

    /// <summary>
    /// Each purchase adds 10 experience against a threshold of 20. The totals run 10, 20, 30 and
    /// 40: not ready, ready with one announcement, still ready without a second one, and not ready
    /// at level 3 because no level follows.
    /// </summary>
    [Fact]
    public void Purchases_make_the_shop_ready_at_the_threshold_but_never_at_the_last_level()
    {
        using var shop = ThreeLevels().Edit<TreasureConfigData>("treasure", rows => rows.ForEach(row => row.experience = 10));
        shop.Run(game =>
        {
            game.EnterShop();
            var changes = Rig.Record<MEvent_LevelCanUpgrade>();
            var purchase = new MEvent_GuestAcceptSale { data = TreasureData.Instance.treasureMap[1] };
            foreach (var (level, isReady, announced) in new[] { (1, false, 0), (1, true, 1), (1, true, 1), (3, false, 1) })
            {
                Player.level = level;
                purchase.Dispatch();
                Assert.Equal((isReady, announced), (GlobalLevelManager.Instance.CanUpgrade(), changes.Count));
            }
            Assert.Equal(40, Player.levelExp);
        });
    }

    /// <summary>
    /// The level table unlocks the first function at level 2, so its message can name that level.
    /// No row unlocks the second one, so its message has no number to give.
    /// </summary>
    [Fact]
    public void A_locked_button_names_its_function_and_the_level_that_unlocks_it()
    {
        using var shop = ThreeLevels();
        shop.Run(game =>
        {
            game.EnterShop();
            game.Tap("ui_hud/btnTech");
            game.WaitUntil(() => game.Shows("尚未解锁科技,需要达到等级2"), 1);
            game.Tap("ui_hud/btnMission");
            game.WaitUntil(() => game.Shows("尚未解锁任务,请先提升等级"), 1);
            Assert.False(game.IsOpen("UIGrowthTech") || game.IsOpen("UIMission"));
        });
    }

    /// <summary>
    /// Shortens the table to three levels and clears the unlocks, so that level 2 alone unlocks
    /// anything. Of its three entries, the unknown one in the middle must be passed over: the popup
    /// test expects two lines, one for a function and one for area 2.
    /// </summary>
    private static Scenario ThreeLevels() => new Scenario().Edit<GlobalLevelConfigData>("global_level", rows =>
    {
        rows.RemoveRange(3, rows.Count - 3);
        rows.ForEach(row => (row.exp, row.reward, row.unlock, row.guestIncome) = (20, 100 * row.level, "", 0));
        rows[1].unlock = "7,unlisted,2_2";
    });
}
