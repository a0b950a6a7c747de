namespace LanternLane.Game.Data;

/// <summary>The catalogue of treasures.</summary>
public sealed class TreasureConfig() : KeyedConfig<TreasureConfig, TreasureConfigData>("treasure", row => row.index)
{
    public readonly int maxLv = 6;
    public readonly int maxStyle = 7;

    private Dictionary<int, List<TreasureConfigData>> _cfgGroupMap = [];

    public List<TreasureConfigData> allList => _rawConfig;

    /// <summary>Any one treasure of a grade.</summary>
    public TreasureConfigData? TryGetRandomOne(int lv) =>
        _cfgGroupMap.TryGetValue(lv, out List<TreasureConfigData>? rows) ? rows[RandomUtils.RandomIndex(rows.Count)] : null;

    protected override void InitConfig()
    {
        foreach (TreasureConfigData row in _rawConfig)
        {
            row.keyWordArr = ConfigText.Ints(row.keyWord);
            row.extraWordArr = ConfigText.Ints(row.extraWord);
            row.informationArr = ConfigText.Ints(row.information);
            row.sellPriceArr = ConfigText.Ints(row.sellPrice);
            row.distanceArr = ConfigText.Floats(row.distance);
            row.wordMaxCount = row.keyWordArr.Length + row.extraWordArr.Length;
        }

        _cfgGroupMap = _rawConfig.Group(row => row.lv);
        base.InitConfig();
    }
}
