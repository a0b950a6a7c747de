/*
 * Takes customer orders through every course they can run: delivery, a fake found out and its
 * claim, refusal, reservations, and the ways in which new orders arrive. WithCustomers fixes
 * price, discovery and wording, and OrderCup adds an order that asks for the cup. OpenChat then
 * opens the first order's chat, where the buttons are tapped. An order's stepList records its
 * course, and many checks compare it whole, so that a step added twice shows up. Events are often
 * sent again after a tap to prove that nothing is paid or recorded twice.
 */
using static LanternLane.Tests.Scenarios.SellingShop;
using static LanternLane.Tests.Scenarios.TreasureShop;

namespace LanternLane.Tests.Scenarios;

public sealed class OrderTests
{
    private const string Cell = "UIOrderCell/btnSelf";
    private const string Pick = "UIOrderTreasureSelectCell/btnSelf";

    /// <summary>
    /// The store's own list, not a result of the panel, so a test can change an order here before
    /// the panel opens.
    /// </summary>
    private static List<OrderAbstractData> Orders => Store.orderList;

    [Fact]
    public void A_fake_that_is_found_out_pays_once_and_costs_double_once()
    {
        using var shop = WithCustomers(discover: 1);
        shop.RunInShop(game =>
        {
            var (fake, order, other) = (OwnCup(isFake: true), OrderCup(), OrderCup());
            // Chosen to end one short of the claim: the order pays 120% of 153, rounded to 184,
            // which makes 367, while the claim is twice the payment, 368.
            Cash = 183;
            OpenChat(game);
            game.TapAndSettle("Answer/btnAccept");
            game.TapAndSettle(Pick);
            // Cancelling must keep the fake in store; only the second pick, once confirmed,
            // delivers it.
            game.TapAndSettle("Confirm/btnCancel");
            Assert.True(Store.Owns(fake));
            game.TapAndSettle(Pick);
            game.TapAndSettle("Confirm/btnEnter");
            // The fake is already gone and the order already served, so neither event may do
            // anything. The other order stays at 2, 3, and the cash holds a single payment.
            new MEvent_OrderSendAccept { orderID = other.id, treasureData = fake }.Dispatch();
            new MEvent_OrderSendAccept { orderID = order.id, treasureData = OwnCup() }.Dispatch();
            Assert.Equal((367, "$184", "赔368"), (Cash, game.Text("Delivery/textMoney"), game.Text("Claim/textContent")));
            Assert.Equal([2, 3], other.stepList);
            Assert.Equal((1, 1), (MissionData.Instance.historyOrderTimes, MissionData.Instance.historySaleFake));

            game.TapAndSettle("Claim/btnPay");
            game.DismissAlert("你钱不够");
            Assert.Equal((367, 5), (Cash, order.GetLastStep()));
        });
        shop.RunInShop(game =>
        {
            // The claim outlives the restart and can now be paid. The second event must not take
            // the money again: 1000 - 368 = 632, with step 7 added once.
            Cash = 1000;
            OpenChat(game);
            game.TapAndSettle("Claim/btnPay");
            new MEvent_OrderSendFakePay { orderID = Orders[0].id }.Dispatch();
            Assert.Equal([2, 3, 10, 5, 7], Orders[0].stepList);
            Assert.Equal((632, "$368", false), (Cash, game.Text("ClaimPaid/textMoney"), game.Widget("Claim/btnPay").Tappable));
        });
    }

