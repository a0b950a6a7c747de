namespace LanternLane.Game.Data;

public sealed class TreasurePriceConfigData
{
    public int index;
    public int lv;
    public float price;
}

/// <summary>The factor by which each grade multiplies the values of a treasure's words.</summary>
public sealed class TreasurePriceConfig() : KeyedConfig<TreasurePriceConfig, TreasurePriceConfigData>("treasure_price", row => row.lv);
