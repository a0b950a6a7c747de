/*
 * Tests the techs that a player buys: their prices and levels, the unlocking of the whole
 * function, and the effect of each tech on the game rule it feeds. The purchase tests work through
 * the shop's panel, while the effect tests change the configured effect and compare the rule
 * before and after. MeasureRule does that reading, with the same random seed each time, so that
 * the effect is the only difference between two results.
 */
namespace LanternLane.Tests.Scenarios;

public sealed class TechTests
{
    private const string Buy = "UIGrowthTechCell/btnLevelUp";

    private static PlayerData Player => PlayerData.Instance;

    [Fact]
    public void A_tech_is_bought_level_by_level_in_each_rows_currency_up_to_its_last()
    {
        // A row holds the effect of its level and the price of the next one: 100 money leads from
        // level 0 to 1, then 7 honor to level 2. The third row is the last, so its cost of 0 must
        // not be offered as a free purchase.
        using var shop = new Scenario
        {
            Tables =
            {
                ["skill"] = """
                    [{"index": 1005, "effect": 0, "costStyle": 1, "cost": 100, "description": "+{0}%"},
                     {"index": 1005, "effect": 2.5, "costStyle": 2, "cost": 7, "description": "+{0}%"},
                     {"index": 1005, "effect": 9, "costStyle": 1, "cost": 0, "description": "+{0}%"}]
                    """,
            },
        }.GiveTech(TechTypeID.GUEST_INCOME, 0);
        shop.Run(game =>
        {
            game.EnterShop();
            game.Tap("ui_hud/btnTech");
            (SceneData.Instance.cash, Player.honor) = (99, 6);
            // Both balances are one short of their price, so money is refused here and honor after
            // the first purchase.
            Refused("你钱不够");
            SceneData.Instance.cash = 100;
            game.Tap(Buy);
            Assert.Equal((0, "+2.5%"), (SceneData.Instance.cash, game.Text("UIGrowthTechCell/textDesc")));

            Refused("荣誉不够");
            Player.honor = 7;
            game.Tap(Buy);
            // The event asks for another level without the button. At the last level it must
            // change nothing, so honor stays 0 and the level 2.
            new MEvent_GrowthSendTechLevelUp { id = TechTypeID.GUEST_INCOME }.Dispatch();
            Assert.Equal((0, 2, 9), (Player.honor, Player.GetTechLevel(TechTypeID.GUEST_INCOME), GrowthUtils.GetTechEffect(TechTypeID.GUEST_INCOME)));
            Assert.Null(game.Find(Buy));

            void Refused(string reason)
            {
                game.TapWhenReady(Buy);
                game.WaitUntil(() => game.Shows(reason), 1);
                // The alert has to be closed, or it would lie over the button that the caller taps
                // next.
                game.TapWhenReady("Alert/btnEnter");
            }
        });
    }

    [Fact]
    public void A_purchase_leaves_the_list_where_it_was() => Scenario.Play(game =>
    {
        game.EnterShop();
        (SceneData.Instance.cash, Player.honor) = (1_000_000, 1_000_000);
        new MEvent_TechUIOpen().Dispatch();
        game.Wait(0.5);
        game.Wheel(Screen.Center, -50);
        game.Wait(1);
        // The position is kept rather than looked up again: the second tap reaches the same tech
        // only if the list has not scrolled back, and then the last tech stands at level 2.
        var last = game.Widgets.Last(widget => widget.Name.StartsWith(Buy)).Center;
        game.Tap(last);
        game.Wait(0.5);
        game.Tap(last);
        Assert.Equal(2, Player.GetTechLevel(TechConfig.Instance.techIDList[^1]));
    });

    [Fact]
    public void Saved_techs_count_only_once_the_function_is_unlocked()
    {
        using var shop = new Scenario();
        shop.Run(game =>
        {
            game.EnterShop();
            // Written straight into the player's data, past the purchase, and carried to the next
            // launch by the save.
            TechConfig.Instance.techIDList.ForEach(id => Player.techMap[id] = 1);
        });
        shop.Run(game =>
        {
            game.EnterShop();
            Assert.All(TechConfig.Instance.techIDList, id => Assert.Equal(0, GrowthUtils.GetTechEffect(id)));
            Player.level = GlobalLevelManager.Instance.GetUnlockLevel(UnlockConfig.FUNC_TECH);
            // Raising the level alone does not renew the unlocked functions; Init works them out
            // again from it.
            GlobalLevelManager.Instance.Init();
            Assert.All(TechConfig.Instance.techIDList, id => Assert.True(GrowthUtils.GetTechEffect(id) > 0));
        });
    }