    [Fact]
    public void A_genuine_piece_leaves_its_stand_and_the_finished_order_goes_at_the_next_opening()
    {
        using var shop = WithCustomers(discover: 1);
        shop.RunInShop(game =>
        {
            OwnCup().OnDisplay();
            var order = OrderCup();
            Cash = 0;
            OpenChat(game);
            game.TapAndSettle("Answer/btnAccept");
            // Going back after accepting must not lose the choice of pieces, since the next tap
            // still needs it. A genuine piece is delivered at once, without the prompt that a fake
            // brings up.
            game.Back();
            game.TapAndSettle(Pick);
            Assert.Equal([2, 3, 10, 11], order.stepList);
            Assert.Equal(("184", 0), (game.Text("ui_hud/textMoney"), Stand.treasureID));
            Assert.Equal(["要公鸡碗,120%", "谢谢"], game.TextsOf("Customer/textContent"));

            // The finished order stays until the list is opened again. With no orders left, the
            // button on the floor disappears too.
            game.TapAndSettle("UIOrder/btnClose");
            game.TapAndSettle("scene/colOrder");
            Assert.Equal((0, true, null), (Orders.Count, game.Shows("暂时没有订单"), game.Find("scene/colOrder")));
        });
    }

    [Fact]
    public void An_order_finished_while_the_list_is_open_shows_no_stock()
    {
        using var shop = WithCustomers();
        shop.RunInShop(game =>
        {
            var (cup, done) = (OwnCup(), OrderCup());
            // A second cup keeps the other order in stock after the first cup is delivered, so the
            // one mark that remains must belong to that order. The finished one keeps its cell but
            // shows no mark.
            OwnCup();
            OrderCup();
            game.TapAndSettle("scene/colOrder");
            Assert.Equal(["有货", "有货"], StockMarks(game));

            game.SendAndSettle(new MEvent_OrderSendAccept { orderID = done.id, treasureData = cup });
            Assert.True(done.IsFinished());
            Assert.Equal(2, game.TextsOf(Cell).Count());
            Assert.Equal(["有货"], StockMarks(game));
        });

        static IEnumerable<string> StockMarks(GameDriver game) => game.Widgets.Select(widget => widget.Text).Where(text => text is "有货" or "缺货");
    }

    [Fact]
    public void A_fake_is_marked_alike_in_the_order_picker_and_the_placing_picker()
    {
        using var shop = WithCustomers();
        shop.RunInShop(game =>
        {
            OwnCup(isFake: true);
            OrderCup();
            OpenChat(game);
            game.TapAndSettle("Answer/btnAccept");
            Assert.True(game.Shows("赝品"));
            // Closes the picker by event, so that the second check cannot find the mark of the
            // first picker.
            game.SendAndSettle(new MEvent_OrderUISelectClose());
            game.TapAndSettle("UIOrder/btnClose");

            game.SendAndSettle(new MEvent_TreasurePlaceUIOpen { interactionData = Stand });
            Assert.True(game.Shows("赝品"));
        });
    }

    [Fact]
    public void A_pre_order_counts_down_across_a_restart_and_can_then_be_refused()
    {
        using var shop = WithCustomers().Tune("bookingProba", "100").Tune("maxBooking", "1").Tune("bookingTime", "100").Tune("bookingBid", "170,170");
        shop.RunInShop(game =>
        {
            // Five tries at a chance of 100 leave only one order, because maxBooking is 1.
            new MEvent_OrderCreateNew { times = 5 }.Dispatch();
            Assert.Equal(170, Assert.Single(Orders).priceTimes);
            // The time has not come, so this delivery must do nothing; the final steps, 1, 3, 6,
            // 12, hold no trace of it.
            new MEvent_OrderSendAccept { orderID = Orders[0].id, treasureData = OwnCup() }.Dispatch();
            game.TapAndSettle("scene/colOrder");
            game.WaitUntil(() => game.Text("UIOrderCell/textTime") == "00:01:37", 4);
        });
        // About 97 of the 100 seconds were left, so 80 more leave about 17, and the chat must show
        // a time that starts with 00:00:1.
        shop.Now += TimeSpan.FromSeconds(80);
        shop.RunInShop(game =>
        {
            OpenChat(game);
            Assert.Contains("\n订单时间:00:00:1", game.Text("Customer/textContent"));
            game.WaitUntil(() => game.Shows("订单时间:00:00:02"));
            Assert.Null(game.Find("Answer/btnAccept"));
            game.Wait(3.5);
            Assert.Equal((true, false), (game.Widget("Answer/btnAccept").Tappable, game.Shows("订单时间")));

            game.TapAndSettle("Answer/btnRefuse");
            // Refusing again must add no steps after 6 and 12.
            new MEvent_OrderSendRefuse { orderID = Orders[0].id }.Dispatch();
            Assert.Equal([1, 3, 6, 12], Orders[0].stepList);
            Assert.Equal(("算了", false), (game.Text("Regret/textContent"), game.Widget("Answer/btnAccept").Tappable));
        });
    }

