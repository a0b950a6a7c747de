/*
 * Plays the growth of the shop in a driven game: raising display stands, hourly income, and
 * unlocking areas that lie inside one another. A test builds a Scenario, often through QuietShop
 * with its short price ladder and no visitor income, and launches it. Once the shop is entered,
 * the test writes cash, honour or levels straight into the shared data, then acts by taps or
 * dispatched events. Results are read back from the same data, the open panels, the alert text and
 * the scene models. Launching one Scenario twice shows what the save kept. Bodies given to Run
 * call EnterShop themselves before touching shop data; those given to RunInShop or InShop do not.
 */
namespace LanternLane.Tests.Scenarios;

public sealed class ShopGrowthTests
{
    private const string StandPanel = "UILevelUp";
    private const string Raise = "UILevelUp/btnLevelUp";
    private const int SmallStand = 100201;
    private const int BigStand = 100202;

    /// <summary>
    /// These three are read anew at each use instead of being cached, so a test that launches the
    /// shop twice sees the data of the current launch.
    /// </summary>
    private static SceneData Shop => SceneData.Instance;

    private static PlayerData Player => PlayerData.Instance;

    private static SceneSettings Settings => SceneSettingProcessor.settings!;

    /// <summary>
    /// The price depends on how many rises of that size the whole shop has bought, not on the level
    /// of the stand. The first big rise costs 100 and 1 honour, the second 200 and 2 even though it
    /// goes to another stand, and small stands count apart.
    /// </summary>
    [Fact]
    public void Each_stand_size_has_one_price_ladder_for_the_whole_shop_which_survives_a_restart()
    {
        using var shop = QuietShop();
        shop.Run(game =>
        {
            game.EnterShop();
            (Shop.cash, Player.honor) = (10_000, 100);
            game.Tap($"scene/stand:{BigStand}");
            Assert.Equal((100, 1), PriceOfRise(game, line: 2));
            Assert.Equal((10, 0), PriceOfRise(game, line: 1));
            Assert.Equal((200, 2), PriceOfRise(game, line: 4));
            // Stands 100201 and 100202 began at level 1 and were raised once, 100204 was raised
            // from nothing, and 100203 was left alone. The digit in the model name follows the
            // level.
            Assert.Equal(["small_2", "big_2", "small_0", "big_1"], Enumerable.Range(SmallStand, 4).Select(LookOf));
        });
        shop.Run(game =>
        {
            game.EnterShop();
            game.Tap($"scene/stand:{BigStand}");
            // The third big price after a restart shows that the count of two earlier purchases
            // was saved. This rise also takes the stand to level 3, the last one, so the button
            // disappears.
            Assert.Equal((300, 3), PriceOfRise(game, line: 2));
            Assert.Null(game.Find(Raise));
            // A fourth big rise has no row of its own in the three-row ladder and costs the same
            // as the third, so the price stays at the last row.
            Assert.Equal((300, 3), PriceOfRise(game, line: 4));
        });
    }

    /// <summary>
    /// In the first two cases exactly one amount is one short of the first big price of 100 cash
    /// and 1 honour. The third case can pay in full, so the level limit alone has to refuse it.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 1, "你材料不够"), InlineData(100, 0, 1, "你材料不够"), InlineData(100, 1, 3, "已达到最高等级")]
    public void A_rise_that_cannot_be_had_changes_nothing(long cash, long honor, int level, string reason)
    {
        using var shop = QuietShop();
        shop.Run(game =>
        {
            game.EnterShop();
            (Shop.cash, Player.honor, Shop.GetInteract(BigStand)!.level) = (cash, honor, level);
            game.Tap($"scene/stand:{BigStand}");
            game.WaitFor(StandPanel);
            Assert.Null(game.Find(Raise));

            // The panel hides the button when a rise cannot be had, so the request is sent as an
            // event to reach the check behind the button.
            new MEvent_GrowthSendLevelUp { index = BigStand }.Dispatch();
            game.WaitFor("Alert");
            Assert.Equal(reason, game.Text("Alert/textContent"));
            // The count of big rises must stay 0 too; otherwise a refused attempt would make the
            // next rise dearer.
            Assert.Equal((cash, honor, level, 0), (Shop.cash, Player.honor, Shop.GetInteract(BigStand)!.level, Shop.slotBig));
        });
    }

