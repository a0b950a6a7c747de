using System.Text.Json.Serialization;

namespace LanternLane.Game.Data;

/// <summary>How one kind of VIP buyer haggles. Chances are in 100, and offers in percent of the real price.</summary>
public sealed class VIPPriceConfigData
{
    public int index;
    /// <summary>The chance of seeing through a fake.</summary>
    public float penetrate;
    /// <summary>The bounds of the first offer for a piece taken as genuine.</summary>
    public string vipBidReal = "";
    [JsonIgnore] public float[] vipBidRealArr = [];
    /// <summary>The bounds of the first offer for a fake seen through.</summary>
    public string vipBidFake = "";
    [JsonIgnore] public float[] vipBidFakeArr = [];
    /// <summary>The chance that a bold haggle succeeds at the first turn.</summary>
    public float braveDiscuss;
    public float cautionDiscuss;
    /// <summary>The bounds of what a bold haggle adds to the offer.</summary>
    public string bravePrice = "";
    [JsonIgnore] public float[] bravePriceArr = [];
    public string cautionPrice = "";
    [JsonIgnore] public float[] cautionPriceArr = [];
    public string dialogue1 = "";
    public string dialogue2 = "";
    /// <summary>The line after a haggle that succeeded; "{price}" is the offer, without a percent sign.</summary>
    public string discussText = "";
    public string rejectText = "";
}

public sealed class VIPPriceConfig() : KeyedConfig<VIPPriceConfig, VIPPriceConfigData>("vip_price", row => row.index)
{
    protected override void InitConfig()
    {
        foreach (VIPPriceConfigData row in _rawConfig)
        {
            row.vipBidRealArr = WholePercents(row.vipBidReal);
            row.vipBidFakeArr = WholePercents(row.vipBidFake);
            row.bravePriceArr = WholePercents(row.bravePrice);
            row.cautionPriceArr = WholePercents(row.cautionPrice);
        }

        base.InitConfig();
    }

    private static float[] WholePercents(string text) => Array.ConvertAll(ConfigText.Ints(text), percent => (float)percent);
}
