namespace LanternLane.Game.Treasure;

public sealed class MEvent_TreasureMarketingUIOpen : ModuleEvent;

/// <summary>A campaign has started or ended.</summary>
public sealed class MEvent_TreasureMarketingChange : ModuleEvent;