    [Fact]
    public void The_stand_panel_opens_once_follows_the_cash_and_closes_in_every_way()
    {
        using var shop = QuietShop();
        shop.Run(game =>
        {
            game.EnterShop();
            // The three ways out are the back action, the close button and a tap at a fixed point
            // of the screen. Nothing is bought in between, so the first small price of 10 holds in
            // each round and the cash can go back to 9.
            foreach (var close in (Action[])[game.Back, () => game.Tap($"{StandPanel}/btnClose"), () => game.Tap(new Vector2(360, 1250))])
            {
                Shop.cash = 9;
                // The open event is sent three times with pauses of 0, 0.3 and 0.6 after them, so
                // repeats meet the panel at different moments of its opening. They must still
                // leave a single panel.
                for (int i = 0; i < 3; i++)
                {
                    new MEvent_UILevelUpOpen { areaId = 1 }.Dispatch();
                    game.Wait(i * 0.3);
                }
                Assert.Single(game.Panels, StandPanel);
                Assert.Null(game.Find(Raise));
                Shop.cash = 10;
                // The cash was changed without any event, so the button has to appear because the
                // open panel looks at the cash while frames pass.
                game.Frames();
                Assert.NotNull(game.Find(Raise));

                close();
                game.WaitUntil(() => !game.IsOpen(StandPanel), 1);
            }
        });
    }

    /// <summary>
    /// An hour's pay is the level's own 1000 plus 5 for each stand that is built and reachable.
    /// Visitors pay nothing in this shop, so the cash changes by that sum alone.
    /// </summary>
    [Fact]
    public void Every_game_hour_pays_the_open_stands_and_the_levels_income()
    {
        using var shop = QuietShop()
            .Edit<InteractionConfigData>("cell", rows => rows.ForEach(row => row.income = 5))
            .Edit<GlobalLevelConfigData>("global_level", rows => rows[0].olIncome = 1000);
        shop.Run(game =>
        {
            game.EnterShop();
            Shop.cash = 0;
            // This wait ends on the first payment, which makes it the starting point for the two
            // waits further down. 1010 is 1000 plus two stands at 5.
            game.WaitUntil(() => Shop.cash > 0, 31);
            Assert.Equal(1010, Shop.cash);

            // Each of these rooms has one stand built, but the terrace lies inside a gallery that is still locked.
            Shop.GetArea(2)!.level = Shop.GetArea(6)!.level = 1;
            // Still unpaid after 29 and paid by 31 brackets the length of an hour. The new sum of
            // 1015 counts three stands: the two from before and the one in area 2, but not the one
            // on the terrace.
            game.Wait(29);
            Assert.Equal(1010, Shop.cash);
            game.Wait(2);
            Assert.Equal(1010 + 1015, Shop.cash);
        });
    }

    /// <summary>
    /// The cases cover both costs, money alone and honour alone. A cost of zero must leave its text
    /// out instead of showing a 0.
    /// </summary>
    [Theory]
    [InlineData(1300, 15), InlineData(1300, 0), InlineData(0, 15)]
    public void The_area_panel_names_only_what_the_area_costs(long money, int honor)
    {
        using var shop = QuietShop().Edit<AreaConfigData>("area", rows => (rows[1].costMoney, rows[1].costGlory) = (money, honor));
        shop.Run(game =>
        {
            game.EnterShop();
            new MEvent_UIAreaUnlockOpen { areaId = 2 }.Dispatch();
            game.WaitFor("UIAreaUnlock");
            Assert.Equal((money > 0, honor > 0), (game.Find("UIAreaUnlock/textUnlockPrice") is not null, game.Find("UIAreaUnlock/textUnlockHonor") is not null));
        });
    }

