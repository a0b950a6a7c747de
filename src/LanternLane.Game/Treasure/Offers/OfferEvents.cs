namespace LanternLane.Game.Treasure;

/// <summary>A seller has joined or left the line.</summary>
public sealed class MEvent_TreasureListRefresh : ModuleEvent;

public sealed class MEvent_TreasureBuyUIOpen : ModuleEvent;

public sealed class MEvent_TreasureBuyUIClose : ModuleEvent;