    [Fact]
    public void Only_a_watched_video_adds_three_orders_and_none_is_offered_at_the_cap()
    {
        using var shop = WithCustomers().Tune("maxOrder", "2").Tune("maxBooking", "1");
        shop.RunInShop(game =>
        {
            OrderCup();
            game.TapAndSettle("scene/colOrder");
            game.TapAndSettle("UIOrder/btnAD");
            game.TapAndSettle("ADConfirm/btnEnter");
            // Closing the video early must bring nothing. The full video adds three to the one
            // order, and 4 is above maxOrder, so the cap does not cut the reward; it only stops
            // the next request.
            game.TapAndSettle("VideoCard/btnClose");
            Assert.Single(Orders);

            game.TapAndSettle("UIOrder/btnAD");
            game.TapAndSettle("ADConfirm/btnEnter");
            game.WatchVideo();
            Assert.Equal((4, 4), (Orders.Count, game.TextsOf(Cell).Count()));
            game.TapAndSettle("UIOrder/btnAD");
            game.DismissAlert("订单过多,无法获取新订单");
        });
    }

    [Fact]
    public void The_second_level_brings_three_orders_and_time_away_brings_more_with_the_claim()
    {
        using var shop = WithCustomers().Tune("orderProba", "200").Tune("maxOrder", "5");
        shop.RunInShop(game =>
        {
            PlayerData.Instance.levelExp = 9999;
            game.SendAndSettle(new MEvent_LevelSendUpgrade());
            game.WaitFor("UISceneUpgradePopup");
            // The new orders wait until the upgrade popup is closed.
            Assert.Empty(Orders);
            game.Back();
            Assert.Equal(3, Orders.Count);
        });
        shop.Now += TimeSpan.FromHours(3);
        shop.RunInShop(game =>
        {
            // Time away adds nothing until the idle reward is dealt with, even if it is just
            // closed. The total then stops at maxOrder, 5.
            Assert.Equal(3, Orders.Count);
            game.TapAndSettle("UIIdleReward/btnClose");
            Assert.Equal(5, Orders.Count);
        });
    }

    [Fact]
    public void The_list_tells_a_reservation_that_has_come_due_from_an_order()
    {
        using var shop = WithCustomers();
        shop.Locale = "en";
        shop.RunInShop(game =>
        {
            OrderCup();
            // Gives the order the history of a reservation whose time has run out, without waiting
            // for it.
            OrderCup().stepList = [OrderConst.STEP_WAITING_TIME, OrderConst.STEP_WAITING_TREASURE];
            game.TapAndSettle("scene/colOrder");
            // Sorted and then reversed, so the check does not depend on the order of the cells:
            // "Wants" comes after "Reservation" in ordinal order.
            Assert.Equal(["Wants Rooster Bowl now", "Reservation due: Rooster Bowl"], game.TextsOf("UIOrderCell/textContent").Order(StringComparer.Ordinal).Reverse());
        });
    }

    [Fact]
    public void Chat_lines_that_waited_in_the_pool_follow_a_language_switch()
    {
        using var shop = WithCustomers();
        shop.RunInShop(game =>
        {
            OrderCup();
            // A reservation still counting down has no accept button. Opening its chat after the
            // first one therefore leaves the first chat's answer line unused in the pool while the
            // language changes.
            OrderCup().stepList = [1];
            OpenChat(game);
            game.TapAndSettle("UIOrder/btnReturn");
            game.TapAndSettle(Cell + "#2");
            game.TapAndSettle("UIOrder/btnClose");

            LanguageData.Language = LanguageEnum.English;
            LocalizationUtils.RefreshLanguage();
            OpenChat(game);
            Assert.Equal("Deliver", game.Text("Answer/btnAccept"));
        });
    }

