/*
 * Drives the settings panel through a running shop: closing it with Back, switching language, and
 * setting or muting the volumes. A scenario sets the locale, RunInShop plays one session, and a
 * second RunInShop on the same scenario plays the next session from what the first one saved. Open
 * must come before Choose, because Choose taps a control inside the panel. Shown and AllTexts both
 * gather label texts, the first from the widgets in view and the second straight from the node
 * trees of the HUD and the panel.
 */
using System.Text.RegularExpressions;

namespace LanternLane.Tests.Scenarios;

public sealed class SettingsTests
{
    /// <summary>
    /// The language cells share one widget name, so the number after # tells them apart.
    /// </summary>
    private const string Simplified = "UISettingLanguageCell/btnSelf#2";
    private const string English = "UISettingLanguageCell/btnSelf#3";

    /// <summary>
    /// Three presses of Back are traced in order: the first only closes the panel, the second
    /// warns, and the third saves and asks.
    /// </summary>
    [Theory]
    [InlineData("zh-Hans", "再点一次退出游戏", "离开游戏?"), InlineData("en", "Click one more time to quit", "Leave the game?")]
    public void Back_closes_the_one_settings_panel_then_warns_then_saves_and_asks(string locale, string warning, string question)
    {
        using var scenario = new Scenario { Locale = locale };
        scenario.RunInShop(game =>
        {
            var button = game.Widget("ui_hud/btnSettings").Node.Get<Button>()!;
            // Two clicks in a row, with no frame between them, must still leave a single panel.
            button.Click();
            button.Click();
            game.Wait(0.5);
            Assert.Single(game.Panels, "UISetting");
            Assert.Null(game.Find("UISetting/btnRate"));

            game.Back();
            game.Wait(0.1);
            // The press that closed the panel must not count as the first step of quitting, so no
            // warning may show yet.
            Assert.DoesNotContain(game.Panels, panel => panel is "UISetting" or "Toast");

            game.Back();
            game.Wait(1.5);
            Assert.True(game.Shows(warning));

            // Recording starts after the warning, so the single save counted below belongs to the
            // third press.
            var saves = Rig.Record<MEvent_GameSaveImmediately>();
            game.Back();
            game.WaitFor("Confirm");
            Assert.Single(saves);
            Assert.True(game.Shows(question));
            game.TapWhenReady("Confirm/btnEnter");
            Assert.True(game.App.IsQuitting);
        });
    }

    [Fact]
    public void A_language_switch_reaches_every_label_and_survives_a_restart_with_the_volumes()
    {
        using var scenario = new Scenario { Locale = "en" };
        scenario.RunInShop(game =>
        {
            Open(game);
            Choose(game, English);
            // The texts are taken after an explicit choice of English, so the later comparison
            // sets one switched state against another, label by label and in the same order.
            var before = AllTexts();
            Choose(game, Simplified);
            Assert.Superset(new HashSet<string> { "等级1", "仓库", "设置", "升级", "给个好评" }, AllTexts().ToHashSet());
            Choose(game, English);
            Assert.Equal(before, AllTexts());
            Assert.Superset(new HashSet<string> { "Level 1", "Warehouse", "Level Up" }, before.ToHashSet());

            Choose(game, Simplified);
            game.Tap("UISetting/sliderMusic");
            game.Tap("UISetting/btnMuteSound");
        });
        // The locale is still "en" here, so a Chinese level label shows that the saved choice wins
        // over it.
        scenario.RunInShop(game =>
        {
            Assert.Equal("等级1", game.Text("ui_hud/textLevel"));
            Open(game);
            var panel = Stage.Find<UISetting>()!;
            // The muted sound comes back as 0 with its mute icon lit, and the tapped music slider
            // as 0.5.
            Assert.Equal((0f, 0.5f, true), (panel.sliderSound.Value, panel.sliderMusic.Value, panel.imageMuteSound.Node.Active));

            // Muting and then unmuting the restored 0.5 ends at 1, so unmuting goes to full
            // volume, not back to the earlier value.
            game.Tap("UISetting/btnMuteMusic");
            game.Tap("UISetting/btnMuteMusic");
            Assert.Equal(1, BgmManager.Instance.totalVolumn);
        });
    }

