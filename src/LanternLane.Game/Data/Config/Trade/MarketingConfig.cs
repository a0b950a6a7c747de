using System.Text.Json.Serialization;

namespace LanternLane.Game.Data;

public sealed class MarketingConfigData
{
    public int index;
    public int lv;
    public int limitLv;
    public string name = "";
    public int price;
    /// <summary>The bounds, in seconds, of the delay between a check and its seller.</summary>
    public string effect = "";
    [JsonIgnore] public int[] effectArr = [];
    /// <summary>The grades that sellers bring, weighted by <see cref="treasurePro"/>.</summary>
    public string treasureLv = "";
    public string treasurePro = "";
    [JsonIgnore] public int[] treasureLvArr = [];
    [JsonIgnore] public int[] treasureProArr = [];
    /// <summary>Particular treasures, weighted by <see cref="treasurePro2"/>, which come before the grades.</summary>
    public string treasureID = "";
    public string treasurePro2 = "";
    [JsonIgnore] public int[] treasureIDArr = [];
    [JsonIgnore] public int[] treasurePro2Arr = [];
    /// <summary>The seconds that one purchase lasts.</summary>
    public int time;
    /// <summary>The seconds between two sellers.</summary>
    public float check;
    public string descri1 = "";
    public string descri2 = "";
    public string path = "";
}

/// <summary>The campaigns that steer what sellers bring, and how often.</summary>
public sealed class MarketingConfig() : KeyedConfig<MarketingConfig, MarketingConfigData>("marketing", row => row.index)
{
    /// <summary>The row on which the shop runs between campaigns.</summary>
    public const int EMPTY_MARKTETING_ID = 1001;

    public List<MarketingConfigData> cfgList => _rawConfig;

    protected override void InitConfig()
    {
        foreach (MarketingConfigData row in _rawConfig)
        {
            row.effectArr = ConfigText.Ints(row.effect);
            row.treasureLvArr = ConfigText.Ints(row.treasureLv);
            row.treasureProArr = ConfigText.Ints(row.treasurePro);
            row.treasureIDArr = ConfigText.Ints(row.treasureID);
            row.treasurePro2Arr = ConfigText.Ints(row.treasurePro2);
        }

        base.InitConfig();
    }
}
