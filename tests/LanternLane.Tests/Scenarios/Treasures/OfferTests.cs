/*
 * Drives the buying side of the shop through its panels: the counter opens the list of offers, a
 * cell opens one offer, and its buttons accept, refuse or appraise it. Assertions compare what the
 * panels show with the shared state behind them, namely cash, the offer list and the store's
 * treasures. The pop-up for fakes and the slot machine are reached by an event and a direct call
 * instead of the counter.
 */
using static LanternLane.Tests.Scenarios.TreasureShop;

namespace LanternLane.Tests.Scenarios;

public sealed class OfferTests
{
    private const int OpeningSellers = 2;
    private const string Counter = "scene/colBuyTreasure";
    private const string Cell = "UITreasureBuyCell/btnSelf";
    private const string Entry = "UITreasureCheckEntry";
    private const string FakePopup = "UITreasureFakeCrash";

    private static List<TreasureAbstractData> Offers => TreasureCacheQueue.Instance.dataList;

    [Fact]
    public void The_asking_price_is_rounded_up_and_one_coin_short_buys_nothing() => Play(game =>
    {
        game.WaitUntil(() => Offers.Count == OpeningSellers);
        // Refusing the second offer leaves one, so the offer counts below go from 1 to 0.
        new MEvent_GuestRefuseSale { data = Offers[1] }.Dispatch();
        var offer = GuestShop.Queue.modelList[0].soul.treasureData = Offers[0] = Piece(Bowl, Glossy);
        (offer.priceDisplayRate, offer.wordDisplay) = (83, [Glossy + 1]);
        game.TapAndSettle(Counter);
        game.TapAndSettle(Cell);
        // The price follows the word on display, not the real one: the bowl is worth 250, the
        // shown word adds 0, and 83% of 250 is 207.5, asked as 208.
        Assert.Equal("$208", game.Text($"{Entry}/textPrice"));
        Assert.Equal(["乙"], game.Words());
        Assert.Equal("Seller", UIProcessor.GetPanel<UITreasureCheckEntry>()!.containerNPC.GetObjInstance()?.Name);

        SceneData.Instance.cash = 207;
        game.Tap($"{Entry}/btnAccept");
        // The one treasure in store is the piece a new shop starts with; the failed purchase adds
        // none.
        Assert.Equal((207, 1, 1), (SceneData.Instance.cash, Offers.Count, Store.treasureMap.Count));
        game.TapAndSettle("Alert/btnEnter");

        SceneData.Instance.cash = 208;
        game.Tap($"{Entry}/btnAccept");
        Assert.Equal((0, 0, 2), (SceneData.Instance.cash, Offers.Count, Store.treasureMap.Count));
        game.Wait(0.5);
        // The real word counts after the purchase: 250 + 1.5 × 10 = 265, against 208 paid.
        Assert.Equal(("$265", "$208"), (game.Text("UITreasureGet/textPrice"), game.Text("UITreasureGet/textPay")));
        Assert.False(game.IsOpen(Entry) || game.IsOpen("UITreasureBuy"));
        Assert.Null(game.Find(Counter));
    });

    [Fact]
    public void Eleven_sellers_make_ten_offers_whose_order_outlasts_a_refusal_until_the_warehouse_is_full()
    {
        // Two places: the starting piece takes one, and the cup added near the end takes the
        // other.
        using var shop = Open().Tune("storage", "2");
        shop.RunInShop(game =>
        {
            for (var i = OpeningSellers; i < 11; i++) game.Invite(GuestShop.Seller);
            game.Wait(25);
            Assert.Equal(10, Offers.Count);
            // Index 2 is the third offer, the one behind cell #3.
            var others = Offers.Where((_, at) => at != 2).ToList();

            game.TapAndSettle(Counter);
            game.TapAndSettle(Cell + "#3");
            game.TapAndSettle($"{Entry}/btnRefuse");
            Assert.Equal(others, Offers);
            Assert.Equal(others.Take(4).Select(offer => offer.GetCfg()!.preIdentityName), game.TextsOf("UITreasureBuyCell/textName").Take(4));

            Own(Cup);
            game.TapAndSettle(Cell);
            Assert.True(game.Shows("仓库已满"));
            Assert.False(game.IsOpen(Entry));
        });
    }

    [Fact]
    public void Appraising_beyond_ones_means_asks_first_and_then_takes_no_more_taps() => Play(game =>
    {
        game.WaitUntil(() => Offers.Count == OpeningSellers);
        game.TapAndSettle(Counter);
        game.TapAndSettle(Cell);
        SceneData.Instance.cash = 0;
        game.TapAndSettle($"{Entry}/btnStart");
        game.TapAndSettle("Confirm/btnEnter");
        Assert.False(game.Widget($"{Entry}/btnRefuse").Tappable);
        game.WaitFor("UITreasureCheck");
        game.Frames();
        Assert.False(game.IsOpen(Entry) || game.IsOpen("UITreasureBuy"));
    });

    [Theory]
    [InlineData(75, true), InlineData(74, false)]
    public void Only_a_good_enough_fake_can_be_kept(int authenticity, bool kept)
    {
        using var shop = Open().Tune("brokenKeep", "75").Tune("treasureAuthentic", $"{authenticity}");
        shop.RunInShop(game =>
        {
            var fake = Own(new TreasureAbstractData { cfgID = Cup, isFake = true });
            game.SendAndSettle(new MEvent_TreasureGetFakeUIOpen { data = fake });
            game.Back();
            // Back must leave the pop-up open, with just one of the two buttons: close from 75 up,
            // crash below.
            Assert.Equal((kept, !kept), (game.Find($"{FakePopup}/btnClose") != null, game.Find($"{FakePopup}/btnCrash2") != null));

            game.TapAndSettle($"{FakePopup}/{(kept ? "btnClose" : "btnCrash2")}");
            Assert.False(game.IsOpen(FakePopup));
            Assert.Equal(kept, Store.treasureMap.ContainsKey(fake.id));
            Assert.Equal(kept ? 1 : 0, MissionData.Instance.historyFakeKeep);
        });
    }

    [Fact]
    public void The_slot_machine_takes_its_tap_but_keeps_the_power_until_there_is_enough() => Play(_ =>
    {
        var price = GlobalConfig.Instance.slotCostPower;
        // One unit short, the tap still counts as taken and the power stays; with exactly the
        // price it drops to 0. The flag starts at false each round, so the second result cannot be
        // left over from the first.
        foreach (var (spent, left) in new[] { (price - 1, price - 1), (price, 0) })
        {
            var taken = false;
            PlayerData.Instance.batteryPowerCost = spent;
            TreasureSystemClickUtils.CheckSystemInteraction(SceneSettingProcessor.settings!.insIDSlotGame, ref taken);
            Assert.Equal((true, left), (taken, PlayerData.Instance.batteryPowerCost));
        }
    });
}
