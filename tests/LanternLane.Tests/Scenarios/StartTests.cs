/*
 * Follows the launch from the start page into the shop: the loading curtain and its events, the
 * taps that open it, the choice of language, and the handling of a save that is damaged or not
 * read yet. The launches of one Scenario share a data folder, so a file written or spoiled between
 * two runs is what the next one finds. Tests that need a single launch use Scenario.Play instead.
 */
namespace LanternLane.Tests.Scenarios;

public sealed class StartTests
{
    [Fact]
    public void Left_alone_the_start_page_leads_through_the_curtain_into_the_shop() => Scenario.Play(game =>
    {
        List<Type> heard = [];
        // Subscribed before the first wait, so that no event of the loading is missed.
        ModuleEventManager.instance.ReceiveHandler += evt => heard.Add(evt.GetType());
        game.WaitFor("LoadingMaskUI");
        Assert.InRange(game.Host.Elapsed, 3.5, 3.65);

        game.WaitUntil(() => GlobalConfig.Instance.isInited);
        // One table is ready at the start and each frame adds another. Until the count has passed
        // 25, the save must not be announced as loaded.
        for (var loaded = 1; loaded < 26; loaded++, game.Frames())
        {
            Assert.Equal(loaded, ConfigTables.Gameplay.Count(table => table.isInited));
            Assert.DoesNotContain(typeof(MEvent_SaveInit), heard);
        }

        game.WaitUntil(() => !game.IsOpen("LoadingMaskUI"));
        Type[] milestones = [typeof(MEvent_SaveInit), typeof(MEvent_StartLoadingUIClose), typeof(MEvent_HUDCreate), typeof(MEvent_StartLoadingCloseOver)];
        // Comparing the filtered list catches a milestone that is missing, repeated or out of
        // order.
        Assert.Equal(milestones, heard.Where(milestones.Contains));
        Assert.True(game.IsOpen("ui_hud"));

        var fired = false;
        new TimeCounter(100, true, () => fired = true).Start();
        game.Wait(0.2);
        Assert.True(fired);
    });

    [Fact]
    public void The_page_takes_taps_after_half_a_second_and_opens_one_curtain() => Scenario.Play(game =>
    {
        game.Wait(0.3);
        game.Tap("StartMenu/evtImageBg");
        // The tap at 0.3 seconds was too early; after this wait the page is 0.6 seconds old and
        // accepts the next one.
        game.Wait(0.3);
        Assert.False(game.IsOpen("LoadingMaskUI"));

        game.Tap(Screen.Center);
        game.Tap(Screen.Center);
        game.Wait(0.1);
        Assert.Single(game.Panels, "LoadingMaskUI");
        game.Wait(5);
        Assert.Single(game.TakeLog().Lines, "OnEnterLoading");
    });

    [Theory]
    [InlineData("de", null, "English"), InlineData("zh", null, "ChineseTraditional"), InlineData("zh-Hans", null, "Chinese")]
    [InlineData("zh-Hans", "English", "English"), InlineData("zh-Hans", "Klingon", "Chinese")]
    public void The_language_is_the_stored_one_if_known_and_else_the_systems(string locale, string? stored, string expected)
    {
        // A bare zh counts as Traditional and only zh-Hans here as Simplified. A stored name that
        // is not a known language is passed over for the system's.
        using var scenario = new Scenario { Locale = locale };
        scenario.Run(game =>
        {
            if (stored != null) game.App.Preferences.Set("language", stored);
            game.Frames(2);
            Assert.Equal(expected, LanguageData.Language);
            Assert.Equal(expected == "Chinese" ? "灯巷古玩" : "Lantern Lane", game.Text("StartMenu/Title"));
        });
    }

    [Theory]
    [InlineData(0, SaveNotice.LOST), InlineData(2, SaveNotice.RESTORED)]
    public void A_damaged_save_is_announced_once_above_whatever_else_greets_the_player(int earlierRuns, string notice)
    {
        using var scenario = new Scenario { Locale = "en", Tutorial = true };
        // Without an earlier run there is no good save to fall back on, so the notice says lost;
        // after two runs the save can be restored.
        for (var i = 0; i < earlierRuns; i++) scenario.RunInShop(_ => { });
        File.WriteAllText(Path.Combine(scenario.Data.Path, SaveProcessor.SAVE_PATH), "not a save");
        scenario.Now += TimeSpan.FromHours(3);
        scenario.RunInShop(game =>
        {
            game.Wait(20);
            // Makes sure that the notice has an English text, since the next comparison would also
            // hold for an untranslated one.
            Assert.NotEqual(notice, Tr.Text(notice));
            Assert.Equal((Tr.Text(notice), false), (game.Text("Alert/textContent"), game.Widget("Alert/textContent").Overflow));
            game.Tap("Alert/btnEnter");
            Assert.False(game.IsOpen("Alert"));
        });
        scenario.RunInShop(game =>
        {
            game.Wait(1);
            Assert.False(game.IsOpen("Alert"));
        });
    }

    [Fact]
    public void Quitting_saves_only_once_the_save_has_been_read()
    {
        using var scenario = new Scenario();
        var file = Path.Combine(scenario.Data.Path, SaveProcessor.SAVE_PATH);
        // Leaving before the save has been read must write nothing, or an empty state could
        // replace the player's progress.
        scenario.Run(game => game.Away(60));
        Assert.False(File.Exists(file));

        scenario.RunInShop(_ => (SceneData.Instance.cash, PlayerData.Instance.honor) = (4321, 87));
        scenario.Run(_ =>
        {
            // The decoded file maps each record's name to a string that is itself JSON, hence the
            // search for fragments of text.
            var records = Json.Parse<Dictionary<string, string>>(new ZarnEncryptCenter().Decode(File.ReadAllText(file)));
            Assert.Contains("\"cash\":4321", records["Scene"]);
            Assert.Contains("\"honor\":87", records["Player"]);
        }, boot: false);
    }
}
