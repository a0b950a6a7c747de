/*
 * Checks the shop's HUD and what it reports: funds, level, locked features, missions, the merchant
 * and flying currency. Widgets are tapped and read by path, while the state behind them is often
 * written straight into the data singletons, after which an event or a frame has to pass before
 * the HUD is read. Scenario.InShop serves the plain cases; the others build a Scenario to change
 * its locale or tables first. Running one Scenario twice stands for a restart that keeps the
 * player's progress.
 */
namespace LanternLane.Tests.Scenarios;

public sealed class HudTests
{
    [Fact]
    public void One_coin_short_pays_nothing_and_the_exact_amount_leaves_zero() => Scenario.InShop(game =>
    {
        var paid = 0;
        var cash = SceneData.Instance.cash;
        // One more than the player owns: the alert appears, the callback stays unrun and the cash
        // is untouched.
        PaymentUI.PayMoneyWihoutComfirm(cash + 1, () => paid++);
        game.Wait(0.3);
        Assert.True(game.Shows("你钱不够"));
        Assert.Equal((cash, 0), (SceneData.Instance.cash, paid));
        game.Tap("Alert/btnEnter");

        PaymentUI.PayMoneyWihoutComfirm(cash, () => paid++);
        Assert.True(PaymentUI.PayGold(PlayerData.Instance.honor, GoldPayReason.IdleTriple));
        // The call before has spent all the honor, so even 1 is refused. The callback count of 1
        // checked below comes from the exact cash payment alone.
        Assert.False(PaymentUI.PayGold(1, GoldPayReason.IdleTriple));
        game.Wait(0.3);
        Assert.Equal(("0", "0", 1), (game.Text("ui_hud/textMoney"), game.Text("ui_hud/textHonor"), paid));
        Assert.True(game.Shows("荣誉不够"));
    });

    [Fact]
    public void An_English_player_reads_the_whole_UI_in_English_as_soon_as_the_shop_opens()
    {
        using var scenario = new Scenario { Locale = "en" };
        scenario.RunInShop(game =>
        {
            // Inactive labels are included, so text in hidden parts of the UI is checked as well.
            var labels = LayerManager.instance.uiContainer.canvas.Node.GetAllInChildren<Label>(includeInactive: true);
            // Also proves that the list is not empty, since Assert.All passes on an empty one.
            Assert.Contains(labels, label => label.Text == "Level 1");
            Assert.All(labels, label => Assert.DoesNotMatch(@"\p{IsCJKUnifiedIdeographs}", label.Text));
        });
    }

    [Theory]
    [InlineData("en"), InlineData("zh-Hans")]
    public void The_captions_on_the_eaves_keep_clear_of_their_plates_ends_and_of_each_other(string locale)
    {
        const float Margin = 6;
        using var scenario = new Scenario { Locale = locale };
        scenario.RunInShop(game =>
        {
            var hud = Stage.Find<UIHUD>()!.Node;
            // Both buttons are switched on by hand so that their plates take part in the
            // measurement.
            foreach (var button in new[] { "btnMrWang", "btnLevelUp" }) hud.Find(button)!.Active = true;
            game.Frames(1);
            var plates = hud.GetAllInChildren<Shade>().Where(shade => shade.Node.Name == "Plate").Select(shade => shade.Node).ToList();
            var texts = plates.Select(plate => (Plate: plate.WorldRect, Text: plate.GetInChildren<Label>()!)).ToList();
            // The margin counts on both sides: on a plate 100 wide the text may take up at most
            // 88.
            Assert.All(texts, caption => Assert.True(
                caption.Text.TextSize.X + 2 * Margin <= caption.Plate.Width && !caption.Text.Overflows,
                $"{caption.Text.Text}: {caption.Text.TextSize.X:F0} wide on a plate of {caption.Plate.Width:F0}"));
            // Plates belong to one row when their lower edges are exactly equal; sorting by the
            // left edge then makes list neighbours real neighbours.
            var rows = plates.Select(plate => plate.WorldRect).GroupBy(plate => plate.Min.Y).Select(row => row.OrderBy(plate => plate.Min.X).ToList());
            foreach (var row in rows)
            {
                // Zipping the row with itself shifted by one gives each adjacent pair; a row with
                // a single plate has none and passes.
                Assert.All(row.Zip(row.Skip(1)), pair => Assert.True(pair.First.Max.X + Margin <= pair.Second.Min.X, $"plates {pair.First} and {pair.Second} touch"));
            }
        });
    }

