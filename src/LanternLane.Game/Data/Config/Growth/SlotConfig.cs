namespace LanternLane.Game.Data;

public sealed class SlotConfigData
{
    public int index;
    public int sequence;
    /// <summary>The <see cref="SlotSize"/> that the row prices.</summary>
    public int type;
    public long money;
    public long glory;
}

/// <summary>The prices of stand upgrades, which rise with every upgrade bought for stands of one size.</summary>
public sealed class SlotConfig() : KeyedConfig<SlotConfig, SlotConfigData>("construction", row => row.index)
{
    private Dictionary<int, List<SlotConfigData>> _timesMap = [];

    /// <summary>The price after so many upgrades; the last price repeats.</summary>
    public SlotConfigData? GetSlotData(int times, int size) =>
        times >= 0 && _timesMap.TryGetValue(size, out List<SlotConfigData>? prices) ? prices[Math.Min(times, prices.Count - 1)] : null;

    protected override void InitConfig()
    {
        base.InitConfig();
        _timesMap = _rawConfig.OrderBy(row => row.sequence).Group(row => row.type);
    }
}
