using System.Text.Json.Serialization;

namespace LanternLane.Game.Data;

public sealed class DonationConfigData
{
    public int index;
    public string name = "";
    public string description = "";
    /// <summary>The honour factor for a treasure of style 1; styles 6 and 7 have none and count 1.</summary>
    public float type1;
    public float type2;
    public float type3;
    public float type4;
    public float type5;
    /// <summary>A further factor on the museum's high days.</summary>
    public float highPrice;
    /// <summary>Weekdays, from 0 for Sunday.</summary>
    public string highDay = "";
    [JsonIgnore] public HashSet<int> highDaySet = [];
    public string highDescription = "";
    /// <summary>The seconds for which a donation keeps the museum busy.</summary>
    public int transportTime;
    public string path = "";
}

/// <summary>The museums that give honour for treasures.</summary>
public sealed class DonationConfig() : KeyedConfig<DonationConfig, DonationConfigData>("donatiom", row => row.index)
{
    public List<DonationConfigData> donationList => _rawConfig;

    protected override void InitConfig()
    {
        _rawConfig.ForEach(row => row.highDaySet = [.. ConfigText.Ints(row.highDay)]);
        base.InitConfig();
    }
}
