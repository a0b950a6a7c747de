/*
 * Plays out the bargaining between the player and a VIP who wants a displayed piece, through the
 * panel and its events. WithBuyers narrows the random ranges to single values, so each figure can
 * be worked out: a genuine cup opens at $153, a fake at 20% of that, and an ask adds 10 points.
 * The tests that haggle put a cup on its stand and call Bargain, which brings a VIP through
 * AwaitVip and taps its button. The cup goes out before the VIP comes, because a piece put out
 * while the VIP waits sends the VIP away.
 */
using static LanternLane.Tests.Scenarios.SellingShop;
using static LanternLane.Tests.Scenarios.TreasureShop;

namespace LanternLane.Tests.Scenarios;

public sealed class BargainingTests
{
    private const string Panel = "UITreasureTalkSale";
    private const string VipButton = "UIVIPButton/btnSelf";

    /// <summary>
    /// Looked up anew at each use, with the null waved through, so it may be read only while the
    /// panel is open.
    /// </summary>
    private static UITreasureTalkSale Shown => UIProcessor.GetPanel<UITreasureTalkSale>()!;

    [Fact]
    public void Three_asks_raise_the_offer_and_the_sale_is_paid_once()
    {
        using var shop = WithBuyers();
        shop.RunInShop(game =>
        {
            var cup = OwnCup().OnDisplay();
            var vip = Bargain(game);
            var haggle = Shown.priceData;
            Assert.Same(vip.avatarGo!.GetInChildren<Figure>()!.Skeleton, Shown.Node.GetInChildren<Figure>()!.Skeleton);
            // Each ask adds 10 points to a bid of 100%, and the price is cut to whole dollars:
            // 153, 168.3, 183.6, 198.9. The loop reads the offer before it asks, so the fourth
            // pass asks once too often and brings up the alert.
            foreach (var offer in (string[])["$153", "$168", "$183", "$198"])
            {
                Assert.Equal(offer, game.Text($"{Panel}/textPrice"));
                game.TapAndSettle($"{Panel}/btnTalk2");
            }
            game.DismissAlert("最多只能讨价3次!");
            // Opening the deal again for the same VIP and stepping back must reset neither the
            // offer nor the worn-down chance. The bid stands at 100 + 3 × 10 = 130%, and the
            // careful ask, which starts at 200% and loses 12 points each time, at 200 - 36 = 164%.
            game.SendAndSettle(new MEvent_TreasureUITalkSaleOpen { model = vip, point = haggle.point });
            game.Back();
            Assert.Equal(("$198", "出130%", "谨慎要价\n成功率164%"), (game.Text($"{Panel}/textPrice"), game.Text($"{Panel}/textContent"), game.Text($"{Panel}/textTalk2")));

            // Starting from zero, the cash shows this sale alone. The same result is dispatched
            // again after the button has closed the deal, and 198 instead of 396 shows that it
            // pays only once.
            Cash = 0;
            var saves = Rig.Record<MEvent_GameSave>();
            game.Tap($"{Panel}/btnAccept");
            new MEvent_TreasureSendTalkPriceResult { coreData = haggle, isAccept = true }.Dispatch();
            Assert.Equal((198, "198", false, 0), (Cash, game.Text("ui_hud/textMoney"), Store.Owns(cup), Stand.treasureID));
            Assert.NotEmpty(saves);
            Assert.Equal((false, null), (game.IsOpen(Panel), game.Find(VipButton)));
        });
    }

