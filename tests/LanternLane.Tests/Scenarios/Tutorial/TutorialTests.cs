/*
 * Tests the tutorial from the first story to its last group, and the rules by which its steps
 * advance. The long tests let a Newcomer play through sessions of one Scenario, whose progress
 * carries over from one RunInShop to the next, and compare what was seen with Lessons. The shorter
 * ones replace the guide table with a few rows, or clear one trigger mark, and then send the
 * events themselves. Group is the measure of progress throughout.
 */
namespace LanternLane.Tests.Scenarios;

public sealed class TutorialTests
{
    private static int Group => PlayerData.Instance.guide;

    /// <summary>Every lesson and hint of the tutorial, in the order in which a newcomer meets them.</summary>
    private static readonly string[] Lessons =
    [
        "story 1001", "page 1", "page 2", "UIGuideBuy", "UIGuideCheckEntry", "UIGuideCheck1", "UIGuideCheck2", "UIGuideCheck3",
        "UIGuideCheck4", "UIGuideCheck5", "story 1002", "page 3", "page 4", "page 5", "story 1003", "page 6", "page 7",
        "UIGuideOrder", "UIGuideOrderTalk", "story 1004", "page 8", "page 9", "story 1005", "page 10",
    ];

    /// <summary>
    /// The first session plays to the last group; the second, with a new player, must get through
    /// one more appraisal without meeting a lesson.
    /// </summary>
    [Theory]
    [InlineData("zh-Hans"), InlineData("en")]
    public void A_newcomer_meets_each_lesson_once_and_never_again(string locale)
    {
        using var shop = new Scenario { Tutorial = true, Locale = locale };
        shop.RunInShop(game =>
        {
            var player = new Newcomer(game);
            player.PlayUntil(() => Group == Newcomer.LastGroup);

            // More than one appraisal shows that the player also worked on without guidance
            // between lessons.
            Assert.True(MissionData.Instance.historyCheckTimes > 1);
            Assert.Equal(Lessons, player.Seen);
        });
        shop.RunInShop(game =>
        {
            var player = new Newcomer(game);
            long appraisals = MissionData.Instance.historyCheckTimes;
            player.PlayUntil(() => MissionData.Instance.historyCheckTimes > appraisals);
            Assert.Empty(player.Seen);
        });
    }

    /// <summary>
    /// Quits as soon as anything new but a page shows, whenever the group has changed and the screen is clear, and once with the level-up popup open
    /// at each level. Whatever was cut short comes again from its start, and each lesson still comes at its own level.
    /// </summary>
    [Fact]
    public void Quitting_in_every_lesson_and_every_wait_strands_nobody()
    {
        using var shop = new Scenario { Tutorial = true };
        // A low experience need for each level keeps the many short sessions from taking long.
        shop.Edit<GlobalLevelConfigData>("global_level", rows => rows.ForEach(row => row.exp = 10));
        List<string> seen = [];
        List<List<string>> runs = [];
        Dictionary<string, int> levels = [];
        HashSet<int> quitWithPopup = [];
        List<int> forcedOrders = [];
        // Each turn is one session that ends in a quit; the next goes on from the saved progress
        // until the last group is reached.
        for (int group = 0; group != Newcomer.LastGroup;)
        {
            shop.RunInShop(game =>
            {
                var player = new Newcomer(game);
                var forced = Rig.Record<MEvent_OrderForceAdd>();
                int before = Group;
                // Here seen holds only earlier sessions, so a lesson that already caused a quit
                // does not cause another. The first session stops at story 1001; the next reads it
                // again and goes on to UIGuideBuy at the latest, as pages don't count. Add is true
                // just once per level, and it runs only while the popup is open, so the order of
                // the conditions matters.
                player.PlayUntil(() => (Group != before && game.Panels[^1] == "ui_hud") || player.Seen.Except(seen).Any(lesson => !lesson.StartsWith("page"))
                    || (game.IsOpen("UISceneUpgradePopup") && quitWithPopup.Add(PlayerData.Instance.level)));
                seen.AddRange(player.Seen);
                runs.Add(player.Seen);
                // TryAdd keeps the level of the first meeting when a lesson is repeated in a later
                // session.
                foreach (var (lesson, level) in player.Levels) levels.TryAdd(lesson, level);
                forcedOrders.AddRange(forced.Select(order => order.times));
                group = Group;
            });
        }

        // Distinct keeps first appearances in order, so lessons repeated after a quit don't
        // disturb the comparison.
        Assert.Equal(Lessons, seen.Distinct());
        // The first argument is the superset: levels 2, 3 and 4 must each have had a quit with the
        // popup open, and further levels are allowed.
        Assert.Subset(quitWithPopup, new HashSet<int> { 2, 3, 4 });
        // Over all sessions together the forced order comes exactly once, so a quit neither loses
        // nor doubles it.
        Assert.Equal([3], forcedOrders);
        Assert.Equal(
            [("story 1002", 1), ("story 1003", 2), ("story 1004", 3), ("story 1005", 4)],
            new[] { "story 1002", "story 1003", "story 1004", "story 1005" }.Select(story => (story, levels[story])));
        // Indexes 5 to 9, that is UIGuideCheck1 to UIGuideCheck5.
        string[] probeHints = Lessons[5..10];
        // A session that shows any probe hint must show them from the first one on. One cut short
        // at the third has hints 1, 2, 3; starting again at 3 would fail.
        Assert.All(
            runs.Select(run => run.Where(probeHints.Contains).ToArray()).Where(hints => hints.Length > 0),
            hints => Assert.Equal(probeHints[..hints.Length], hints));
    }

