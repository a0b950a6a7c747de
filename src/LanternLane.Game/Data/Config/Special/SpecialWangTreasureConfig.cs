using System.Text.Json.Serialization;

namespace LanternLane.Game.Data;

public sealed class SpecialWangTreasureConfigData
{
    public int index;
    /// <summary>The highest shop level that the row serves.</summary>
    public int lv;
    public string option = "";
    [JsonIgnore] public int[] optionArr = [];
    public string treasure = "";
    [JsonIgnore] public int[] treasureArr = [];
}

/// <summary>What the travelling merchant carries at each stage of the shop's growth.</summary>
public sealed class SpecialWangTreasureConfig()
    : KeyedConfig<SpecialWangTreasureConfig, SpecialWangTreasureConfigData>("oldWang_treasure", row => row.index)
{
    /// <summary>The first row that reaches a shop level, or the first of all when none does.</summary>
    public SpecialWangTreasureConfigData? GetCfg(int lv) => _rawConfig.Find(row => row.lv >= lv) ?? _rawConfig.FirstOrDefault();

    protected override void InitConfig()
    {
        foreach (SpecialWangTreasureConfigData row in _rawConfig)
        {
            row.optionArr = ConfigText.Ints(row.option);
            row.treasureArr = ConfigText.Ints(row.treasure);
        }

        base.InitConfig();
    }
}
