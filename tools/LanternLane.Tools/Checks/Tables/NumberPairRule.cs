/*
 * Passes each text that holds a pair of bounds to RequirePair, which reports against the row that
 * the text came from. The table columns are tested on every row, while the preorder range is a
 * single row of the global table, found and named by its key.
 */
namespace LanternLane.Tools.Checks;

/// <summary>A pair of bounds is two numbers, the lower first.</summary>
internal sealed class NumberPairRule : TableRule
{
    protected override void CheckRows()
    {
        Pair<TreasureConfigData>("sellPrice", row => row.sellPrice);
        Pair<TreasureConfigData>("information", row => row.information);
        Pair<MarketingConfigData>("effect", row => row.effect);
        Pair<OrderConfigData>("orderBid", row => row.orderBid);
        Pair<VIPPriceConfigData>("vipBidReal", row => row.vipBidReal);
        Pair<VIPPriceConfigData>("vipBidFake", row => row.vipBidFake);
        Pair<VIPPriceConfigData>("bravePrice", row => row.bravePrice);
        Pair<VIPPriceConfigData>("cautionPrice", row => row.cautionPrice);
        // Tuning expects exactly one row with this key and throws otherwise.
        GlobalConfigData booking = Tuning(GlobalConfig.ORDER_PREORDER_RANGE);
        RequirePair(booking, booking.key, booking.value);
    }

    private void Pair<TRow>(string field, Func<TRow, string> textOf) where TRow : class =>
        Rows<TRow>().ForEach(row => RequirePair(row, field, textOf(row)));

    /// <summary>
    /// Only the lower bound is compared with 0, because an upper bound that is no smaller cannot be
    /// negative either. Equal bounds pass.
    /// </summary>
    private void RequirePair(object row, string field, string text) => Require(
        row,
        ConfigText.Split(text).Length == 2 && ConfigText.Range(text) is [>= 0 and var min, var max] && min <= max,
        $"write \"{field}\" as two numbers, the lower first and neither negative");
}