    [Theory]
    [InlineData("en"), InlineData("zh-Hans")]
    public void Every_customer_has_words_that_fit_for_every_way_an_order_can_go(string locale)
    {
        // Uses Selling and not WithCustomers, which would replace the customers' own words with
        // short test texts.
        using var shop = Selling();
        shop.Locale = locale;
        shop.RunInShop(game =>
        {
            // Measured in the language under test, since the longest name can differ from one
            // language to another.
            var longest = TreasureConfig.Instance.allList.MaxBy(kind => Tr.Text(kind.name).Length)!;
            // A reservation still waiting, a refusal, a delivery that passed, a fake found out,
            // and a fake whose claim has been paid.
            List<int>[] histories = [[1], [1, 3, 6, 12], [2, 3, 10, 11], [2, 3, 10, 5], [2, 3, 10, 5, 7]];
            game.SendAndSettle(new MEvent_OrderUIOpen());
            foreach (var customer in OrderConfig.Instance.Rows.Cast<OrderConfigData>())
            {
                foreach (var steps in histories)
                {
                    Orders.Clear();
                    var order = new OrderAbstractData { cfgId = customer.index, stepList = steps, priceTimes = 150, treasureGave = Piece(longest.index) };
                    (order.selectType, order.selectValue) = (OrderConst.TYPE_TREASURE, longest.index);
                    Store.AddOrder(order);
                    // The orders were swapped behind the open panel, so it has to be redrawn by
                    // hand.
                    UIProcessor.GetPanel<UIOrder>()!.RefreshUI();
                    // Each pass checks the page on screen and then leaves it: the first checks the
                    // list and taps into the chat, the second checks the chat and returns to the
                    // list for the next history. A brace left in a text means a placeholder that
                    // was not filled.
                    foreach (var button in (string[])[Cell, "UIOrder/btnReturn"])
                    {
                        game.Frames(4);
                        Assert.Empty(game.Widgets.Where(widget => widget.Overflow || widget.Text.Contains('{')).Select(widget => $"{widget.Name}: {widget.Text}"));
                        game.Tap(button);
                    }
                }
            }
        });
    }

    [Theory]
    [InlineData(0, 0), InlineData(102, 6)]
    public void The_order_tech_brings_direct_orders_up_to_their_cap(int effect, int orders)
    {
        using var shop = WithCustomers().Tune("maxOrder", "6").GiveTech(TechTypeID.ORDER_PROB, effect);
        shop.RunInShop(_ =>
        {
            // 25 tries are far more than the cap of 6, so the count shows the cap and not the
            // number of tries.
            new MEvent_OrderCreateNew { times = 25 }.Dispatch();
            Assert.Equal(orders, Orders.Count);
        });
    }

    [Theory]
    [InlineData(0, 1.32, 5), InlineData(140, -0.08, 11)]
    public void The_discretion_tech_lets_a_fake_pass(int effect, double chance, int lastStep)
    {
        using var shop = WithCustomers(discover: 1).Tune("treasureAuthentic", "60").Tune("claimsDiscover", "0.8").GiveTech(TechTypeID.ORDER_FAKE_FOUND, effect);
        shop.RunInShop(_ =>
        {
            var (order, fake) = (OrderCup(), OwnCup(isFake: true));
            // The tech takes its percentage straight off the chance: 1.32 - 1.40 = -0.08. Above 1
            // the fake is sure to be found out and the order ends at step 5; below 0 it is sure to
            // pass and ends at 11.
            Assert.Equal(chance, OrderUtils.GetDiscoverChance(order.GetCfg()!, fake), 3);
            new MEvent_OrderSendAccept { orderID = order.id, treasureData = fake }.Dispatch();
            Assert.Equal(lastStep, order.GetLastStep());
        });
    }

