namespace LanternLane.Game.Progression;

/// <summary>Closes a one-shot hint.</summary>
public sealed class MEvent_GuideTriggerClose : ModuleEvent
{
    public int guideType;
}
