using System.Diagnostics.CodeAnalysis;

namespace LanternLane.Game.Data;

/// <summary>The catalogue of treasures.</summary>
public sealed class TreasureConfig() : KeyedConfig<TreasureConfig, TreasureConfigData>("treasure", row => row.index)
{
    public readonly int maxLv = 6;
    public readonly int maxStyle = 7;

    private Dictionary<int, List<TreasureConfigData>> _cfgGroupMap = [];

    public List<TreasureConfigData> allList => _rawConfig;

    /// <summary>Any one treasure of a grade that a draw may give.</summary>
    public TreasureConfigData? TryGetRandomOne(int lv) =>
        _cfgGroupMap.TryGetValue(lv, out List<TreasureConfigData>? rows) ? rows[RandomUtils.RandomIndex(rows.Count)] : null;

    /// <summary>
    /// Whether a draw may give this row. The family's heirloom comes with the shop and only with it: no seller brings it,
    /// no customer asks for it and no prize, gift or find is one.
    /// </summary>
    public static bool IsDrawable(int index) => index != GlobalData.DEFAULT_TREASURE_ID;

    /// <summary>The row of one of these kinds, picked at random among those that a draw may give.</summary>
    public bool TryGetRandomOf(int[] indexes, [NotNullWhen(true)] out TreasureConfigData? cfg)
    {
        int[] drawable = [.. indexes.Where(IsDrawable)];
        cfg = null;
        return drawable.Length > 0 && TryGetCfg(drawable[RandomUtils.RandomIndex(drawable.Length)], out cfg);
    }

    /// <summary>The row of that kind, when a draw may give it.</summary>
    public bool TryGetDrawable(int index, [NotNullWhen(true)] out TreasureConfigData? cfg)
    {
        cfg = null;
        return IsDrawable(index) && TryGetCfg(index, out cfg);
    }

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

        _cfgGroupMap = _rawConfig.Where(row => IsDrawable(row.index)).Group(row => row.lv);
        base.InitConfig();
    }
}