    [Fact]
    public void A_fake_seen_through_gets_the_low_offer_and_one_failed_ask_loses_the_sale()
    {
        using var shop = WithBuyers();
        shop.RunInShop(game =>
        {
            // The fake is sure to be seen through, as penetrate is 100, and 20% of 153 is 30.6,
            // shown as $30. The bold ask then has a chance of -1, so it is sure to fail.
            var fake = OwnCup(isFake: true).OnDisplay();
            var vip = Bargain(game);
            Assert.Equal(("$30", "假的"), (game.Text($"{Panel}/textPrice"), game.Text($"{Panel}/textContent")));
            Assert.Contains("贵客出价", TextsOnPanel(game));
            game.TapAndSettle($"{Panel}/btnTalk1");
            // Compares the full list of the panel's buttons, so an accept or talk button left
            // behind fails here too.
            Assert.Equal([$"{Panel}/btnGiveUp"], game.Widgets.Where(widget => widget.Name.StartsWith($"{Panel}/btn")).Select(widget => widget.Name));
            // The offer went with the deal, so no price may stand above the way out.
            var texts = TextsOnPanel(game);
            Assert.Contains("贵客收回了出价", texts);
            Assert.DoesNotContain("贵客出价", texts);
            Assert.DoesNotContain(texts, text => text.StartsWith('$'));

            Cash = 0;
            game.TapAndSettle($"{Panel}/btnGiveUp");
            Assert.Equal((0, true, false), (Cash, Store.Owns(fake), vip.currentState is StateVIPWaiting));
        });
    }

    /// <summary>
    /// Two ways for a deal to fall through. In one, another cup takes the stand while the VIP
    /// waits; in the other, the price table is emptied after WithBuyers has edited it, so the tap
    /// finds no row. Both must end with the VIP moved on, its button gone and no popup open, but
    /// only the missing row is logged.
    /// </summary>
    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_VIP_leaves_whose_piece_was_swapped_or_who_has_no_bargaining_row(bool swapped)
    {
        using var shop = WithBuyers();
        if (!swapped) shop.Tables["vip_price"] = "[]";
        shop.RunInShop(game =>
        {
            var vip = AwaitVip(game);
            if (swapped) OwnCup().OnDisplay();
            else game.Tap(VipButton);
            game.Wait(0.5);
            Assert.Equal((GuestFSMGroupType.GuestQuickShop, null, false), (vip.currentState!.group, game.Find(VipButton), CommonUI.HasUIInPopUp()));
            Assert.Equal(!swapped, game.TakeLog().Lines.Any(line => line.Contains("vip price")));
        });
    }

    [Fact]
    public void Techs_raise_the_opening_offer_and_the_chance_of_an_ask()
    {
        using var shop = WithBuyers().GiveTech(TechTypeID.VIP_PRICE_RATE, 20).GiveTech(TechTypeID.VIP_OPTION_PROB, 101.5f);
        shop.RunInShop(game =>
        {
            OwnCup().OnDisplay();
            Bargain(game);
            // The price tech adds 20 points: 153 × 1.2 = 183.6, shown as $183. The other tech
            // lifts the bold chance from -1 to 100.5%, so the ask cannot fail, and its 10 points
            // give 153 × 1.3 = 198.9.
            Assert.Equal(("$183", "大胆要价\n成功率100.5%"), (game.Text($"{Panel}/textPrice"), game.Text($"{Panel}/textTalk1")));
            game.TapAndSettle($"{Panel}/btnTalk1");
            Assert.Equal("$198", game.Text($"{Panel}/textPrice"));
        });
    }