    /// <summary>
    /// For tripled, null means that no answer is sent: cancelling sends false, a video watched to
    /// the end sends true, and one closed early sends nothing.
    /// </summary>
    [Theory]
    [InlineData("UILevelADReward/btnCancel", null, false), InlineData("UILevelADReward/btnAD", "VideoCard/btnClose", null)]
    [InlineData("UILevelADReward/btnAD", null, true)]
    public void A_level_up_pending_over_a_restart_is_shown_and_tripled_only_for_a_watched_video(string choice, string? thenTap, bool? tripled)
    {
        using var scenario = new Scenario();
        // Fills the experience bar in the first run and leaves the level-up unclaimed, so the
        // second run has to offer it from saved data.
        scenario.RunInShop(_ => PlayerData.Instance.levelExp = GlobalLevelManager.Instance.GetCurrentLvCfg()!.exp);
        scenario.RunInShop(game =>
        {
            Assert.Equal(("等级1", 1f), (game.Text("ui_hud/textLevel"), Stage.Find<UIHUD>()!.imageLevelExp.Fill));
            List<bool> sent = [];
            ModuleEventManager.instance.addEvent(typeof(MEvent_LevelSendUpgrade), evt => sent.Add(((MEvent_LevelSendUpgrade)evt).betterReward));
            game.Tap("ui_hud/btnLevelUp");
            game.TapWhenReady(choice);
            if (thenTap != null) game.TapWhenReady(thenTap);
            // Has to outlast the video, because the tripled answer does not come before it ends.
            game.Wait(6);

            // A video closed early settles nothing, and the offer stays.
            Assert.Equal(tripled is { } answer ? [answer] : [], sent);
            Assert.Equal(tripled == null, game.Find("ui_hud/btnLevelUp") is { Tappable: true });
        });
    }

    [Fact]
    public void A_locked_button_names_its_level_and_works_as_soon_as_that_is_reached() => Scenario.InShop(game =>
    {
        var opened = Rig.Record<MEvent_TechUIOpen>();
        var level = GlobalLevelManager.Instance.GetUnlockLevel(UnlockConfig.FUNC_TECH);
        game.Tap("ui_hud/btnTech");
        game.Wait(0.1);
        Assert.True(game.Shows($"尚未解锁科技,需要达到等级{level}"));
        Assert.Empty(opened);

        // The level is written directly, so the unlock set is rebuilt by hand before the button is
        // tried again.
        PlayerData.Instance.level = level;
        GlobalLevelManager.Instance.RebuildUnlockSet();
        game.Tap("ui_hud/btnTech");
        Assert.Single(opened);
    });

