namespace LanternLane.Game.ShopFloor;

public sealed class MEvent_SceneUnload : ModuleEvent;

/// <summary>The player tapped a collider of the shop floor.</summary>
public sealed class MEvent_SceneOnClick : ModuleEvent
{
    public Collider collider = null!;
    public Node gameObject = null!;
}

/// <summary>The player tapped the bare floor.</summary>
public sealed class MEvent_SceneClickEmpty : ModuleEvent;
