namespace LanternLane.Game.Progression;

/// <summary>The player asks to raise an interaction by one level.</summary>
public sealed class MEvent_GrowthSendLevelUp : ModuleEvent
{
    public int index;
}

/// <summary>An interaction has been raised by one level.</summary>
public sealed class MEvent_GrowthLevelUp : ModuleEvent
{
    public int index;
}

/// <summary>Asks for the hourly income to be worked out again.</summary>
public sealed class MEvent_GrowthRecalc : ModuleEvent;