    [Theory]
    [InlineData(TechTypeID.ORDER_PROB, 100, 1), InlineData(TechTypeID.VIP_APPEAR_PROB, 101, 1), InlineData(TechTypeID.ORDER_FAKE_FOUND, 20, -0.2)]
    [InlineData(TechTypeID.VIP_PRICE_RATE, 7, 7), InlineData(TechTypeID.VIP_OPTION_PROB, 9, 9)]
    [InlineData(TechTypeID.GUEST_INCOME, 25, 25), InlineData(TechTypeID.BATTERY_POWER, 50, 0.5)]
    public void A_tech_moves_the_rule_that_it_names(int id, float effect, double change)
    {
        // Base chances of 0 leave the tech as the only source of a change, and a base income of
        // 100 turns an effect of 25 percent into exactly 25.
        using var shop = new Scenario().GiveTech(id, 0)
            .Tune(GlobalConfig.ORDER_DIRECT_PROB, "0").Tune(GlobalConfig.ORDER_PREORDER_PROB, "0").Tune(GlobalConfig.GUEST_VIP_PROB, "0")
            .Edit<GlobalLevelConfigData>("global_level", rows => (rows[0].guestIncome, rows[0].unlock) = (100, "7,10"));
        shop.Run(game =>
        {
            game.EnterShop();
            double before = MeasureRule(id);
            // Changes the loaded row in place, so the second reading runs in the same shop with
            // the same piece.
            GrowthUtils.GetTechConfig(id, 0)!.effect = effect;
            Assert.Equal(change, MeasureRule(id) - before, tolerance: 0.01);
        });
    }

    [Theory]
    [InlineData(0, false), InlineData(100, true)]
    public void The_signboard_tech_adds_to_the_chance_of_a_visitor(float effect, bool anyComes)
    {
        // With a base chance of 0, a visitor can come only through the tech.
        using var shop = new Scenario().GiveTech(TechTypeID.GUEST_APPEAR, effect).Tune(GlobalConfig.GUEST_APPEAR_PROB, "0");
        shop.Run(game =>
        {
            game.EnterShop();
            game.Wait(GlobalConfig.Instance.guestInterval + 1);
            // Only roles from the guest list count, so other characters in the shop cannot satisfy
            // the check.
            Assert.Equal(anyComes, GuestProcessor.manager!.modelList.Any(guest => RoleConfig.Instance.GetGuestList().Contains(guest.roleCfg)));
        });
    }

    /// <summary>The outcome of the rule that reads a tech, with the same luck each time.</summary>
    private static double MeasureRule(int tech)
    {
        // Seeding again before each reading makes both draw the same random numbers.
        Chance.Seed(1);
        var piece = TreasureData.Instance.treasureMap[1];
        var haggle = new TreasureTalkPriceData { treasure = piece, model = null!, point = null!, cfg = (VIPPriceConfigData)VIPPriceConfig.Instance.Rows[0] };
        haggle.Open();
        new MEvent_PlayerHourIsPass().Dispatch();
        return tech switch
        {
            TechTypeID.ORDER_PROB => OrderUtils.PackOrderTimeRandom() is null ? 0 : 1,
            TechTypeID.ORDER_FAKE_FOUND => OrderUtils.GetDiscoverChance(new OrderConfigData(), piece),
            TechTypeID.VIP_APPEAR_PROB => GuestProcessor.manager!.guestWantBuy,
            TechTypeID.VIP_PRICE_RATE => haggle.priceRate,
            TechTypeID.VIP_OPTION_PROB => haggle.GetOption1Prob(),
            TechTypeID.GUEST_INCOME => GuestUtils.GetConvertIncome(),
            _ => (double)TreasureCoreUtils.GetMaxPower() / GlobalConfig.Instance.apPowerMax,
        };
    }
}
