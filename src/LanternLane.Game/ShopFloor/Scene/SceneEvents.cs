namespace LanternLane.Game.ShopFloor;

/// <summary>The scene is there: its registries are filled.</summary>
public sealed class MEvent_SceneLoadCenter : ModuleEvent;

/// <summary>Stands and areas take the looks of their saved levels.</summary>
public sealed class MEvent_SceneLoadBuilding : ModuleEvent;

/// <summary>The guest registry is made and the staff appear.</summary>
public sealed class MEvent_SceneLoadGuest : ModuleEvent;

/// <summary>The floor begins to take taps.</summary>
public sealed class MEvent_SceneInitControl : ModuleEvent;

public sealed class MEvent_SceneUnload : ModuleEvent;

public sealed class MEvent_SceneSendChangeMap : ModuleEvent
{
    public string sceneName = "";
}

public sealed class MEvent_SceneSendUnlockMap : ModuleEvent
{
    public string sceneName = "";
}

public sealed class MEvent_SceneUnlockMap : ModuleEvent;

/// <summary>The player tapped a collider of the shop floor.</summary>
public sealed class MEvent_SceneOnClick : ModuleEvent
{
    public Collider collider = null!;
    public Node gameObject = null!;
}

/// <summary>The player tapped the bare floor.</summary>
public sealed class MEvent_SceneClickEmpty : ModuleEvent;