    [Fact]
    public void Customers_ask_for_grades_within_the_level_and_for_a_particular_piece_only_if_it_is_owned()
    {
        using var shop = WithCustomers().Tune("orderGet", "1,1,1").Edit<GlobalLevelConfigData>("global_level", rows => rows[0].orderLv = 2);
        shop.RunInShop(_ =>
        {
            // A piece whose row is gone can be neither named nor delivered.
            Store.RemoveTreasure(1);
            Own(row: 70_000, Glossy);
            // With nothing nameable in store, no order may ask for a particular piece, so only
            // types 1 and 2 turn up. Type 3 appears once the cup is owned.
            Assert.Equal([1, 2], Draw().Select(order => order.selectType).Distinct().Order());
            var cup = OwnCup();
            var wanted = Draw().ToLookup(order => order.selectType, order => order.selectValue);
            Assert.Equal([1, 2], wanted[OrderConst.TYPE_LV].Distinct().Order());
            Assert.Equal([1, 2, 3, 4, 5, 6, 7], wanted[OrderConst.TYPE_STYLE].Distinct().Order());
            Assert.Equal([Cup], wanted[OrderConst.TYPE_TREASURE].Distinct());
            // Checks the match in both directions: the cup must be listed for value 1 of type 1,
            // for value 3 of type 2 and for itself, and must be missing from the list of any other
            // order.
            Assert.All(Draw(), order => Assert.Equal(
                (order.selectType, order.selectValue) is (1, 1) or (2, 3) or (3, Cup), OrderUtils.GetTreasureList(order).Contains(cup)));
        });

        // 300 orders make it very unlikely that one of the seven styles fails to turn up by
        // chance.
        static List<OrderAbstractData> Draw() => [.. Enumerable.Range(0, 300).Select(_ => OrderUtils.ForceCreateNewOrder()!)];
    }

    [Theory]
    [InlineData("0", 0), InlineData("1", 0.25)]
    public void A_plain_piece_is_asked_for_only_through_its_share_of_the_average(string salt, double share)
    {
        using var shop = WithCustomers().Tune("appearanceAverage", salt);
        shop.RunInShop(_ =>
        {
            // Beside an eye-catching jar, as nobody asks for the heirloom.
            Own(row: 102);
            OwnCup();
            var asked = Enumerable.Range(0, 2000).Count(_ => OrderUtils.GetRandomTreasure() == Cup);
            // The last argument is a tolerance, not a number of decimals. At a share of 0.25, 2000
            // draws scatter by about 0.01, so 0.04 leaves ample room for chance.
            Assert.Equal(share, asked / 2000.0, 0.04);
        });
    }

    /// <summary>
    /// Forces an order in and then rewrites its wish, because a forced order can ask for something
    /// else. It relies on the new order being last in the list.
    /// </summary>
    private static OrderAbstractData OrderCup()
    {
        new MEvent_OrderForceAdd { times = 1 }.Dispatch();
        (Orders[^1].selectType, Orders[^1].selectValue) = (OrderConst.TYPE_TREASURE, Cup);
        return Orders[^1];
    }

    /// <summary>
    /// Taps the first cell, so it opens the earliest order in the list and needs at least one to be
    /// there.
    /// </summary>
    private static void OpenChat(GameDriver game)
    {
        game.TapAndSettle("scene/colOrder");
        game.TapAndSettle(Cell);
    }

    /// <summary>
    /// Fixes the price at 120% and the claim at twice the payment. With discover left at 0 a
    /// customer is not set to find fakes out; tests about fakes pass 1. The short texts keep their
    /// placeholders, so the filled-in values can be read from the chat.
    /// </summary>
    private static Scenario WithCustomers(float discover = 0) => Selling().Edit<OrderConfigData>("orderer", rows => rows.ForEach(row =>
    {
        (row.orderBid, row.discover, row.compensation) = ("120,120", discover, 2);
        (row.orderText, row.yesText, row.noText, row.claims) = ("要{treasure},{price}", "谢谢", "算了", "赔{claims}");
    }));
}
