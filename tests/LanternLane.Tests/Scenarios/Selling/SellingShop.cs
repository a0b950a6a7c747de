namespace LanternLane.Tests.Scenarios;

/// <summary>A quiet shop in which every way of selling is open, and no order or VIP comes uninvited.</summary>
internal static class SellingShop
{
    public static long Cash { get => SceneData.Instance.cash; set => SceneData.Instance.cash = value; }

    public static InteractionAbstractData Stand => SceneData.Instance.GetInteract(GlobalData.DEFAULT_FIRST_INTERACTION)!;

    /// <summary>Here the cup is jade, worth 153 in cash and 10 in honour.</summary>
    public static Scenario Selling() => TreasureShop.Open()
        .Tune("orderProba", "0").Tune("bookingProba", "-1").Tune("vipAppear", "0")
        .Edit<GlobalLevelConfigData>("global_level", rows => rows[0].unlock += ",3,4_1,4_2,10,1_1002,1_1003")
        .Edit<TreasureConfigData>("treasure", rows =>
        {
            var cup = rows.Single(row => row.index == TreasureShop.Cup);
            (cup.value, cup.exValue, cup.style) = (153, 10, 3);
        });

    public static TreasureAbstractData OwnCup(bool isFake = false)
    {
        var cup = TreasureShop.Own(TreasureShop.Cup);
        cup.isFake = isFake;
        return cup;
    }

    public static TreasureAbstractData OnDisplay(this TreasureAbstractData piece)
    {
        new MEvent_TreasureSendPlace { interactData = Stand, treasureData = piece }.Dispatch();
        return piece;
    }

    public static void DismissAlert(this GameDriver game, string expected)
    {
        game.WaitFor("Alert");
        Assert.Equal(expected, game.Text("Alert/textContent"));
        game.TapAndSettle("Alert/btnEnter");
    }
}
