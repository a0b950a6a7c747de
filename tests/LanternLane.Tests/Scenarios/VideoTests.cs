/*
 * Tests that a reward video pays each request at most once, and only when it was watched. Request
 * hands ADManager a name and a reason and writes the outcome to a list, which the tests compare
 * after waiting long enough for a late payment to turn up. They steer the video by letting it load
 * or not, and by watching, closing or destroying its card. The later tests look at the back key
 * and at taps that land as the card goes.
 */
using System.Text.Json.Nodes;

namespace LanternLane.Tests.Scenarios;

public sealed class VideoTests
{
    /// <summary>
    /// The wait for a video ends at about five seconds: at 4.9 the loading text still shows and
    /// blocks the shop, and at 5.3 the retry question is up.
    /// </summary>
    [Fact]
    public void A_video_that_does_not_load_offers_a_retry_which_pays_once() => Scenario.InShop(game =>
    {
        List<string> outcomes = [];
        game.VideosLoad = false;
        Request(outcomes, "first");
        game.Wait(4.9);
        Assert.True(game.Shows("广告加载中"));
        Assert.False(game.Widget("ui_hud/btnBank").Tappable);
        game.Wait(0.4);
        Assert.True(game.Shows("是否要重试播放广告?"));

        game.VideosLoad = true;
        game.Tap("Confirm/btnEnter");
        game.WaitFor("VideoCard");
        game.Tap("VideoCard/btnTreasure");
        game.WatchVideo();
        // Time for a second payment to arrive, which would add to the list.
        game.Wait(10);
        Assert.Equal(["first paid"], outcomes);

        var report = File.ReadAllText(Path.Combine(Storage.Folder, LocalAnalytics.FILE_NAME));
        // The report has one JSON object per line; the events starting with A are compared in
        // order. The failure and the retry share one list, with a single reward at its end.
        Assert.Equal(
            ["AD:Show:Invest", "AD:Failed:Invest", "AD:FailedReason:Loading:1 , No video available", "AdClicked", "AdShown", "ADReason", "AD:Reward:Invest"],
            report.TrimEnd().Split('\n').Select(line => (string)JsonNode.Parse(line)!["event"]!).Where(name => name.StartsWith('A')));
        Assert.DoesNotContain(game.App.Settings["analyticsKey"], report + string.Concat(game.TakeLog().Lines));
    });

    /// <summary>
    /// Giving up is itself an outcome. The six seconds outlast the loading limit, and the later
    /// video must pay the second request alone.
    /// </summary>
    [Fact]
    public void A_video_given_up_never_pays_later() => Scenario.InShop(game =>
    {
        List<string> outcomes = [];
        game.VideosLoad = false;
        Request(outcomes, "first");
        game.TapWhenReady("Confirm/btnCancel");
        game.Wait(6);
        Assert.Equal(["first given up"], outcomes);

        game.VideosLoad = true;
        Request(outcomes, "second");
        game.WatchVideo();
        Assert.Equal(["first given up", "second paid"], outcomes);
    });

    /// <summary>
    /// Two requests with different reasons wait for the same card, and neither may be paid when it
    /// is closed or fails. They must also be forgotten, or the video watched afterwards would pay
    /// four names instead of two.
    /// </summary>
    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_video_closed_early_or_broken_off_pays_nothing_then_or_later(bool brokenOff) => Scenario.InShop(game =>
    {
        List<string> outcomes = [];
        Request(outcomes, "investor");
        Request(outcomes, "campaign", ADReason.Marketing);
        game.WaitFor("VideoCard");
        if (brokenOff)
        {
            // The card is removed first and the failure then reported through the listener, as no
            // button is left to end the video.
            Stage.Find<VideoCard>()!.Node.Destroy();
            new RewardVideoListener(Stage.Find<RewardADProxy>()!).OnPlayFailed("", "3", "Broken off");
        }
        else
        {
            game.Tap("VideoCard/btnClose");
        }
        game.Wait(6);
        Assert.Empty(outcomes);

        // Another video, for the same thing or for something else, pays only what it was asked for.
        Request(outcomes, "investor again");
        Request(outcomes, "offline income", ADReason.IdleDouble);
        game.WatchVideo();
        Assert.Equal(["investor again paid", "offline income paid"], outcomes);
    });

    /// <summary>
    /// Requests made before the card opens are paid together, but one made while it shows must not
    /// profit from it. Whether the first video is watched or closed, the second request gets its
    /// own card and is paid by that.
    /// </summary>
    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_request_made_while_a_video_shows_waits_for_a_video_of_its_own(bool firstWatched) => Scenario.InShop(game =>
    {
        List<string> outcomes = [];
        Request(outcomes, "first");
        game.WaitFor("VideoCard");
        Request(outcomes, "second", ADReason.OrderAdd);
        if (firstWatched) game.WatchVideo();
        else game.Tap("VideoCard/btnClose");
        game.Frames(2);
        string[] first = firstWatched ? ["first paid"] : [];
        Assert.Equal(first, outcomes);

        game.WatchVideo();
        Assert.Equal([.. first, "second paid"], outcomes);
        Assert.False(game.Shows("是否要重试播放广告?"));
    });

    [Fact]
    public void The_back_key_closes_the_card_as_its_button_does_and_nothing_beneath() => Scenario.InShop(game =>
    {
        List<string> outcomes = [];
        game.Tap("ui_hud/btnSettings");
        game.WaitFor("UISetting");
        Request(outcomes, "first");
        game.WaitFor("VideoCard");

        // A panel that opens beneath the card meanwhile does not take the key from it.
        new MEvent_TreasureMarketingUIOpen().Dispatch();
        game.WaitFor("UITreasureMarketing");
        game.Back();
        game.Wait(6);
        Assert.Empty(outcomes);
        // Only the card is gone; both panels beneath it are still open, in their order.
        Assert.Equal(["ui_hud", "UISetting", "UITreasureMarketing"], game.Panels);

        // With the card away, each press closes one panel from the top.
        game.Back();
        game.Back();
        Assert.Equal(["ui_hud"], game.Panels);
    });

    [Fact]
    public void A_tap_meant_for_the_close_button_as_the_card_ends_reaches_no_button_beneath() => Scenario.InShop(game =>
    {
        List<string> outcomes = [];
        // Makes a button in the shop visible, so that a tap passing through has something to hit.
        Stage.Find<UIHUD>()!.btnLevelUp.Node.Active = true;
        Request(outcomes, "first");
        game.WaitFor("VideoCard");
        // Taken while the card is open, since its place can't be asked for once it is gone.
        var close = game.Widget("VideoCard/btnClose").Rect;
        game.WaitUntil(() => !game.IsOpen("VideoCard"));
        Assert.Empty(game.Widgets.Where(widget => widget.Tappable && widget.Rect.Overlaps(close)).Select(widget => widget.Name));
        game.Tap(close.Center);
        game.Wait(1);
        Assert.Equal(["ui_hud"], game.Panels);
        Assert.Equal(["first paid"], outcomes);
    });

    /// <summary>
    /// Writes "first paid" or "first given up" for the name "first". A video closed early writes
    /// neither, so an empty list there means that no callback ran.
    /// </summary>
    private static void Request(List<string> outcomes, string name, string reason = ADReason.Invest) =>
        ADManager.Instance.PlayAD(() => outcomes.Add(name + " paid"), reason, () => outcomes.Add(name + " given up"));
}
