/*
 * Checks that the row for quiet times exists, that each seller's delay ends before the next check,
 * and that each real campaign names goods.
 */
namespace LanternLane.Tools.Checks;

/// <summary>Sellers keep coming, with or without a campaign.</summary>
internal sealed class CampaignRule : TableRule
{
    protected override void CheckRows()
    {
        const int quiet = MarketingConfig.EMPTY_MARKTETING_ID;
        RequireOf<MarketingConfig>(Table<MarketingConfig>().TryGetCfg(quiet, out _), $"add row {quiet}, which times the sellers between campaigns");
        foreach (MarketingConfigData row in Rows<MarketingConfigData>())
        {
            // The comparison is strict: with a check of 60, a delay of 60 already fails. An empty
            // list passes.
            Require(row, row.effectArr.All(delay => delay < row.check), "keep the delays in \"effect\" below \"check\", which cancels a seller still on the way");
            // The quiet row is exempt and may leave both lists empty.
            Require(row, row.index == quiet || row.treasureLvArr.Length + row.treasureIDArr.Length > 0, "list what sellers bring in \"treasureLv\" or \"treasureID\"");
        }
    }
}
