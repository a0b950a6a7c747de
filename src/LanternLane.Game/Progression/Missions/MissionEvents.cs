namespace LanternLane.Game.Progression;

/// <summary>Missions were built, completed, claimed or promoted.</summary>
public sealed class MEvent_MissionStatusUpdate : ModuleEvent;

/// <summary>Progress was reported before the live missions were built.</summary>
public sealed class MEvent_MissionForceInit : ModuleEvent;

/// <summary>The player claims a mission's reward.</summary>
public sealed class MEvent_MissionCompletedNotify : ModuleEvent
{
    public MissionDisplayData? showData;

    /// <summary>The screen point from which the reward flies.</summary>
    public Vector2 uiPos;
}

/// <summary>The player claims the current group's reward and moves on to the next group.</summary>
public sealed class MEvent_MissionSendLevelUp : ModuleEvent;

public sealed class MEvent_MissionGoto : ModuleEvent;

public sealed class MEvent_MissionUIOpen : ModuleEvent;

public sealed class MEvent_MissionUIClose : ModuleEvent;
