namespace LanternLane.Tests.Scenarios;

public sealed class TechTests
{
    private const string Buy = "UIGrowthTechCell/btnLevelUp";

    private static PlayerData Player => PlayerData.Instance;

    [Fact]
    public void A_tech_is_bought_level_by_level_in_each_rows_currency_up_to_its_last()
    {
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
            Refused("你钱不够");
            SceneData.Instance.cash = 100;
            game.Tap(Buy);
            Assert.Equal((0, "+2.5%"), (SceneData.Instance.cash, game.Text("UIGrowthTechCell/textDesc")));

            Refused("荣誉不够");
            Player.honor = 7;
            game.Tap(Buy);
            new MEvent_GrowthSendTechLevelUp { id = TechTypeID.GUEST_INCOME }.Dispatch();
            Assert.Equal((0, 2, 9), (Player.honor, Player.GetTechLevel(TechTypeID.GUEST_INCOME), GrowthUtils.GetTechEffect(TechTypeID.GUEST_INCOME)));
            Assert.Null(game.Find(Buy));

            void Refused(string reason)
            {
                game.TapWhenReady(Buy);
                game.WaitUntil(() => game.Shows(reason), 1);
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
            TechConfig.Instance.techIDList.ForEach(id => Player.techMap[id] = 1);
        });
        shop.Run(game =>
        {
            game.EnterShop();
            Assert.All(TechConfig.Instance.techIDList, id => Assert.Equal(0, GrowthUtils.GetTechEffect(id)));
            Player.level = GlobalLevelManager.Instance.GetUnlockLevel(UnlockConfig.FUNC_TECH);
            GlobalLevelManager.Instance.Init();
            Assert.All(TechConfig.Instance.techIDList, id => Assert.True(GrowthUtils.GetTechEffect(id) > 0));
        });
    }

    [Theory]
    [InlineData(0, 100), InlineData(25, 125)]
    public void The_souvenir_tech_raises_what_a_visitor_pays(float effect, long paid)
    {
        using var shop = new Scenario().GiveTech(TechTypeID.GUEST_INCOME, effect);
        shop.Edit<GlobalLevelConfigData>("global_level", rows => rows[0].guestIncome = 100).Run(game =>
        {
            game.EnterShop();
            TreasureData.Instance.treasureMap.Clear();
            Assert.Equal(paid, GuestUtils.GetConvertIncome());
        });
    }

    [Theory]
    [InlineData(0, false), InlineData(100, true)]
    public void The_signboard_tech_adds_to_the_chance_of_a_visitor(float effect, bool anyComes)
    {
        using var shop = new Scenario().GiveTech(TechTypeID.GUEST_APPEAR, effect).Tune(GlobalConfig.GUEST_APPEAR_PROB, "0");
        shop.Run(game =>
        {
            game.EnterShop();
            game.Wait(GlobalConfig.Instance.guestInterval + 1);
            Assert.Equal(anyComes, GuestProcessor.manager!.modelList.Any(guest => RoleConfig.Instance.GetGuestList().Contains(guest.roleCfg)));
        });
    }
}
