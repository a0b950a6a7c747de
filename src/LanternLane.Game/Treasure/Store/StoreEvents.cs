namespace LanternLane.Game.Treasure;

/// <summary>An event about one piece.</summary>
public abstract class TreasureEvent : ModuleEvent
{
    public required TreasureAbstractData data;
}

/// <summary>Discards a piece that the player owns.</summary>
public sealed class MEvent_TreasureDrop : TreasureEvent;
