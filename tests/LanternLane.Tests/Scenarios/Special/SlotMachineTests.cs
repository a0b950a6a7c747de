/*
 * Plays the slot machine in a driven shop and checks when it appears, how its reels stop, and how
 * wins, video refills and prizes are paid. Most tests go through Play, which builds the shop with
 * Tiers, opens the window with Open and then hands the running game to the test body. Tests about
 * prizes that must outlast a launch run the same scenario several times, since its save carries
 * over from one RunInShop to the next. Fix writes to the live reels, so it can be called only
 * after Open.
 */
using static LanternLane.Tests.Scenarios.SpecialShop;

namespace LanternLane.Tests.Scenarios;

public sealed class SlotMachineTests
{
    private const string Machine = "scene/colSlotGame";
    private const string Window = "UISlotGameWindow";
    private const string Spin = $"{Window}/btnSpin";

    /// <summary>
    /// Looked up on the stage at each use instead of being held, so a body always reaches the game
    /// of the current launch. It is usable only while a slot game is on the stage.
    /// </summary>
    private static SlotGame Slot => Stage.Find<SlotGame>()!;

    [Fact]
    public void The_machine_shows_at_full_power_and_opening_it_spends_the_power()
    {
        using var shop = Tiers().Tune("slotPower", "50");
        shop.RunInShop(game =>
        {
            CloseAppraisalWith(49);
            Assert.Null(game.Find(Machine));
            CloseAppraisalWith(50);
            // The 2 spins of slotTime and this 2.3 make 4.3, which the window shows as 5, so a
            // part of a spin is rounded up.
            TreasurePlaceUtils.effectsMap[TreasureWordType.SlotGameTimes] = 2.3f;
            game.TapWhenReady(Machine);
            game.WaitFor(Window);
            Assert.Equal("5", game.Text($"{Window}/textCost"));
            Assert.Equal(0, PlayerData.Instance.batteryPowerCost);
            Assert.Null(game.Find(Machine));

            // Full power alone is not enough: with nothing unlocked, the same 50 that brought the
            // machine before must now leave it hidden.
            GlobalLevelManager.Instance.unlockSet.Clear();
            CloseAppraisalWith(50);
            Assert.Null(game.Find(Machine));
        });

        static void CloseAppraisalWith(long power)
        {
            // The power is set before the event goes out, so that whatever reacts to the closing
            // already reads the new value.
            PlayerData.Instance.batteryPowerCost = power;
            new MEvent_TreasureCheckUIClose().Dispatch();
        }
    }

    [Fact]
    public void The_reels_stop_in_turn_with_the_scored_symbols_on_the_pay_line() => Play(game =>
    {
        SimpleAudioManager.Instance.totalVolumn = 0.25f;
        // Tiers grants only 2 spins, too few for the eight rounds below.
        Slot.data.times = 8;
        // Reel i moves on by 1 + 2i places a round, that is by 1, 3 and 5. In round 3 an
        // eight-place strip would give places 3, 1 and 7.
        for (var spin = 0; spin < 8; spin++)
        {
            // Between them the spins visit every place of every strip.
            int[] symbols = [.. Slot.wheelList.Select((reel, i) => reel.idOrderList[(spin + i * spin * 2) % reel.idOrderList.Count])];
            Fix(symbols);
            Slot.btnSpin.Click();
            Assert.True(Slot.audioRunning is { IsPlaying: true, Volume: 0.25f });
            var frames = new int[3];
            // Each reel is counted before the frame advances, so the state right after the click
            // is the first one counted. The reels then stop 24 frames apart, from left to right.
            for (; Slot.wheelList.Exists(reel => reel.isRunning); game.Frames())
            {
                foreach (var (i, reel) in Slot.wheelList.Index()) frames[i] += reel.isRunning ? 1 : 0;
            }
            Assert.Equal([60, 84, 108], frames);

            game.Wait(0.6);
            Assert.Equal(symbols, Slot.resultKeyList);
            Assert.Equal(symbols, Slot.wheelList.Select(OnPayLine));
        }

        // A cell is on the pay line when its height is within 1 of the reel's own. Single makes a
        // reel fail that stops between two cells or has two of them there.
        static int OnPayLine(SlotWheel reel) => reel.slotList.Single(cell => Math.Abs(cell.Node.WorldPosition.Y - reel.Node.WorldPosition.Y) < 1).slotID;
    });