    [Fact]
    public void An_area_bought_with_the_exact_amounts_opens_with_stands_to_use_and_is_not_sold_again()
    {
        using var shop = QuietShop();
        shop.Run(game =>
        {
            game.EnterShop();
            var price = AreaConfig.Instance.GetConfig(2)!;
            GuestShop.SellEveryArea();
            TapArea(game, 2);
            // Each refusal lacks exactly one unit of one currency, so the answer shows which check
            // spoke. The panel stays open after a refusal, which is why the next Buy can press its
            // button without opening it again.
            Buy(price.costMoney, price.costGlory - 1, "荣誉不够");
            Buy(price.costMoney - 1, price.costGlory, "你钱不够");
            Assert.Equal((price.costMoney - 1, price.costGlory, 0), (Shop.cash, Player.honor, Shop.GetArea(2)!.level));

            Buy(price.costMoney, price.costGlory, "解锁成功");
            Assert.Equal((0, 0), (Shop.cash, Player.honor));
            Assert.False(game.IsOpen("UIAreaUnlock"));
            // The purchase must show in the scene as well as in the data: the model for level 1 of
            // the area is active, and so is a stand that comes with it.
            Assert.True(Settings.areaModelMap[2].rootModels[1]!.IsActive);
            Assert.True(Settings.interactionModelMap[100205].point!.IsActive);

            // 10 is the first small price, since no small rise has been bought in this shop yet.
            Shop.cash = 10;
            game.Tap("scene/stand:100207");
            game.TapWhenReady(Raise);
            Assert.True(Settings.interactionModelMap[100207].point!.IsActive);

            // The area is owned now, so the event brings the panel back for a second purchase. The
            // full price is at hand again, which leaves ownership as the sole reason to refuse.
            new MEvent_UIAreaUnlockOpen { areaId = 2 }.Dispatch();
            Buy(price.costMoney, price.costGlory, "已达到最高等级");
            Assert.Equal((price.costMoney, price.costGlory, 1), (Shop.cash, Player.honor, Shop.GetArea(2)!.level));

            // Sets both currencies outright, so no attempt depends on what the one before left
            // over. The alert is dismissed at the end because the next attempt waits for an alert
            // of its own.
            void Buy(long cash, long honor, string answer)
            {
                (Shop.cash, Player.honor) = (cash, honor);
                game.TapWhenReady("UIAreaUnlock/btnEnter");
                game.WaitFor("Alert");
                Assert.Equal(answer, game.Text("Alert/textContent"));
                game.TapWhenReady("Alert/btnEnter");
            }
        });
    }

    /// <summary>The terrace lies inside the gallery, which lies inside the bronze hall.</summary>
    [Theory]
    [InlineData(0, 0, 0, "吉金堂"), InlineData(0, 1, 1, "吉金堂"), InlineData(1, 0, 0, "藏珍阁"), InlineData(1, 0, 1, "藏珍阁"), InlineData(1, 1, 0, "揽月台")]
    public void A_tap_on_an_inner_area_offers_the_first_locked_area_on_the_way(int hall, int gallery, int terrace, string offered) => Scenario.Play(game =>
    {
        // The levels belong to areas 3, 5 and 6, from the outermost room to the innermost. With 0,
        // 1, 1 the hall is still offered although both rooms behind it are held, because the walk
        // looks from the outside in.
        game.EnterShop();
        (Shop.GetArea(3)!.level, Shop.GetArea(5)!.level, Shop.GetArea(6)!.level) = (hall, gallery, terrace);
        GuestShop.SellEveryArea();
        TapArea(game, 6);
        Assert.EndsWith(offered, game.Text("UIAreaUnlock/textDesc"));
    });

    [Fact]
    public void A_loop_in_the_area_table_ends_the_walk_through_the_rooms_in_front_with_an_error()
    {
        // The terrace lies inside the gallery, and now the gallery inside the terrace as well.
        using var shop = new Scenario().Edit<AreaConfigData>("area", rows => rows.Single(row => row.index == 6).haveRoom = "5");
        // With the loop in place a walk outwards from room 5 has no natural end. Both calls below
        // must still return, with the usual answer for a held room, and the log must hold the
        // error twice.
        shop.RunInShop(game =>
        {
            var (gallery, terrace) = (Shop.GetArea(5)!, Shop.GetArea(6)!);
            (gallery.level, terrace.level) = (1, 1);
            Assert.Equal((true, 5), (gallery.IsUnlocked(out _), GrowthUtils.GetAreaToUnlock(5)));
            (gallery.level, terrace.level) = (0, 0);
            Assert.Equal(2, game.TakeLog().Lines.Count(line => line == "Error: max inclusive area found : 6"));
        });
    }

