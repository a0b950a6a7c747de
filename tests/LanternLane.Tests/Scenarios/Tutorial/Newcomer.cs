/*
 * Plays the tutorial for a test the way a player would, knowing only what the screen shows.
 * PlayUntil calls Act every 0.4 seconds of game time until the caller's condition holds. Act
 * chooses one move from the topmost panel, and lessons first go through Read, which notes them in
 * Seen and Levels and checks that their text fits. What has been met is kept per instance, so a
 * test makes a new player for each session.
 */
using LanternLane.Tools.Autoplay;

namespace LanternLane.Tests.Scenarios;

/// <summary>Plays by the screen alone: reads whatever is on top, taps where a hand points, and otherwise does as the pages taught.</summary>
public sealed class Newcomer(GameDriver game)
{
    public const int LastGroup = 1100;

    private const double ReadingSeconds = 2;

    /// <summary>The lesson that teaches the orders.</summary>
    private const int OrderLessonGroup = 1005;

    private bool _hasLookedAtOrders;

    /// <summary>The stories (by group), pages (by picture) and hints (by template) met so far.</summary>
    public List<string> Seen { get; } = [];

    /// <summary>The shop level at which each of <see cref="Seen"/> was first met.</summary>
    public Dictionary<string, int> Levels { get; } = [];

    /// <summary>
    /// Effects, floating texts and toasts lie over the panels without being what the player must
    /// answer, so they are passed over.
    /// </summary>
    private string Top => game.Panels.Last(panel => !panel.Contains("vfx") && !panel.StartsWith("Float") && panel != "Toast");

    public void PlayUntil(Func<bool> done)
    {
        // The condition is tested before the first move, so a goal already met costs no tap.
        for (double start = game.Host.Elapsed; !done(); game.Wait(0.4))
        {
            Assert.True(game.Host.Elapsed - start < 1500, $"stranded in group {PlayerData.Instance.guide} on {Top}");
            Act();
        }
    }

    private void Act()
    {
        switch (Top)
        {
            case "UIStory":
                Read($"story {Stage.Find<UIStoryTalk>()!.cfg!.groupId}");
                game.Tap("UIStory/btnMask");
                break;
            case "UIGuide":
                Read($"page {Stage.Find<UIGuidePage>()!.number}");
                TapFirst("UIGuide/btnNext2", "UIGuide/btnDone");
                break;
            // These hints are answered by tapping where the hand points, not by a close button.
            case "UIGuideBuy" or "UIGuideCheckEntry" or "UIGuideOrder":
                Read(Top);
                game.Tap(Hand);
                break;
            // The finger is dragged 60 to the right and held until the next hint opens; that hint
            // is read on the next pass, after the release.
            case "UIGuideCheck1":
                Read(Top);
                game.Press(Hand);
                game.Move(Hand + new Vector2(60, 0));
                game.WaitFor("UIGuideCheck2");
                game.Release();
                break;
            // Must stay below the cases above, since their names share this prefix and would be
            // caught here.
            case var hint when hint.StartsWith("UIGuide"):
                Read(hint);
                game.Tap($"{hint}/btnClose");
                break;
            case "UITreasureCheck": new ProbePilot(game).Appraise(); break;
            case "UITreasureCheckDetail": game.Tap($"{Top}/{(game.Text($"{Top}/textReal").StartsWith("100") ? "btnAccept" : "btnRefuse")}"); break;
            // Must precede the plain ui_hud case. The flag is set before the tap, so one player
            // opens the orders at most once.
            case "ui_hud" when !_hasLookedAtOrders && PlayerData.Instance.guide > OrderLessonGroup && TreasureData.Instance.orderList.Count > 0:
                _hasLookedAtOrders = true;
                game.Tap("scene/colOrder");
                break;
            case "ui_hud": TapFirst("ui_hud/btnLevelUp", "scene/colBuyTreasure"); break;
            case "UILevelADReward": TapFirst($"{Top}/btnCancel"); break;
            default: TapFirst("UITreasureCheckEntry/btnStart", "UITreasureBuyCell/btnSelf", $"{Top}/btnClose", $"{Top}/btnCancel"); break;
        }
    }

    private static Vector2 Hand => Driver.Flip(Stage.Find<UIGuideTriggerMask>()!.objSpot.Find("Hand")!.WorldPosition);

    private void Read(string what)
    {
        // Act comes back while the same lesson is still up, so only a repeat in a row is dropped:
        // page 1, page 1, page 2 gives two entries. A lesson that returns after another is listed
        // again, which lets tests notice it.
        if (Seen.LastOrDefault() == what) return;
        Seen.Add(what);
        Levels.TryAdd(what, PlayerData.Instance.level);
        game.Wait(ReadingSeconds);
        Assert.DoesNotContain(game.Widgets, widget => widget.Name.StartsWith(Top) && widget.Overflow);
    }

    /// <summary>
    /// Taps the first name in the given order that is tappable now. If none is, it does nothing and
    /// the next pass tries again.
    /// </summary>
    private void TapFirst(params string[] names)
    {
        var widgets = game.Widgets;
        if (names.FirstOrDefault(name => widgets.Exists(widget => widget.Name == name && widget.Tappable)) is { } first) game.Tap(first);
    }
}