    [Fact]
    public void A_win_is_marked_scored_and_shown_for_at_least_half_a_second() => Play(game =>
    {
        Fix(2, 3, 2);
        game.Tap(Spin);
        // The second tap falls into the running spin and must be ignored: the cost text below
        // still shows 1 of the 2 spins left.
        game.Tap(Spin);
        game.WaitFor("UISlotWin");
        Assert.Equal([true, false, true], Slot.vfxWinList.Select(mark => mark.Active));
        // The pair of 2s pays 100 points times the 1.5 set by Open, which gives 150.
        Assert.Equal(("+150", "150", "1"), (game.Text("UISlotWin/textReward"), game.Text($"{Window}/textEarn"), game.Text($"{Window}/textCost")));
        // This tap comes too early to close the panel. The back key that follows must not bring up
        // the prompt to press again to leave the game, and after half a second the same tap works.
        game.Tap(new Vector2(360, 100));
        Assert.True(game.IsOpen("UISlotWin"));
        game.Back();
        game.Wait(0.5);
        Assert.False(game.Shows("再点一次退出游戏"));
        game.Tap(new Vector2(360, 100));
        Assert.False(game.IsOpen("UISlotWin"));
    });

    [Theory]
    [InlineData(99, 500, 0, 0), InlineData(100, 0, 30, 0), InlineData(10000, 0, 0, 1)]
    public void A_score_earns_its_tier_once_and_quitting_on_the_news_keeps_it(long score, long money, long honor, int treasures) =>
        PaysOnceAcrossRestarts((money, honor, treasures), game =>
        {
            // A score takes the highest tier whose cost it reaches: 99 stays in the first and
            // earns 500 money, while exactly 100 earns 30 honor.
            Slot.data.score = score;
            game.Tap($"{Window}/btnClose");
            game.TapWhenReady("Confirm/btnEnter");
            // The settlement has already sent its result, so this repeat must not pay a second
            // time.
            new MEvent_SpecialSendSlotGameResult { score = score }.Dispatch();
            game.WaitFor(treasures > 0 ? "UITreasureGet" : "Alert");
            Assert.False(game.IsOpen(Window));
            Assert.Equal($"{PlayerData.Instance.honor}", game.Text("ui_hud/textHonor"));
        });

    // The quit pays by the score shown, as the close button would; a spin still turning adds nothing.
    [Theory]
    [InlineData(250, false, 0, 30, 0), InlineData(0, true, 500, 0, 0), InlineData(600, false, 0, 0, 1)]
    public void A_quit_with_a_game_open_pays_its_prize_once(long score, bool spinning, long money, long honor, int treasures) =>
        PaysOnceAcrossRestarts((money, honor, treasures), game =>
        {
            Slot.data.score = score;
            if (!spinning) return;
            // This pair would add 150 and lift the score into the honor tier, so the expected 500
            // money shows that the unfinished spin did not count.
            Fix(2, 2, 3);
            game.Tap(Spin);
            Assert.True(Slot.wheelList[^1].isRunning);
        });

