using System.Text.Json.Serialization;

namespace LanternLane.Game.Data;

public sealed class SlotGameConfigData
{
    public int index;
    /// <summary>The score that earns the prize.</summary>
    public int cost;
    public int style;
    /// <summary>The amount, or the treasures to draw from.</summary>
    public string point = "";
    [JsonIgnore] public int[] pointArr = [];
    /// <summary>The picture of a treasure prize.</summary>
    public string icon = "";
}

/// <summary>The slot machine's prizes, lowest first.</summary>
public sealed class SlotGameConfig() : KeyedConfig<SlotGameConfig, SlotGameConfigData>("slot", row => row.index)
{
    public const int STYLE_MONEY = 1;
    public const int STYLE_HONOR = 2;
    public const int STYLE_TREASURE = 3;

    public List<SlotGameConfigData> cfgList => _rawConfig;

    /// <summary>The best prize that a score earns; the first is never missed.</summary>
    public SlotGameConfigData? GetScoreCfg(long score) => cfgList.FindLast(row => row.cost <= score) ?? cfgList.FirstOrDefault();

    protected override void InitConfig()
    {
        _rawConfig.ForEach(row => row.pointArr = ConfigText.Ints(row.point));
        base.InitConfig();
    }
}
