namespace LanternLane.Game.Treasure;

/// <summary>Which pieces fill an order, what it pays, and what a fake risks.</summary>
public static partial class OrderUtils
{
    private const float DEFAULT_COMPENSATION = 2;

    private static List<OrderAbstractData> Orders => TreasureData.Instance.orderList;

    /// <summary>Finished orders count until they are cleaned away.</summary>
    public static bool IsFull() => Orders.Count >= GlobalConfig.Instance.maxTotalOrder;

    /// <summary>The owned pieces that fit, by id. Fakes and pieces on display are among them.</summary>
    public static List<TreasureAbstractData> GetTreasureList(OrderAbstractData order) =>
        TreasureData.Instance.ListTreasures((_, cfg) => order.selectType switch
        {
            OrderConst.TYPE_LV => cfg.lv == order.selectValue,
            OrderConst.TYPE_STYLE => cfg.style == order.selectValue,
            OrderConst.TYPE_TREASURE => cfg.index == order.selectValue,
            _ => false,
        });

    public static long GetOrderPrice(OrderAbstractData order, TreasureAbstractData treasure) =>
        (long)MathF.Ceiling(TreasureUtils.GetRealPrice(treasure) * order.priceTimes * 0.01f);

    /// <summary>What the customer claims on finding that the piece is a fake.</summary>
    public static long GetOrderFakePay(OrderAbstractData order, TreasureAbstractData treasure) =>
        (long)MathF.Ceiling((order.GetCfg()?.compensation ?? DEFAULT_COMPENSATION) * GetOrderPrice(order, treasure));

    /// <summary>The chance, as a fraction, that a customer finds a fake out. The better the fake, the smaller it is.</summary>
    public static float GetDiscoverChance(OrderConfigData customer, TreasureAbstractData fake)
    {
        var authenticity = Math.Clamp(TreasureCoreUtils.GetTreasureRealValue(fake), 0, 100);
        return customer.discover
            + (1 - authenticity * 0.01f) * GlobalConfig.Instance.fakePunishProb
            - GrowthUtils.GetTechEffect(TechTypeID.ORDER_FAKE_FOUND) * 0.01f;
    }

    /// <summary>Marks every order as read and drops the finished ones; true when there were any.</summary>
    public static bool CleanOldOrder()
    {
        Orders.ForEach(order => order.isNew = false);
        return Orders.RemoveAll(order => order.IsFinished()) > 0;
    }
}
