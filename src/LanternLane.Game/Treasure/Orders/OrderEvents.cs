namespace LanternLane.Game.Treasure;

/// <summary>Asks for a number of attempts at a new order.</summary>
public sealed class MEvent_OrderCreateNew : ModuleEvent
{
    public int times;
}

public sealed class MEvent_OrderUIOpen : ModuleEvent;
