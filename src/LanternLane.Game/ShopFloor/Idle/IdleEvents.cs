namespace LanternLane.Game.ShopFloor;

/// <summary>Asks for the time away to be credited and offered.</summary>
public sealed class MEvent_SceneCheckIdle : ModuleEvent;

public sealed class MEvent_SceneIdleGetReward : ModuleEvent
{
    public IdleGetRewardType getRewardType;
}

/// <summary>The offline income has been claimed, or there was none to offer.</summary>
public sealed class MEvent_SceneIdleCheckOver : ModuleEvent;

public enum IdleGetRewardType
{
    /// <summary>Three times the money, for honour.</summary>
    Gold,

    None,

    /// <summary>Twice the money, for a video.</summary>
    AD,
}
