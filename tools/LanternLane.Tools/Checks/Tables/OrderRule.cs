/*
 * Walks the shop levels in table order while gathering the grades that sellers have brought so
 * far, then checks what each order giver says and claims. The set carries over from level to
 * level, so an order may ask for a grade that only an earlier level offered.
 */
namespace LanternLane.Tools.Checks;

/// <summary>Orders ask only for what sellers bring, and a claim is what the warning promised.</summary>
internal sealed class OrderRule : TableRule
{
    protected override void CheckRows()
    {
        HashSet<int> obtainable = [];
        foreach (GlobalLevelConfigData level in Table<GlobalLevelConfig>().cfgsList)
        {
            obtainable.UnionWith(level.treasureLvArr.Zip(level.treasureProArr).Where(grade => grade.Second > 0).Select(grade => grade.First));
            // Every grade from 1 up to orderLv must be in the set, not just the highest. Math.Max
            // keeps grade 1 required even where orderLv is 0.
            Require(
                level,
                Enumerable.Range(1, Math.Max(1, level.orderLv)).All(obtainable.Contains),
                "orders would ask for a grade that no seller has brought yet; lower \"orderLv\"");
        }

        foreach (OrderConfigData giver in Rows<OrderConfigData>())
        {
            Require(giver, giver.compensation == 2, "set \"compensation\" to 2, which is what the player is warned of");
            Require(
                giver,
                !(giver.orderText + giver.bookingText + giver.yesText + giver.noText).Contains("{claims}"),
                "use \"{claims}\" only in \"claims\": the other lines have no amount to show");
        }
    }
}
