/*
 * Follows marketing campaigns from purchase to expiry: the price, the video that doubles their
 * length, refusals, replacement and the pieces that sellers bring. WithCampaigns adds 1002, 1003
 * and 1004 beside 1001, which is in force whenever no bought campaign is running. A test buys
 * through the HUD button, a cell and the video prompt, or through Start, which declines the video.
 * It then reads Status, which has to survive a restart.
 */
using static LanternLane.Tests.Scenarios.SellingShop;
using static LanternLane.Tests.Scenarios.TreasureShop;

namespace LanternLane.Tests.Scenarios;

public sealed class CampaignTests
{
    private const string Panel = "UITreasureMarketing";
    /// <summary>
    /// Without a suffix this is the first cell, campaign 1002; "#2" is 1003 and "#3" is 1004.
    /// </summary>
    private const string Cell = "UITreasureMarketingCell/btnSelf";

    private static MarketingStatus Status => Store.marketingStatus;

    [Theory]
    [InlineData("watched", 1200), InlineData("declined", 600)]
    public void A_campaign_is_paid_for_once_and_only_a_watched_video_doubles_it(string video, int seconds)
    {
        using var shop = WithCampaigns();
        shop.RunInShop(game =>
        {
            Cash = 1000;
            game.TapAndSettle("ui_hud/btnMarketing");
            game.TapAndSettle(Cell);
            game.TapAndSettle(video == "declined" ? "ADConfirm/btnCancel" : "ADConfirm/btnEnter");
            if (video == "watched") game.WatchVideo();
            game.WaitUntil(() => !game.IsOpen(Panel));
            // Either answer to the prompt costs the same 300 out of 1000. Only the length differs:
            // 600 seconds, or 1200 after the video.
            Assert.Equal((1002, seconds, 700, "700"), (Status.marketingId, Status.endTime - Status.startTime, Cash, game.Text("ui_hud/textMoney")));

            // A later video, for something else, must not settle this request again.
            TreasureDealUtils.DonateSpeedUp(1);
            game.WatchVideo();
            Assert.Equal((seconds, 700), (Status.endTime - Status.startTime, Cash));

            // Jumps to three seconds before the end, so the campaign must still run after one more
            // second and have given way to 1001 after 4.5.
            game.Away(Status.endTime - TimeUtil.GetCurrentSec2019() - 3);
            game.Wait(1);
            Assert.Equal(1002, Status.marketingId);
            game.Wait(3.5);
            Assert.Equal(1001, Status.marketingId);
        });
    }

    [Fact]
    public void A_campaign_whose_video_was_closed_early_is_bought_by_no_later_video_and_asked_again_is_paid_for_once()
    {
        using var shop = WithCampaigns();
        shop.RunInShop(game =>
        {
            Cash = 1000;
            game.TapAndSettle("ui_hud/btnMarketing");
            game.TapAndSettle(Cell);
            game.TapAndSettle("ADConfirm/btnEnter");
            game.TapWhenReady("VideoCard/btnClose");
            game.Wait(6);
            Assert.Equal((true, 1001, 1000), (game.IsOpen(Panel), Status.marketingId, Cash));

            // Two hours away, and the offline income doubled by a video: that video pays the income and nothing else.
            game.Back();
            game.Away(7200);
            game.WaitFor("UIIdleReward");
            // Read before the claim, because the later sums build on it: 1000 + 2 × income after
            // the video, and 300 less once the campaign is bought.
            var income = SceneData.Instance.idleCash;
            game.TapWhenReady("UIIdleReward/btnAD");
            game.WatchVideo();
            Assert.Equal((false, 1001, 1000 + 2 * income), (game.IsOpen("UIIdleReward"), Status.marketingId, Cash));

            game.TapAndSettle("ui_hud/btnMarketing");
            game.TapAndSettle(Cell);
            game.TapAndSettle("ADConfirm/btnEnter");
            game.WatchVideo();
            Assert.Equal((1002, 1200, 700 + 2 * income), (Status.marketingId, Status.endTime - Status.startTime, Cash));
        });
    }

    [Fact]
    public void Sellers_bring_what_the_campaign_says_until_it_ends_with_the_game_closed()
    {
        using var shop = WithCampaigns();
        shop.RunInShop(game =>
        {
            game.WaitUntil(() => GuestShop.Queue.modelList.Count == 2);
            Cash = 1000;
            Start(game, Cell);
            var offers = TreasureCacheQueue.Instance.dataList;
            game.WaitUntil(() => offers.Count >= 5, 60);
            // Two guests were already queuing when the campaign began, so the first two offers are
            // left out.
            Assert.All(offers[2..], offer => Assert.Equal(Bowl, offer.cfgID));
        });
        shop.RunInShop(_ => Assert.Equal(1002, Status.marketingId));
        // The campaign was bought without the video and began before this moment, so its full 600
        // seconds are sure to take the clock past its end.
        shop.Now += TimeSpan.FromSeconds(600);
        shop.Run(game =>
        {
            game.WaitUntil(() => SaveProcessor.IsInited);
            // Once the save is loaded, the game gets half a second and one frame to drop the ended
            // campaign.
            game.Wait(0.5 + Driver.FrameSeconds);
            Assert.Equal((1001, -1), (Status.marketingId, Status.endTime));
        });
    }

    [Fact]
    public void A_locked_or_dear_campaign_is_refused_and_a_new_one_replaces_the_old_without_a_refund()
    {
        using var shop = WithCampaigns();
        shop.RunInShop(game =>
        {
            // One short of the 300 for the first cell, but plenty for the third, which costs 1, so
            // the third can be refused only for being locked.
            Cash = 299;
            game.TapAndSettle("ui_hud/btnMarketing");
            game.TapAndSettle(Cell + "#3");
            game.DismissAlert("庙会尚未开放");
            game.TapAndSettle(Cell);
            game.DismissAlert("你钱不够");
            game.Back();
            Assert.Equal((false, 1001, 299), (game.IsOpen(Panel), Status.marketingId, Cash));

            Cash = 1000;
            Start(game, Cell);
            Start(game, Cell + "#2");
            // 1000 - 300 - 500 = 200, so nothing of the first price comes back. The timer task
            // must have been replaced as well: one left over from 1002 would still be waiting for
            // its own end.
            Assert.Equal((1003, 200), (Status.marketingId, Cash));
            Assert.Equal(1003, Assert.Single(RealTimeTaskManager.Instance.GetTask<TreasureMarketingTask>()).marketingID);
        });
    }

    /// <summary>
    /// Declines the video, so the campaign runs for its plain 600 seconds. The caller needs enough
    /// cash for the cell.
    /// </summary>
    private static void Start(GameDriver game, string cell)
    {
        game.TapAndSettle("ui_hud/btnMarketing");
        game.TapAndSettle(cell);
        game.TapAndSettle("ADConfirm/btnCancel");
    }

    private static Scenario WithCampaigns() => Selling().Edit<MarketingConfigData>("marketing", rows =>
        rows.AddRange(Campaign(1002, "传单", 300), Campaign(1003, "茶馆", 500), Campaign(1004, "庙会", 1)));

    /// <summary>
    /// Each campaign names the bowl as its only piece, which is how a test can tell its sellers
    /// from ordinary ones.
    /// </summary>
    private static MarketingConfigData Campaign(int index, string name, int price) =>
        new() { index = index, name = name, price = price, time = 600, check = 8, effect = "1,1", treasureID = $"{Bowl}", treasurePro2 = "1" };
}
