namespace LanternLane.Game.Treasure;

/// <summary>The campaign that is running. Its times are seconds since 2019, or -1 between campaigns.</summary>
public sealed class MarketingStatus
{
    public int marketingId;
    public long startTime;
    public long endTime;

    public static MarketingStatus CreateEmpty() => new() { marketingId = MarketingConfig.EMPTY_MARKTETING_ID, startTime = -1, endTime = -1 };

    public MarketingConfigData? GetCfg() => MarketingConfig.Instance.TryGetCfg(marketingId, out var cfg) ? cfg : null;
}