    [Fact]
    public void Texts_written_with_a_value_follow_a_switch_on_the_floor_and_in_the_stand_offer_and_order_panels()
    {
        using var shop = SellingShop.Selling();
        shop.Locale = "en";
        shop.RunInShop(game =>
        {
            SellingShop.OwnCup().OnDisplay();
            new MEvent_OrderForceAdd { times = 1 }.Dispatch();
            game.WaitUntil(() => TreasureCacheQueue.Instance.dataList.Count > 0);
            game.TapAndSettle($"scene/stand:{GlobalData.DEFAULT_FIRST_INTERACTION}");

            // Each panel covers the floor, so edit mode and the other panels start by the events their buttons and counters send.
            game.SendAndSettle(new MEvent_SceneEditModeStart());
            game.SendAndSettle(new MEvent_TreasureBuyUIOpen());
            game.SendAndSettle(new MEvent_OrderUIOpen());
            Assert.Superset(new HashSet<string> { "UILevelUp", "UITreasureBuy", "UIOrder" }, game.Panels.ToHashSet());
            game.Widget("ui_hud/btnSettings").Node.Get<Button>()!.Click();
            game.Wait(0.5);

            Choose(game, Simplified);
            // Two Latin letters in a row count as untranslated text, while a lone letter passes.
            Assert.DoesNotContain(Shown(game), text => Regex.IsMatch(text, "[A-Za-z]{2,}"));
            Assert.Contains("收入+5%", Shown(game));
            Choose(game, English);
            Assert.DoesNotContain(Shown(game), text => Regex.IsMatch(text, @"\p{IsCJKUnifiedIdeographs}"));
            Assert.Contains("Income +5%", Shown(game));
        });
    }

    [Fact]
    public void What_is_heard_follows_the_sliders() => Scenario.InShop(game =>
    {
        // Mixes one second of sound, SampleRate times Channels values, and returns the largest
        // amplitude, so 0 means complete silence.
        float Peak()
        {
            var second = new float[Mixer.SampleRate * Mixer.Channels];
            game.App.Mixer.Mix(second);
            return second.Max(Math.Abs);
        }

        Open(game);
        game.Wait(3);
        game.Tap("UISetting/btnMuteSound");
        // Sound effects are muted, so what is still heard is the music.
        Assert.InRange(Peak(), 0.01, 1);

        game.Tap("UISetting/btnMuteMusic");
        Assert.Equal(0, Peak());

        // With the music off, all that sounds is the button's own click.
        game.Tap("UISetting/btnMuteSound");
        Assert.InRange(Peak(), 0.01, 1);
    });

    private static void Open(GameDriver game)
    {
        game.Tap("ui_hud/btnSettings");
        game.Wait(0.5);
    }

    private static void Choose(GameDriver game, string cell)
    {
        game.Tap("UISetting/btnControlLang");
        game.TapWhenReady(cell);
        // Lets the labels take up the new language before the caller reads them.
        game.Frames();
    }

    /// <summary>Every text in view but the names of the languages, without its markup.</summary>
    private static List<string> Shown(GameDriver game) =>
        [.. game.Widgets.Where(widget => !widget.Name.StartsWith("UISettingLanguageCell", StringComparison.Ordinal)).Select(widget => Regex.Replace(widget.Text, "<[^>]*>", ""))];

    /// <summary>
    /// Hidden labels are included, so a text that is out of view must be translated too. Both the
    /// HUD and the settings panel have to be open, or the lookup fails.
    /// </summary>
    private static string[] AllTexts() =>
    [
        .. Stage.Find<UIHUD>()!.Node.GetAllInChildren<Label>(includeInactive: true).Select(label => label.Text),
        .. Stage.Find<UISetting>()!.Node.GetAllInChildren<Label>(includeInactive: true).Select(label => label.Text),
    ];
}
