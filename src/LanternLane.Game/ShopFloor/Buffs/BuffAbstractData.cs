namespace LanternLane.Game.ShopFloor;

/// <summary>The saved timed buffs. Both maps hold the same buff ids.</summary>
public sealed class BuffAbstractData
{
    /// <summary>End times in seconds since 2019; -1 means no buff.</summary>
    public Dictionary<string, long> realBuffTimeMap = [];

    /// <summary>When each buff began, so that it keeps the length it was given when the clock is set right.</summary>
    public Dictionary<string, long> realBuffStartMap = [];
    public Dictionary<string, string> realBuffArgumentMap = [];
}
