using System.Diagnostics.CodeAnalysis;

namespace LanternLane.Game.Data;

/// <summary>One level of a tech: its place among the tech's rows is the level, from 0.</summary>
public sealed class TechConfigData
{
    /// <summary>A <see cref="TechTypeID"/>.</summary>
    public int index;
    public int style;
    public string name = "";
    public int lv;
    public float effect;
    /// <summary>The currency of the next level: 1 money, 2 honour.</summary>
    public int costStyle;
    public int cost;
    /// <summary>A format text whose {0} is the effect.</summary>
    public string description = "";
}

public sealed class TechConfig() : BaseConfig<TechConfig, TechConfigData>("skill")
{
    private Dictionary<int, List<TechConfigData>> _srcMap = [];

    /// <summary>The techs in order of first appearance.</summary>
    public List<int> techIDList { get; private set; } = [];

    public bool TryGetCfgList(int index, [NotNullWhen(true)] out List<TechConfigData>? cfgList) => _srcMap.TryGetValue(index, out cfgList);

    protected override void InitConfig()
    {
        _srcMap = _rawConfig.Group(row => row.index);
        techIDList = [.. _rawConfig.Select(row => row.index).Distinct()];
    }
}
