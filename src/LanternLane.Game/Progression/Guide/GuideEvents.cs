namespace LanternLane.Game.Progression;

/// <summary>The running tutorial step has ended.</summary>
public sealed class MEvent_GuideStepGoNext : ModuleEvent;

/// <summary>Leaves out the rest of the current tutorial group.</summary>
public sealed class MEvent_GuideStepNextGroup : ModuleEvent;

public sealed class MEvent_GuideUIOpen : ModuleEvent
{
    /// <summary>The picture of each page.</summary>
    public int[] cfgArr = [];
    public Action? onCompletedCall;
}

public sealed class MEvent_GuideUIClose : ModuleEvent;

public sealed class MEvent_GuideTriggerStart : ModuleEvent
{
    public GuideTriggerBase? trigger;
}

/// <summary>Closes a one-shot hint.</summary>
public sealed class MEvent_GuideTriggerClose : ModuleEvent
{
    public int guideType;
}