    [Theory]
    [InlineData(0, true, 0), InlineData(101, true, 2), InlineData(101, false, 0)]
    public void The_hours_bring_VIPs_by_the_tech_up_to_the_cap_once_they_are_unlocked(int effect, bool unlocked, int vips)
    {
        using var shop = WithBuyers().Tune("vipMax", "2").GiveTech(TechTypeID.VIP_APPEAR_PROB, effect);
        shop.RunInShop(game =>
        {
            // The shop starts with VIP deals unlocked, so the locked case has to take the unlock
            // away.
            if (!unlocked) GlobalLevelManager.Instance.unlockSet.Remove(UnlockConfig.FUNC_VIP_DEAL);
            // Five hours are more than the cap of two, so a count of 2 shows the cap at work and
            // not a lack of chances.
            for (var hour = 0; hour < 5; hour++) game.SendAndSettle(new MEvent_PlayerHourIsPass());
            Assert.Equal(vips, TreasureTalkPriceProcessor.GetVIPCount());
        });
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3)]
    public void Two_VIPs_at_one_piece_can_each_be_tapped_and_the_one_left_after_a_sale_only_leaves(int seed)
    {
        // Souvenirs pay nothing here, so the cash moves only with a sale.
        using var shop = WithBuyers().Tune("vipAppear", "100").Tune("vipMax", "2")
            .Edit<GlobalLevelConfigData>("global_level", rows => rows.ForEach(row => row.guestIncome = 0));
        shop.Seed = seed;
        shop.RunInShop(game =>
        {
            OwnCup().OnDisplay();
            // Counts the polls that find both buttons, without starting over when one is missing.
            // Checking at 180 looks instead of one also catches buttons that cover each other only
            // for a moment.
            var looks = 0;
            game.WaitUntil(() =>
            {
                var buttons = game.Widgets.Where(widget => widget.Name.StartsWith(VipButton)).ToList();
                if (buttons.Count < 2) return false;
                Assert.All(buttons, button => Assert.True(button.Tappable, $"{button.Name} at {button.Center} is covered"));
                return ++looks == 180;
            }, 240);

            // Kept as components, not as widget names: buttons of the same name differ only by a
            // suffix, so a name can pass to the other button once one of them is gone.
            var (buyer, other) = (ButtonOf(game, 0), ButtonOf(game, 1));
            // Holds open the moment before the other buyer's wait notices that the piece is gone.
            ((StateVIPWaiting)other.model!.currentState!).intervalUpdate = float.MaxValue;
            game.Tap(game.Widgets.Single(widget => widget.Node == buyer.btnSelf.Node).Name);
            game.WaitFor(Panel);
            var before = Cash;
            game.TapAndSettle($"{Panel}/btnAccept");
            Assert.Equal(before + 153, Cash);

            // Recording starts after the first sale, so the single open event belongs to the
            // second tap. That event must leave no panel open and no cash moved, and send the VIP
            // off.
            var (cash, opened, leaving) = (Cash, Rig.Record<MEvent_TreasureUITalkSaleOpen>(), other.model!);
            game.Tap(game.Widgets.Single(widget => widget.Node == other.btnSelf.Node).Name);
            game.Wait(0.5);
            Assert.Single(opened);
            Assert.Equal((cash, false, GuestFSMGroupType.GuestQuickShop), (Cash, game.IsOpen(Panel), leaving.currentState!.group));
            Assert.Null(game.Find(VipButton));
        });
    }

    private static List<string> TextsOnPanel(GameDriver game) =>
        [.. game.Widgets.Where(widget => widget.Name.StartsWith(Panel)).Select(widget => widget.Text)];

    /// <summary>
    /// Climbs from the tappable widget to the component that knows its guest. An index beyond the
    /// buttons on screen throws, so wait for them first.
    /// </summary>
    private static UIVipBuyButton ButtonOf(GameDriver game, int index) =>
        game.Widgets.Where(widget => widget.Name.StartsWith(VipButton)).Select(widget => widget.Node.GetInParents<UIVipBuyButton>()!).ElementAt(index);

    /// <summary>
    /// Returns only when the VIP's button can be tapped, so the caller may tap it at once or change
    /// the shop while the VIP is still waiting.
    /// </summary>
    private static GuestModel AwaitVip(GameDriver game)
    {
        game.WaitUntil(() => GuestShop.Queue.modelList.Count == 2);
        GuestShop.Guests.guestWantBuy = 1;
        var vip = game.Invite(GuestShop.Visitor + 1);
        game.WaitUntil(() => game.Find(VipButton) is { Tappable: true });
        return vip;
    }

    private static GuestModel Bargain(GameDriver game)
    {
        var vip = AwaitVip(game);
        game.TapAndSettle(VipButton);
        return vip;
    }

    /// <summary>Every buyer sees through a fake, grants a careful ask and turns down a bold one.</summary>
    private static Scenario WithBuyers() => Selling().Tune("successDiscuss", "12").Edit<VIPPriceConfigData>("vip_price", rows => rows.ForEach(row =>
    {
        (row.vipBidReal, row.vipBidFake, row.bravePrice, row.cautionPrice) = ("100,100", "20,20", "10,10", "10,10");
        (row.penetrate, row.braveDiscuss, row.cautionDiscuss) = (100, -1, 200);
        (row.dialogue2, row.discussText) = ("假的", "出{price}%");
    }));
}
