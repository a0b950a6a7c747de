/*
 * Checks missions from counted progress through claims to the promotion of a whole group. A
 * scenario writes counters into MissionData, tells MissionStatusChecker which conditions changed,
 * and then taps or reads the cells of the open panel. ThreeGroups supplies small tables with known
 * targets and rewards, Open leads to the panel, and Groups and Line look its cells up afresh at
 * each use. A second Run on the same scenario stands for a restart, after which the shop has to be
 * entered again.
 */
namespace LanternLane.Tests.Scenarios;

public sealed class MissionTests
{
    private const string Panel = "UIMission";

    private static MissionData Record => MissionData.Instance;

    private static (long Cash, long Honor) Funds => (SceneData.Instance.cash, PlayerData.Instance.honor);

    /// <summary>
    /// Needs the panel to be open. The list holds the groups on show, so index 0 is the current
    /// group and not always group 1.
    /// </summary>
    private static List<UIMissionGroupCell> Groups => UIProcessor.GetPanel<UIMission>()!.tfContainer.GetAllInChildren<UIMissionGroupCell>();

    [Fact]
    public void A_group_is_claimed_and_promoted_once_and_claims_survive_a_restart()
    {
        using var shop = ThreeGroups();
        shop.Run(game =>
        {
            Open(game);
            (SceneData.Instance.cash, PlayerData.Instance.honor) = (0, 0);
            // Nothing has been bought yet, so the tap must not pay.
            Tap(game, Line(1).btnGet);
            Assert.Equal((0, 0), Funds);

            Record.historyBuyTimes = 2;
            MissionStatusChecker.HandleConditionChanged([MissionConst.BUY_TIMES]);
            Tap(game, Line(1).btnGet);
            // Asks for the same reward again without the button; cash of 100 instead of 200 shows
            // that it is paid once.
            new MEvent_MissionCompletedNotify { showData = Line(1).showData }.Dispatch();
            Assert.Equal((100, 0), Funds);
            Assert.True(Line(1).objCheck.IsActive);

            // Mission 2 of this group is still open, so the request is refused and the level stays
            // 1.
            new MEvent_MissionSendLevelUp().Dispatch();
            Assert.Equal(1, Record.level);
        });
        shop.Run(game =>
        {
            Open(game);
            var stories = Rig.Record<MEvent_StoryStart>();
            Assert.Equal((true, false), (Line(1).objCheck.IsActive, Line(1).btnGet.IsActive));

            Record.historyCheckInfos = 2000;
            MissionStatusChecker.HandleConditionChanged([MissionConst.CHECK_INFO]);
            var promotion = Groups[0].btnGet;
            // Mission 2 has reached its target of 2000 but is not claimed yet, and promotion waits
            // for the claim.
            Assert.False(promotion.Interactable);
            Tap(game, Line(2).btnGet);

            // The next group's only mission is complete too, so a second request would be granted.
            promotion.Clicked += Groups[0].OnClickGet;
            Tap(game, promotion);
            // Cash is the 100 from before the restart plus 1000 for the promotion, and honor is
            // the 5 from mission 2. A second promotion would show as level 3 and 50 more honor.
            Assert.Equal((2, (1100, 5)), (Record.level, Funds));
            Assert.False(game.IsOpen(Panel));
            Assert.Equal(77, Assert.Single(stories).storyGroupID);
        });
    }

    [Fact]
    public void Progress_is_shortened_and_follows_a_language_switch()
    {
        using var shop = ThreeGroups();
        shop.Run(game =>
        {
            Open(game);
            PlayerData.Instance.language = LanguageEnum.English;
            LocalizationUtils.RefreshLanguage();
            Record.historyCheckInfos = 1500;
            Record.historyBuyTimes = 2;
            MissionStatusChecker.HandleConditionChanged([MissionConst.CHECK_INFO, MissionConst.BUY_TIMES]);
            // 1500 of 2000 is 0.75. The group's count of 1 of 2 comes from mission 1, which is
            // complete though not claimed.
            Assert.Equal(("(1.5K/2K)", 0.75f), (Line(2).textProgress.Text, Line(2).sliderProgress.Value));
            Assert.StartsWith("Find clues", Line(2).textContent.Text);
            Assert.Equal("(1/2)", Groups[0].textGet.Text);
        });
    }

    [Fact]
    public void A_grade_mission_names_the_grade_by_the_word_that_the_orders_and_the_book_use() => Scenario.InShop(_ =>
    {
        var condition = MissionConditionConfig.Instance.GetCfg(MissionConst.TREASURE_LV)!;
        foreach (var (language, name) in new[] { (LanguageEnum.English, "Buy a piece of Good grade"), (LanguageEnum.Chinese, "收购一件【良】品质的珍宝") })
        {
            LanguageData.Language = language;
            // The 3 is both the grade to be named and the target count, which is why
            // progressMaxCount is 3 as well.
            var entry = new MissionGeneractor().CreateShowData(condition, "", [$"{MissionConst.TREASURE_LV}", "3"])!;
            Assert.Equal((name, 3), (entry.name, entry.progressMaxCount));
            Assert.Contains(TreasureUtils.GetLevelName(3)!, entry.name);
        }
    });

