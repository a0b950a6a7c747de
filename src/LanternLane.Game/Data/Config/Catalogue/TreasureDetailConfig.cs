using System.Diagnostics.CodeAnalysis;

namespace LanternLane.Game.Data;

public sealed class TreasureDetailConfigData
{
    /// <summary>The group that treasures name in their <see cref="TreasureConfigData.preIdentityID"/>.</summary>
    public int index;
    /// <summary>The tier serves treasures with at most this many words.</summary>
    public int wordNum;
    public string descri = "";
}

/// <summary>What the offer list says of a treasure before its appraisal: the more words it hides, the warmer the line.</summary>
public sealed class TreasureDetailConfig() : BaseConfig<TreasureDetailConfig, TreasureDetailConfigData>("treasure_preIdentity")
{
    private Dictionary<int, TreasureDetailConfigData> _srcMap = [];
    private Dictionary<int, List<TreasureDetailConfigData>> _detailGroupMap = [];

    public bool TryGetCfg(int index, [NotNullWhen(true)] out TreasureDetailConfigData? cfg) => _srcMap.TryGetValue(index, out cfg);

    /// <summary>The lowest tier that serves the word count, or the highest when none does.</summary>
    public TreasureDetailConfigData? GetCfgByCount(int index, int count) =>
        _detailGroupMap.TryGetValue(index, out List<TreasureDetailConfigData>? tiers)
            ? tiers.Find(tier => tier.wordNum >= count) ?? tiers[^1]
            : null;

    protected override void InitConfig()
    {
        _srcMap = _rawConfig.IndexFirst(row => row.index);
        _detailGroupMap = _rawConfig.OrderBy(row => row.wordNum).Group(row => row.index);
    }
}
