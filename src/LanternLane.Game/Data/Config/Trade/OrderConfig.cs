using System.Text.Json.Serialization;

namespace LanternLane.Game.Data;

/// <summary>A customer who places orders. The lines may hold "{treasure}" and "{price}", and the claim "{claims}".</summary>
public sealed class OrderConfigData
{
    public int index;
    public string name = "";
    public string orderText = "";
    public string bookingText = "";
    public string yesText = "";
    public string noText = "";
    public string claims = "";
    public string vipText = "";
    public string discussText = "";
    public string rejectText = "";
    /// <summary>The bounds of what a direct order pays, in percent of the real price.</summary>
    public string orderBid = "";
    [JsonIgnore] public float[] orderDirRange = [];
    /// <summary>The customer's own chance, as a fraction, of finding out a fake.</summary>
    public float discover;
    /// <summary>The claim for a fake, as a multiple of the payment.</summary>
    public float compensation;
    public string avatar = "";
}

public sealed class OrderConfig() : KeyedConfig<OrderConfig, OrderConfigData>("orderer", row => row.index)
{
    public static void ParseFloatScope(string value, out float minVal, out float maxVal)
    {
        float[] range = ConfigText.Range(value);
        (minVal, maxVal) = (range[0], range[1]);
    }

    public OrderConfigData? GetRandomConfig() => _rawConfig.ElementAtOrDefault(RandomUtils.RandomIndex(_rawConfig.Count));

    protected override void InitConfig()
    {
        _rawConfig.ForEach(row => row.orderDirRange = ConfigText.Range(row.orderBid));
        base.InitConfig();
    }
}