    [Fact]
    public void A_room_is_not_sold_before_its_level_whichever_way_it_is_asked_for() => Scenario.InShop(game =>
    {
        // Cash and honour are plentiful and the other areas are held, so the player's level of 20
        // is the one thing in the way. The assertion on the gate guards that premise if the config
        // changes.
        const int terrace = 6;
        (Player.level, Shop.cash, Player.honor) = (20, 10_000_000, 10_000);
        // The level was written directly into the data, so the set of unlocked functions has to be
        // rebuilt by hand. The area models are refreshed below for the same reason.
        GlobalLevelManager.Instance.RebuildUnlockSet();
        var gate = GlobalLevelManager.Instance.GetUnlockLevel(UnlockConfig.FUNC_AREA, $"{terrace}");
        Assert.True(gate > Player.level);
        foreach (var area in Shop.areaMap.Values) area.level = area.index == terrace ? 0 : 1;
        foreach (var model in Settings.areaModelMap.Values) model.RefreshModel();

        // The same refusal is asked for three ways: a tap in the scene, the unlock button of the
        // edit mode, and the bare event. The second tap on the edit button leaves that mode again.
        TapArea(game, terrace, opens: "Alert");
        AssertTold();
        game.Tap("ui_hud/btnEditMode");
        game.Wait(1);
        game.Tap("UISceneAreaUnlock/btnSelf");
        AssertTold();
        game.Tap("ui_hud/btnEditMode");
        game.SendAndSettle(new MEvent_GrowthSendUnlockArea { areaId = terrace });
        AssertTold();
        Assert.Equal((0, 10_000_000), (Shop.GetArea(terrace)!.level, Shop.cash));

        // A room that the save holds already is not held back: a tap on it offers the room in front, which is on sale.
        (Shop.GetArea(5)!.level, Shop.GetArea(terrace)!.level) = (0, 1);
        TapArea(game, terrace);
        Assert.EndsWith("藏珍阁", game.Text("UIAreaUnlock/textDesc"));

        void AssertTold()
        {
            game.WaitFor("Alert");
            Assert.Equal($"达到等级{gate}解锁", game.Text("Alert/textContent"));
            Assert.False(game.IsOpen("UIAreaUnlock"));
            game.TapWhenReady("Alert/btnEnter");
            // Waits until the alert is really gone, or the check for the next way could be
            // satisfied by the old alert.
            game.WaitUntil(() => !game.IsOpen("Alert"));
        }
    });

    /// <summary>Stands at 10, 20, 30 and at 100, 200, 300 with a little honour; visitors pay nothing.</summary>
    private static Scenario QuietShop() => new Scenario().Edit<GlobalLevelConfigData>("global_level", rows => rows[0].guestIncome = 0)
        .Edit<SlotConfigData>("construction", rows =>
        {
            // Cuts both ladders to three rows. The new prices follow from the row's place, so the
            // second big row costs 200 and 2 honour, and the second small one 20 and none.
            rows.RemoveAll(row => row.sequence > 3);
            rows.ForEach(row => (row.money, row.glory) = row.type == SlotSize.BIG ? (100 * row.sequence, row.sequence) : (10 * row.sequence, 0));
        });

    /// <summary>
    /// Buys the rise for real and returns what it took from both currencies, so each call moves the
    /// ladder on by one. The panel must be open already; the first line carries no number suffix in
    /// its widget name.
    /// </summary>
    private static (long Money, long Honor) PriceOfRise(GameDriver game, int line)
    {
        var (cash, honor) = (Shop.cash, Player.honor);
        game.TapWhenReady(line == 1 ? "UILevelUpCell/btnSelf" : $"UILevelUpCell/btnSelf#{line}");
        game.Tap(Raise);
        return (cash - Shop.cash, honor - Player.honor);
    }

    /// <summary>
    /// Single also checks that a stand holds exactly one model, so an old look left behind after a
    /// rise would throw here.
    /// </summary>
    private static string LookOf(int stand) => Settings.interactionModelMap[stand].tfContainer.Children.Single().Name;

    /// <summary>
    /// The camera is moved over the area first, because the tap needs the area on screen. Pass
    /// another panel name when the tap is expected to be answered by something other than the
    /// unlock panel.
    /// </summary>
    private static void TapArea(GameDriver game, int area, string opens = "UIAreaUnlock")
    {
        Camera2DProxy.Instance.MoveTo(Settings.areaModelMap[area].colliderClick!.Node.WorldPosition);
        game.Wait(1);
        game.Tap($"scene/area:{area}");
        game.WaitFor(opens);
    }
}
