namespace LanternLane.Game.Treasure;

// What the list and the chat say about an order. The placeholders have names, so they are replaced and not formatted.
public static partial class OrderUtils
{
    private static readonly string[] _treasureStyleStrMap = ["陶瓷器", "青铜器", "玉石器", "金银器", "珍玩", "饰品", "奇特品"];

    private static readonly Dictionary<int, string> _contentMap = new()
    {
        [OrderConst.STEP_WAITING_TIME] = "高价预订{treasure}",
        [OrderConst.STEP_WAITING_TREASURE] = "希望能马上购买{treasure}",
        [OrderConst.STEP_FOUND_FAKE] = "因为{treasure}要向我们索赔",
        [OrderConst.STEP_REFUSE] = "{treasure}的购买咨询已失效",
        [OrderConst.STEP_FAKE_PAID] = "<color=#6C6C6C>完成了{treasure}的交易</color>",
        [OrderConst.STEP_ACCEPT] = "<color=#6C6C6C>完成了{treasure}的交易</color>",
        [OrderConst.STEP_ACCEPT_FEEDBACK] = "<color=#6C6C6C>完成了{treasure}的交易</color>",
        [OrderConst.STEP_REFUSE_FEEDBACK] = "<color=#6C6C6C>拒绝了{treasure}的交易</color>",
    };

    /// <summary>A pre-order whose time has come wants its piece now, but it is still the reservation that it was.</summary>
    private const string _PRE_ORDER_DUE = "预订到期：{treasure}";

    /// <summary>
    /// One line on where the order stands now, in whatever language is shown when it is composed. It keeps what it
    /// says, not the order, which moves on.
    /// </summary>
    public static Func<string> GetOrderShortContent(OrderAbstractData order)
    {
        var step = order.GetLastStep();
        var summary = step == OrderConst.STEP_WAITING_TREASURE && order.IsPreOrder() ? _PRE_ORDER_DUE : _contentMap.GetValueOrDefault(step);
        var (type, value, price) = (order.selectType, order.selectValue, order.priceTimes);
        return summary == null ? () => "" : () => ReplacePrice(ReplaceTreasureType(Tr.Text(summary), type, value), price);
    }

    public static string GetReplaceOrderStr(string text, OrderAbstractData order) =>
        ReplaceTreasurePunish(ReplaceTreasurePrice(ReplaceTreasureType(text, order), order), order);

    public static string ReplaceTreasureType(string text, OrderAbstractData order) => ReplaceTreasureType(text, order.selectType, order.selectValue);

    private static string ReplaceTreasureType(string text, int selectType, int selectValue)
    {
        var wanted = selectType switch
        {
            OrderConst.TYPE_LV when TreasureUtils.GetLevelName(selectValue) is { } grade => Tr.Format("【{0}】品质珍宝", grade),
            OrderConst.TYPE_STYLE => GetTreasureStyleStr(selectValue),
            OrderConst.TYPE_TREASURE when TreasureConfig.Instance.TryGetCfg(selectValue, out var cfg) => Tr.Text(cfg.name),
            _ => null,
        };
        return string.IsNullOrEmpty(wanted) ? text : text.Replace("{treasure}", wanted);
    }

    public static string ReplaceTreasurePrice(string text, OrderAbstractData order) => ReplacePrice(text, order.priceTimes);

    private static string ReplacePrice(string text, int priceTimes) => text.Replace("{price}", $"{priceTimes}%");

    public static string ReplaceTreasurePunish(string text, OrderAbstractData order) =>
        order.treasureGave is { } piece ? text.Replace("{claims}", $"{GetOrderFakePay(order, piece)}") : text;

    public static string? GetTreasureStyleStr(int style) => WordOf(_treasureStyleStrMap, style);

    /// <summary>The countdown of a pre-order; null when there is nothing to wait for.</summary>
    public static string? GetWaitingTime(OrderAbstractData order) =>
        order.GetLastStep() == OrderConst.STEP_WAITING_TIME && WallClock.Left(order.nextTime) is > 0 and var seconds
            ? TimeUtil.FormatCountdownString(seconds, "D")
            : null;

    private static string? WordOf(string[] words, int number) => words.ElementAtOrDefault(number - 1) is { } word ? Tr.Text(word) : null;
}
