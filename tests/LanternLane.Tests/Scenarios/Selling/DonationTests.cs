/*
 * Checks gifts to museums: the honor they pay, the high day that doubles it, and the transport
 * that keeps a museum busy afterwards. WithMuseums gives each museum a transport of 180 seconds
 * and only the first a high day. The tests give a piece through the panel or by event, then
 * restart the shop or move its clock to see that the transport goes on and ends, by video or by
 * itself.
 */
using static LanternLane.Tests.Scenarios.SellingShop;
using static LanternLane.Tests.Scenarios.TreasureShop;

namespace LanternLane.Tests.Scenarios;

public sealed class DonationTests
{
    private const string Museums = "UITreasureDonate";
    private const string Donate = "UITreasureDonateCell/btnDonate";

    private static long Honor => PlayerData.Instance.honor;

    [Fact]
    public void A_gift_on_a_high_day_pays_once_and_its_transport_outlasts_a_restart_until_the_video()
    {
        using var shop = WithMuseums();
        shop.RunInShop(game =>
        {
            // With the starting piece removed and the fake not offered, the picker lists the gift
            // alone, at 45.
            Store.RemoveTreasure(1);
            OwnCup(isFake: true);
            var (gift, before) = (Own(Cup, Glossy, Signed).OnDisplay(), Honor);
            game.TapAndSettle("ui_hud/btnDonate");
            Assert.Single(game.TextsOf("UITreasureDonateCell/textImpact"));
            Assert.True(game.Shows("解锁"));
            game.TapAndSettle(Donate);
            Assert.Equal(["45"], game.TextsOf("UITreasureDonateSelectCell/textPrice"));

            game.TapAndSettle("UITreasureDonateSelectCell/btnSelf");
            // Neither event may count: the first sends a gift already given, the second a new cup
            // to a museum whose transport is under way. The two pieces left in store are the fake
            // and that new cup.
            new MEvent_TreasureSendDonate { data = gift, donateID = 2 }.Dispatch();
            new MEvent_TreasureSendDonate { data = OwnCup(), donateID = 1 }.Dispatch();
            Assert.Equal((before + 45, 0, 1, 2), (Honor, Stand.treasureID, MissionData.Instance.donateTimes, Store.treasureMap.Count));
            Assert.Equal([1], Store.donationNextTimeMap.Keys);
        });
        shop.Now += TimeSpan.FromSeconds(60);
        shop.RunInShop(game =>
        {
            game.TapAndSettle("ui_hud/btnDonate");
            var shown = game.Text("UITreasureDonateCell/textRemainTime");
            // 60 of the 180 seconds passed while the game was closed, so just under two minutes
            // remain.
            Assert.StartsWith("00:01:5", shown);
            game.Wait(2);
            Assert.NotEqual(shown, game.Text("UITreasureDonateCell/textRemainTime"));

            game.Tap("UITreasureDonateCell/btnSpeedUp");
            game.WatchVideo();
            Assert.Equal(2, game.TextsOf(Donate).Count());
            Assert.Empty(RealTimeTaskManager.Instance.GetTask<TreasureDonateTask>());
            game.Back();
            Assert.False(game.IsOpen(Museums));
        });
    }

    [Fact]
    public void A_transport_ends_by_itself_and_the_high_day_ends_at_midnight()
    {
        using var shop = WithMuseums();
        // Half a minute before midnight on the same day, so the high day still holds when the shop
        // opens. The 180 seconds away then pass both midnight and the end of the transport, and
        // the cup drops from 30 to 15 as the factor of 2 falls away.
        shop.Now = shop.Now.Date.AddHours(24).AddSeconds(-30);
        shop.RunInShop(game => new MEvent_TreasureSendDonate { data = OwnCup(), donateID = 1 }.Dispatch());
        shop.RunInShop(game =>
        {
            var museum = DonationConfig.Instance.donationList[0];
            Assert.Equal((30, 1), (TreasureDealUtils.GetDonatePrice(OwnCup(), museum), Store.donationNextTimeMap.Count));
            game.TapAndSettle("ui_hud/btnDonate");
            game.Away(180);
            game.Wait(6);
            Assert.Equal((15, 2), (TreasureDealUtils.GetDonatePrice(OwnCup(), museum), game.TextsOf(Donate).Count()));
        });
    }

    /// <summary>Only the first museum has its high day today.</summary>
    private static Scenario WithMuseums()
    {
        var shop = Selling().Edit<TreasureWordConfigData>("treasure_word", rows => rows.ForEach(row => row.exValue = row.id == Glossy ? 2 : 3));
        return shop.Edit<DonationConfigData>("donatiom", rows =>
        {
            // Clears the high day of every museum before the next line sets the first one's to
            // today's weekday number, Sunday being 0. In the other order it would be wiped.
            rows.ForEach(row => (row.type3, row.highPrice, row.highDay, row.transportTime) = (1.5f, 2, "", 180));
            rows[0].highDay = $"{(int)shop.Now.DayOfWeek}";
        });
    }
}
