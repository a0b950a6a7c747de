namespace LanternLane.Tools.Checks;

/// <summary>
/// What sellers can still bring to a shop of the top level, unasked or in a campaign. A player cannot go back for what
/// only a lower level offers.
/// </summary>
internal sealed class SellersGoods
{
    private readonly HashSet<int> _grades;
    private readonly HashSet<int> _kinds;

    public SellersGoods(TableSet tables)
    {
        List<MarketingConfigData> campaigns = tables.Rows<MarketingConfigData>().FindAll(row => row.index != MarketingConfig.EMPTY_MARKTETING_ID);
        _kinds = [.. campaigns.SelectMany(row => Drawn(row.treasureIDArr, row.treasurePro2Arr))];
        _grades =
        [
            .. tables.Rows<GlobalLevelConfigData>().TakeLast(1).SelectMany(row => Drawn(row.treasureLvArr, row.treasureProArr)),
            .. campaigns.Where(row => row.treasureIDArr.Length == 0).SelectMany(row => Drawn(row.treasureLvArr, row.treasureProArr)),
        ];
    }

    public bool Includes(TreasureConfigData treasure) => _grades.Contains(treasure.lv) || _kinds.Contains(treasure.index);

    private static IEnumerable<int> Drawn(int[] items, int[] weights) => items.Zip(weights).Where(item => item.Second > 0).Select(item => item.First);
}
