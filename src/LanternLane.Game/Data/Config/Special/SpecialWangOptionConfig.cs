using System.Text.Json.Serialization;

namespace LanternLane.Game.Data;

public sealed class SpecialWangOptionConfigData
{
    public int index;
    public string name = "";
    /// <summary>Its price in choice points.</summary>
    public int cost;
    public int style;
    /// <summary>The points, the money or the word ids to draw from, as the style has it.</summary>
    public string para = "";
    [JsonIgnore] public int[] paraArr = [];
}

/// <summary>The choices with which the player shapes the merchant's gift.</summary>
public sealed class SpecialWangOptionConfig()
    : KeyedConfig<SpecialWangOptionConfig, SpecialWangOptionConfigData>("oldWang_option", row => row.index)
{
    public const int OPTION_ADD_POINT = 1;
    public const int OPTION_WORD = 2;
    public const int OPTION_MONEY = 4;
    public const int OPTION_ONLY = 5;

    protected override void InitConfig()
    {
        _rawConfig.ForEach(row => row.paraArr = ConfigText.Ints(row.para));
        base.InitConfig();
    }
}