    /// <summary>
    /// Both events go out with no frame between them, so the step asks for story 1002 before story
    /// 2001 has opened. Neither may be lost, and they must be read in the order of asking.
    /// </summary>
    [Fact]
    public void A_step_waits_for_a_story_that_is_still_loading()
    {
        using var shop = new Scenario
        {
            Tables = { ["guide"] = """[{"index": 1, "group": 1001, "nextGroup": 1100, "trigger": "MEvent_OrderCreated", "story": 1002}, {"index": 2, "group": 1100}]""" },
        };
        shop.RunInShop(game =>
        {
            new MEvent_StoryStart { storyGroupID = 2001 }.Dispatch();
            new MEvent_OrderCreated().Dispatch();

            var player = new Newcomer(game);
            player.PlayUntil(() => Group == Newcomer.LastGroup);
            Assert.Equal(["story 2001", "story 1002"], player.Seen);
        });
    }

    /// <summary>
    /// Level 3 reached during the delay moves nothing, because the level step is not yet the
    /// current one. After 8 seconds level 2 is still too low, and level 4 passes although the row
    /// says 3, so the level is a minimum.
    /// </summary>
    [Fact]
    public void A_delay_ends_by_itself_and_a_level_step_waits_for_its_level()
    {
        using var shop = new Scenario
        {
            Tables =
            {
                ["guide"] = """
                    [{"index": 1, "group": 1001, "behaviour": "Delay", "arguments": "8"},
                     {"index": 2, "group": 1001, "nextGroup": 1100, "behaviour": "LevelUp", "trigger": "MEvent_LevelUpgrdeUIClosed", "arguments": "3"},
                     {"index": 3, "group": 1100}]
                    """,
            },
        };
        shop.RunInShop(game =>
        {
            // Reads the group directly after the event with no frame between, so the step has to
            // answer within the dispatch.
            int GroupAfterReaching(int level)
            {
                PlayerData.Instance.level = level;
                new MEvent_LevelUpgrdeUIClosed().Dispatch();
                return Group;
            }

            Assert.Equal(1001, GroupAfterReaching(3));
            game.Wait(8);
            Assert.Equal(1001, GroupAfterReaching(2));
            Assert.Equal(1100, GroupAfterReaching(4));
        });
    }

    /// <summary>
    /// Group 1001 names two ways out, 1050 and then 1100, and the jump must take the later row's.
    /// Group 1100 in turn points to 1200, which has no rows, so the player stays in 1100.
    /// </summary>
    [Fact]
    public void A_jump_takes_the_groups_last_way_out_and_a_group_without_rows_is_not_entered()
    {
        using var shop = new Scenario
        {
            Tables =
            {
                ["guide"] = """
                    [{"index": 1, "group": 1001, "nextGroup": 1050, "behaviour": "Delay"}, {"index": 2, "group": 1001, "nextGroup": 1100},
                     {"index": 3, "group": 1050}, {"index": 4, "group": 1100, "nextGroup": 1200}]
                    """,
            },
        };
        shop.RunInShop(game =>
        {
            Assert.Equal(1001, Group);
            new MEvent_GuideStepNextGroup().Dispatch();
            // Leaves time for a wrong move on to 1200 to show itself.
            game.Wait(1);
            Assert.Equal(1100, Group);
        });
    }

    /// <summary>
    /// With brokenKeep at 0 the story opens over the crash panel; at 100 the crash panel is on top
    /// alone.
    /// </summary>
    [Theory]
    [InlineData("0", true), InlineData("100", false)]
    public void Only_a_fake_worth_keeping_brings_its_story(string keepFrom, bool told)
    {
        using var shop = TreasureShop.Open().Tune("brokenKeep", keepFrom);
        shop.RunInShop(game =>
        {
            // Clears the mark of this trigger, so that its story can come in this session.
            PlayerData.Instance.guideTriggerMap.Remove(GuideTriggerConst.FAKE_KEEP);
            var fake = TreasureShop.Own(new TreasureAbstractData { cfgID = TreasureShop.Cup, isFake = true });
            game.SendAndSettle(new MEvent_TreasureGetFakeUIOpen { data = fake });
            Assert.Equal(told ? "UIStory" : "UITreasureFakeCrash", game.Panels[^1]);

            // Where the story was told, the back key closes only the story; in the other case the
            // crash panel has to withstand the key. Both end in the same state.
            game.Back();
            Assert.True(game.IsOpen("UITreasureFakeCrash") && !game.IsOpen("UIStory"));
        });
    }

    /// <summary>
    /// While the hint is up only its target can be tapped, and the accept button beside it is shut
    /// off. Closing the hint with the back key must open that button again.
    /// </summary>
    [Fact]
    public void A_hint_lets_taps_reach_its_target_only() => Scenario.InShop(game =>
    {
        PlayerData.Instance.guideTriggerMap.Remove(GuideTriggerConst.CHECK_ENTRY);
        game.TapWhenReady("scene/colBuyTreasure", 60);
        game.TapWhenReady("UITreasureBuyCell/btnSelf");
        game.WaitFor("UIGuideCheckEntry");
        game.Wait(0.5);
        Assert.True(game.Widget("UITreasureCheckEntry/btnStart").Tappable);
        Assert.False(game.Widget("UITreasureCheckEntry/btnAccept").Tappable);

        game.Back();
        game.Frames(2);
        Assert.True(game.Widget("UITreasureCheckEntry/btnAccept").Tappable);
    });
}
