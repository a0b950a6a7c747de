namespace LanternLane.Game.Treasure;

// New orders. The caller adds them to the store, which gives them their ids.
public static partial class OrderUtils
{
    private const int DEFAULT_PRICE_TIMES = 100;

    /// <summary>One timed attempt, which luck or a cap may leave without an order.</summary>
    public static OrderAbstractData? CreateNewOrder() => !IsFull() && PackOrderTimeRandom() is { } order ? PackDetails(order) : null;

    /// <summary>A direct order, whatever the caps.</summary>
    public static OrderAbstractData? ForceCreateNewOrder()
    {
        var order = PackDetails(PackFixedOrder());
        if (order == null) Log.Info("order gen failed!");
        return order;
    }

    /// <summary>Draws the kind of order. A kind that is at its cap does not give way to the other.</summary>
    public static OrderAbstractData? PackOrderTimeRandom()
    {
        var tuning = GlobalConfig.Instance;
        var preOrders = Orders.Count(order => order.IsPreOrder());
        var draw = Chance.Value * 100;
        if (draw <= tuning.orderPreProb)
        {
            return preOrders < tuning.maxPreOrderCount
                ? new() { stepList = [OrderConst.STEP_WAITING_TIME], nextTime = TimeUtil.share2019TimeSec + tuning.preOrderTime }
                : null;
        }
        var isDirect = draw <= tuning.orderPreProb + tuning.orderDirProb + GrowthUtils.GetTechEffect(TechTypeID.ORDER_PROB);
        return isDirect && Orders.Count - preOrders < tuning.maxOrderCount ? PackFixedOrder() : null;
    }

    public static OrderAbstractData PackFixedOrder() => new() { stepList = [OrderConst.STEP_WAITING_DEAL, OrderConst.STEP_WAITING_TREASURE] };

    /// <summary>Draws what is wanted. A particular piece is only ever one that the shop has.</summary>
    public static bool PackRandomType(OrderAbstractData order)
    {
        int[] types = !AskablePieces().Any()
            ? [OrderConst.TYPE_LV, OrderConst.TYPE_STYLE]
            : [OrderConst.TYPE_LV, OrderConst.TYPE_STYLE, OrderConst.TYPE_TREASURE];
        if (RandomUtils.GetRandomItemInArray(types, GlobalConfig.Instance.orderTypeProb) is not { } type) return false;
        order.selectType = type;
        order.selectValue = type switch
        {
            OrderConst.TYPE_TREASURE => GetRandomTreasure(),
            OrderConst.TYPE_STYLE => RandomUtils.RandomIndex(TreasureConfig.Instance.maxStyle) + 1,
            _ => RandomUtils.RandomIndex(GlobalLevelManager.Instance.GetCurrentLvCfg()?.orderLv ?? TreasureConfig.Instance.maxLv) + 1,
        };
        return order.selectValue != -1;
    }

    public static void PackPrice(OrderAbstractData order)
    {
        var range = order.IsPreOrder() ? GlobalConfig.Instance.orderPreRange : order.GetCfg()?.orderDirRange;
        order.priceTimes = range is [var min, var max] ? (int)MathF.Floor(Chance.Range(min, max)) : DEFAULT_PRICE_TIMES;
    }

    /// <summary>The row of an owned piece, drawn by appearance; -1 when there is none.</summary>
    public static int GetRandomTreasure()
    {
        var owned = AskablePieces().Select(piece => (piece.cfgID, Weight: Math.Max(0f, piece.GetAppearance()))).ToList();
        if (owned.Count == 0) return -1;

        // Every piece gets a share of the average on top, so that plain ones are asked for too.
        var salt = GlobalConfig.Instance.treasureAppearSalt;
        var sum = owned.Sum(piece => piece.Weight);
        var target = Chance.Value * sum * (1 + salt);
        float reached = 0;
        foreach (var (cfgID, weight) in owned)
        {
            reached += weight + salt * sum / owned.Count;
            if (reached >= target) return cfgID;
        }
        return owned[^1].cfgID;
    }

    /// <summary>The owned pieces whose kind a customer may ask for.</summary>
    private static IEnumerable<TreasureAbstractData> AskablePieces() => TreasureData.Instance.ListTreasures().Where(piece => TreasureConfig.IsDrawable(piece.cfgID));

    private static OrderAbstractData? PackDetails(OrderAbstractData order)
    {
        if (OrderConfig.Instance.GetRandomConfig() is not { } customer) return null;
        order.cfgId = customer.index;
        if (!PackRandomType(order)) return null;
        PackPrice(order);
        return order;
    }
}