    /// <summary>
    /// The array holds one entry for each group on show, the current and the next, and true means
    /// covered. Group 2 opens at shop level 2, so at level 1 it stays covered even when its turn
    /// has come; past the third group the list is empty.
    /// </summary>
    [Theory]
    [InlineData(1, 1, new[] { false, true }), InlineData(2, 1, new[] { true, true }), InlineData(2, 2, new[] { false, true })]
    [InlineData(3, 1, new[] { false }), InlineData(4, 1, new bool[0])]
    public void A_group_is_covered_until_its_turn_and_its_shop_level(int group, int shopLevel, bool[] covered)
    {
        using var shop = ThreeGroups();
        shop.Run(game =>
        {
            // The levels are set after the shop opens but before the panel does, so the cells are
            // built from them.
            Open(game, () => (Record.level, PlayerData.Instance.level) = (group, shopLevel));
            Assert.Equal(covered, Groups.Select(cell => cell.objLock.Active));
            Assert.Equal(covered.Length == 0, game.Find($"{Panel}/textNone") is not null);

            // The second group's target is 0 and the third has no missions: both are full from the start.
            Assert.All(Groups.Where(cell => cell.lv > 1), cell => Assert.Equal(1, cell.sliderProgress.Value));
            if (group <= 2)
            {
                Assert.Equal(1, Line(3).sliderProgress.Value);
                Tap(game, Line(3).btnGet);
                // The claim counts only when group 2 is current and uncovered; a tap on a covered
                // cell leaves no record.
                Assert.Equal(group == 2 && shopLevel == 2, Record.missionMap.ContainsKey(3));
            }
            game.Back();
            game.WaitUntil(() => !game.IsOpen(Panel), 1);
        });
    }

    [Fact]
    public void Each_condition_reads_its_own_counter_when_reported_and_after_a_restart()
    {
        // Each counter below is set to the number of its own condition, so a mix-up shows as a
        // wrong number: condition 4 has to read 4 from historyCheckInfos.
        var types = Enumerable.Range(1, 12).ToArray();
        using var shop = new Scenario
        {
            Tables = { ["mission"] = Json.Write(types.Select(type => new MissionConfigData { index = type, sort = type, args = $"{type}:2" }).ToList()) },
        };
        shop.Run(game =>
        {
            game.EnterShop();
            var updates = Rig.Record<MEvent_MissionStatusUpdate>();
            (Record.historyBuyTimes, Record.historyCheckTimes, Record.historyBatteryCost, Record.historyCheckInfos) = (1, 2, 3, 4);
            (Record.historyTopLv, Record.historyBreakTimes, Record.historyFakeKeep, Record.historyOrderTimes) = (5, 6, 7, 8);
            (Record.historyPreOrderTimes, Record.historySaleFake, PlayerData.Instance.level, Record.donateTimes) = (9, 10, 11, 12);
            MissionStatusChecker.HandleConditionChanged(types);
            // Reporting the same values again must not raise a second update.
            MissionStatusChecker.HandleConditionChanged(types);
            Assert.Single(updates);
            Assert.Equal(types, MissionManager.Instance.missionDatas.Select(entry => (int)entry.progressCount));
        });
        shop.Run(game =>
        {
            game.EnterShop();
            // No counter is set or reported in this run, so the numbers can only come from the
            // save.
            Assert.Equal(types, MissionManager.Instance.missionDatas.Select(entry => (int)entry.progressCount));
        });
    }

    /// <summary>
    /// In args the condition comes before the target: "1:2" asks for two purchases, and "12:0" is
    /// full from the start. Style 1 pays cash and style 2 honor. The first level unlocks missions,
    /// so the button works at once, and guest income is 0 so that visitors do not blur the cash
    /// sums.
    /// </summary>
    private static Scenario ThreeGroups() => new Scenario
    {
        Tables =
        {
            ["mission"] = """
                [{"index": 1, "sort": 1, "args": "1:2", "style": 1, "reward": 100, "map": "city_a"},
                 {"index": 2, "sort": 2, "args": "4:2000", "style": 2, "reward": 5},
                 {"index": 3, "sort": 3, "args": "12:0", "style": 3, "reward": 9}]
                """,
            ["mission_promotion"] = """
                [{"index": 1, "missionID": "1,2", "openLv": 1, "style": 1, "reward": 1000, "openStory": 77},
                 {"index": 2, "missionID": "3", "openLv": 2, "style": 2, "reward": 50},
                 {"index": 3, "missionID": "", "openLv": 1, "style": 2, "reward": 50}]
                """,
        },
    }.Edit<GlobalLevelConfigData>("global_level", rows => (rows[0].unlock, rows[0].guestIncome) = (UnlockConfig.FUNC_MISSION, 0));

    /// <summary>
    /// The optional step runs between entering the shop and opening the panel, for state that the
    /// cells must already find when they are built.
    /// </summary>
    private static void Open(GameDriver game, Action? prepare = null)
    {
        game.EnterShop();
        prepare?.Invoke();
        game.Tap("ui_hud/btnMission");
        game.WaitFor(Panel);
        game.Wait(0.5);
    }

    /// <summary>
    /// Single throws unless exactly one cell shows the mission, so the mission's group must be on
    /// show.
    /// </summary>
    private static UIMissionCell Line(int mission) =>
        Groups.SelectMany(group => group.missionCells).Single(cell => cell.showData?.missionCfg!.index == mission);

    private static void Tap(GameDriver game, Button button) => game.Tap(Driver.Flip(button.Node.WorldPosition));
}