    /// <summary>
    /// The flag needs a next group that is open at shop level 1 and something to claim: two
    /// purchases complete the mission, and a claimed mission completes the group. A next group
    /// opening at level 2, or none at all, keeps the flag hidden even then.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, false), InlineData(1, 2, false, true), InlineData(1, 0, true, true)]
    [InlineData(2, 2, false, false), InlineData(null, 2, true, false)]
    public void The_mission_flag_shows_something_to_claim_once_the_next_group_is_open(int? nextOpensAt, int purchases, bool claimed, bool shown)
    {
        using var scenario = new Scenario();
        // The args pair a condition with its target, here two purchases.
        scenario.Tables["mission"] = """[{"index": 1, "args": "1:2"}]""";
        var next = nextOpensAt == null ? "" : $$""", {"index": 2, "openLv": {{nextOpensAt}}}""";
        scenario.Tables["mission_promotion"] = $$"""[{"index": 1, "missionID": "1", "openLv": 1}{{next}}]""";
        scenario.RunInShop(game =>
        {
            MissionData.Instance.historyBuyTimes = purchases;
            MissionStatusChecker.HandleConditionChanged([MissionConst.BUY_TIMES]);
            if (claimed)
            {
                // Stands in for a claim: the mission is taken off the list and the change is
                // announced.
                MissionManager.Instance.RemoveMission(MissionConfig.Instance.GetAchievementCfg(1)!);
                CommonEventList.Instance.evtMissionStatusUpdate.Dispatch();
            }
            game.Frames();
            Assert.Equal(shown, Stage.Find<UIHUD>()!.objMissionFlag.IsActive);
        });
    }

    [Fact]
    public void The_hint_glides_to_the_first_bubble_that_shows() => Scenario.InShop(game =>
    {
        var bubbles = SceneSettingProcessor.settings!.tfSystemList;
        // Hides only the first bubble, so the first one showing is at index 1.
        foreach (var bubble in bubbles) bubble.Active = bubble != bubbles[0];
        game.Tap("ui_hud/btnHint");
        Assert.Equal(bubbles[1].WorldPosition, Stage.Find<CameraRig>()!.PanTarget.WorldPosition);
    });

    [Fact]
    public void The_merchants_button_counts_down_to_his_arrival() => Scenario.InShop(game =>
    {
        Assert.Null(game.Find("ui_hud/btnMrWang"));
        SpecialData.Instance.nextSendGoodsTime = TimeUtil.share2019TimeSec + 10;
        CommonEventList.Instance.evtHUD.Dispatch();
        game.Frames();
        // A second may tick over between setting the time and reading the text, so 09 is accepted
        // too.
        Assert.Matches("^00:00:(10|09)$", game.Text("ui_hud/textMrWangTime"));
        game.Wait(11);
        Assert.Equal("去看看", game.Text("ui_hud/textMrWangTime"));
    });

    [Fact]
    public void Flying_currency_lets_taps_through_rises_under_the_HUD_and_leaves_nothing_behind() => Scenario.InShop(game =>
    {
        var button = game.Widget("ui_hud/btnBank");
        // The second round shows whether anything left over from the first gets in the way.
        for (var round = 0; round < 2; round++)
        {
            // The floats start right on the bank button, so the check that it can still be tapped
            // means something.
            CommonFloatUI.ShowMultiFloat(CurrencyType.Money, 1500, Driver.Flip(button.Center), UIHUD.posMoney);
            CommonFloatUI.ShowSingleFloat(CurrencyType.Honor, -3, Driver.Flip(button.Center), UIHUD.posHonor);
            CommonFloatUI.ShowFloat(CurrencyType.Money, 7, Vector2.Zero);
            game.Frames();
            Assert.True(game.Shows("+7") && game.Widget(button.Name).Tappable);
            List<Node> menu = [.. LayerManager.instance.uiContainer.GetMenuLayer().Children];
            // IndexOf gives -1 for a missing node, so the lower bound of 0 also demands that the
            // float layer is there; the upper bound puts it before the HUD among the children,
            // hence beneath it.
            Assert.InRange(menu.IndexOf(Stage.Find<UIScreenFloatMoney>()!.Node), 0, menu.IndexOf(Stage.Find<UIHUD>()!.Node) - 1);
            Assert.False(CommonUI.HasUIInPopUp());
            game.Wait(1.2);
            Assert.True(game.Shows("+1.5K") && game.Shows("<color=#ff0000>-3</color>"));
            game.Wait(0.8);
            Assert.Empty(LayerManager.instance.uiContainer.GetPopUpLayer().Children);
            Assert.False(game.Shows("+7"));
        }
    });
}
