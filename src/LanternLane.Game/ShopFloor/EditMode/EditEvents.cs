namespace LanternLane.Game.ShopFloor;

public sealed class MEvent_SceneEditModeStart : ModuleEvent;

public sealed class MEvent_SceneEditModeEnd : ModuleEvent;

/// <summary>The treasure on a stand was placed, replaced or removed.</summary>
public sealed class MEvent_InteractChangePlace : ModuleEvent
{
    public InteractionAbstractData data = null!;
}

/// <summary>The effects of the displayed treasures have been summed afresh.</summary>
public sealed class MEvent_InteractChangePlaceCompleted : ModuleEvent;
