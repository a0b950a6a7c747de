namespace LanternLane.Game.Treasure;

/// <summary>A treasure has left the warehouse.</summary>
public sealed class MEvent_TreasureRemoved : ModuleEvent;
