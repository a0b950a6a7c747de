/*
 * Compares the weight lists of levels, campaigns and the order type setting with the lists they
 * draw from. All of them go through RequireWeights, which ties a failure to the row at fault.
 */
namespace LanternLane.Tools.Checks;

/// <summary>A weighted draw has one weight for each item, and something to draw.</summary>
internal sealed class WeightListRule : TableRule
{
    protected override void CheckRows()
    {
        foreach (GlobalLevelConfigData level in Rows<GlobalLevelConfigData>())
        {
            Require(level, level.treasureLvArr.Length > 0, "list at least one grade in \"treasureLv\"");
            RequireWeights(level, "treasurePro", level.treasureProArr, level.treasureLvArr.Length);
        }

        foreach (MarketingConfigData campaign in Rows<MarketingConfigData>())
        {
            // Unlike a level, a campaign may leave a list empty: zero items with zero weights
            // pass.
            RequireWeights(campaign, "treasurePro", campaign.treasureProArr, campaign.treasureLvArr.Length);
            RequireWeights(campaign, "treasurePro2", campaign.treasurePro2Arr, campaign.treasureIDArr.Length);
        }

        RequireWeights(Tuning(GlobalConfig.ORDER_TYPE_PROB), GlobalConfig.ORDER_TYPE_PROB, Table<GlobalConfig>().orderTypeProb, items: 3);
    }

    /// <summary>
    /// For three items, 5, 0, 1 passes, while 5, 1 and 5, -1, 1 fail.
    /// </summary>
    private void RequireWeights(object row, string field, int[] weights, int items) =>
        Require(row, weights.Length == items && weights.All(weight => weight >= 0), $"give \"{field}\" {items} weights, none negative");
}
