/*
 * Checks that the merchant's goods reach the top level, and that each row has treasures and more
 * distinct options than he has turns.
 */
namespace LanternLane.Tools.Checks;

/// <summary>At every level the merchant has goods, and a choice left to offer at his last turn.</summary>
internal sealed class MerchantRule : TableRule
{
    protected override void CheckRows()
    {
        List<SpecialWangTreasureConfigData> goods = Rows<SpecialWangTreasureConfigData>();
        List<GlobalLevelConfigData> levels = Table<GlobalLevelConfig>().cfgsList;
        // Without any rows the comparison with null is false, so an empty table is reported too.
        RequireOf<SpecialWangTreasureConfig>(goods.LastOrDefault()?.lv >= levels.Count, $"end with a row whose \"lv\" reaches the top level, {levels.Count}");
        foreach (SpecialWangTreasureConfigData row in goods)
        {
            // Takes the most turns among the levels that resolve to this row: 3 turns call for 4
            // distinct options. A row that no level uses counts as 0 turns and still needs one
            // option.
            int turns = levels.Where(level => Table<SpecialWangTreasureConfig>().GetCfg(level.level) == row)
                .Select(level => level.oldWangTurn).DefaultIfEmpty().Max();
            Require(row, row.optionArr.Distinct().Count() > turns, $"list more than {turns} options, one for each turn and some to spare");
            Require(row, row.treasureArr.Length > 0, "list at least one \"treasure\"");
        }
    }
}