    [Theory]
    [InlineData(99, 500, 0), InlineData(10000, 0, 1)]
    public void A_prize_survives_a_kill_right_after_it_is_shown(long score, long money, int treasures)
    {
        using var shop = Tiers();
        (long, int) expected = default;
        shop.RunInShop(game =>
        {
            Open(game);
            // With the next throttled save half a minute away, the prize can reach the file only
            // if paying it saves at once.
            AfterThrottledSave(game);
            expected = (Cash + money, Owned + treasures);
            Slot.data.score = score;
            game.Tap($"{Window}/btnClose");
            game.TapWhenReady("Confirm/btnEnter");
            game.WaitFor(treasures > 0 ? "UITreasureGet" : "Alert");
            Kill();
        });
        shop.RunInShop(_ => Assert.Equal(expected, (Cash, Owned)));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Settling_in_mid_spin_or_before_its_payout_pays_by_the_score_shown(bool reelsStopped) => Play(game =>
    {
        var (cash, honor) = (Cash, PlayerData.Instance.honor);
        Fix(2, 2, 3);
        game.Tap(Spin);
        game.Tap($"{Window}/btnClose");
        game.WaitFor("Confirm");
        if (reelsStopped) game.WaitUntil(() => !Slot.wheelList.Exists(reel => reel.isRunning));
        else Assert.True(Slot.wheelList[^1].isRunning);
        // The pair of 2s is already certain to win, but its 150 is not in the score yet, so
        // settling now pays the tier of 0.
        Assert.Equal("0", game.Text($"{Window}/textEarn"));

        game.Tap("Confirm/btnEnter");
        // Long enough for the pending payout to show itself, had settling not cancelled it.
        game.Wait(3);
        Assert.True(game.Shows("恭喜获得金钱500"));
        Assert.False(game.IsOpen("UISlotWin"));
        Assert.Equal((cash + 500, honor), (Cash, PlayerData.Instance.honor));
    });

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_win_that_pays_out_under_the_settle_question_waits_for_its_answer(bool settle) => Play(game =>
    {
        var honor = PlayerData.Instance.honor;
        Fix(2, 3, 2);
        game.Tap(Spin);
        game.Tap($"{Window}/btnClose");
        // The reels turn on beneath the question and pay out, but the win panel is held back until
        // the question is answered.
        game.Wait(3);
        Assert.False(game.IsOpen("UISlotWin"));
        Assert.Equal("150", game.Text($"{Window}/textEarn"));

        game.Tap(settle ? "Confirm/btnEnter" : "Confirm/btnCancel");
        game.Wait(1);
        Assert.Equal(!settle, game.IsOpen("UISlotWin"));
        Assert.Equal(settle, game.Shows("恭喜获得荣誉30"));
        // The 150 counts by now, so settling pays the 30 honor of the second tier; cancelling pays
        // nothing yet and lets the win panel open.
        Assert.Equal(honor + (settle ? 30 : 0), PlayerData.Instance.honor);
    });

    [Fact]
    public void Videos_refill_the_spins_until_none_is_left_and_the_game_settles() => Play(game =>
    {
        // Three different symbols make no pair, so the score stays below 100 and the game ends
        // with 500 money.
        Fix(1, 2, 3);
        Slot.data.adTimes = 2;
        game.Tap($"{Window}/btnTimesAD");
        game.TapWhenReady("ADConfirm/btnEnter");
        game.WatchVideo();
        // The 2 spins at the start and the 3 of slotADAward make 5.
        Assert.Equal((5, 1), (Slot.data.times, Slot.data.adTimes));

        // Two offers accepted share one video, and only one refill is left for them.
        Slot.data.times = 0;
        Slot.btnSpin.Click();
        Slot.btnSpin.Click();
        game.Wait(0.5);
        game.Tap("ADConfirm/btnEnter#2");
        Stage.Find<ADConfirm>()!.btnEnter.Click();
        game.WatchVideo();
        // The refill of 3 leaves 2 because one spin is used at once: these offers came from the
        // spin button, unlike the one from btnTimesAD.
        Assert.Equal((2, 0), (Slot.data.times, Slot.data.adTimes));
        Assert.Null(game.Find($"{Window}/btnTimesAD"));

        // Two taps use up the spins, and the third finds neither spins nor videos left, which
        // brings the closing alert. The wait lets the previous spin finish first.
        for (var tap = 0; tap < 3; tap++)
        {
            game.Wait(2.5);
            game.Tap(Spin);
        }
        game.TapWhenReady("Alert/btnEnter");
        game.Wait(0.5);
        Assert.True(game.Shows("恭喜获得金钱500"));
        Assert.False(game.IsOpen(Window));
    });

    [Fact]
    public void A_prize_cell_shows_the_icon_of_its_latest_row_and_marks_the_prize_earned() => Play(game =>
    {
        Slot.data.score = 120;
        game.Tap($"{Window}/btnRewardList");
        game.Wait(0.5);
        var cells = Stage.Find<UISlotRewardList>()!.Node.GetAllInChildren<UISlotRewardListCell>();
        // The mark belongs to the highest tier reached: 120 lies between the costs 100 and 500.
        Assert.Equal(100, cells.Single(cell => cell.objShiny.Active).data.cost);

        var (cell, prizes) = (cells[0], SlotGameConfig.Instance.cfgList);
        foreach (var (rows, icon) in ((int[], string)[])[([2, 0], CommonUI.CASH_ICON_PATH), ([2], prizes[2].icon), ([0, 2], prizes[2].icon)])
        {
            // The rows follow each other without a frame between them, so an icon that arrives
            // late for the first row must not replace that of the last.
            foreach (var row in rows) cell.SetData(prizes[row], cell.dataSource);
            game.Wait(0.2);
            Assert.Equal(icon, cell.containerIcon.imageTarget!.Picture!.Path, ignoreCase: true);
        }
    });

    private static (long Cash, long Honor, int Owned) Wallet => (Cash, PlayerData.Instance.honor, Owned);

    /// <summary>One launch with a game open, which should earn that prize, then two restarts that find it paid once.</summary>
    private static void PaysOnceAcrossRestarts((long Cash, long Honor, int Owned) prize, Action<GameDriver> body)
    {
        using var shop = Tiers();
        (long, long, int) expected = default;
        shop.RunInShop(game =>
        {
            expected = (Wallet.Cash + prize.Cash, Wallet.Honor + prize.Honor, Wallet.Owned + prize.Owned);
            Open(game);
            body(game);
        });
        // The first restart shows that the prize was paid and saved, the second that loading the
        // save does not pay it again.
        for (var restart = 0; restart < 2; restart++)
        {
            shop.RunInShop(game =>
            {
                Assert.Equal(expected, Wallet);
                Assert.False(game.IsOpen(Window));
            });
        }
    }

    private static Scenario Tiers()
    {
        var shop = Unlocked().Tune("slotTime", "2").Tune("slotPoint", "100").Tune("slotADAward", "3");
        // Style 1 pays money, style 2 honor and style 3 a treasure; cost is the lowest score of
        // the tier.
        shop.Tables["slot"] = """
            [{"index": 1, "cost": 0, "style": 1, "point": "500"},
             {"index": 2, "cost": 100, "style": 2, "point": "30"},
             {"index": 3, "cost": 500, "style": 3, "point": "301", "icon": "UI/Texture/treasure/plum_vase"}]
            """;
        return shop;
    }

    private static void Play(Action<GameDriver> body)
    {
        using var shop = Tiers();
        shop.RunInShop(game =>
        {
            Open(game);
            body(game);
        });
    }

    private static void Open(GameDriver game)
    {
        new MEvent_SpecialUISlotGameOpen().Dispatch();
        game.WaitFor(Window);
        game.Wait(0.3);
        Slot.bet2CfgList[2] = 1.5f;
    }

    /// <summary>Leaves each reel one symbol to draw.</summary>
    private static void Fix(params int[] symbols)
    {
        // With a single entry the draw has one outcome, and it stays so for later spins until the
        // next call. There must be one symbol for each reel.
        foreach (var (i, reel) in Slot.wheelList.Index()) reel.propMap = new() { [symbols[i]] = 1 };
    }
}
