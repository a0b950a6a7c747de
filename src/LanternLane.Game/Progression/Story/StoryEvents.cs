namespace LanternLane.Game.Progression;

/// <summary>Plays a group of story lines.</summary>
public sealed class MEvent_StoryStart : ModuleEvent
{
    public int storyGroupID;

    /// <summary>Runs once when the story ends or is skipped; never for a group without lines.</summary>
    public Action? onCompletedCall;
}

public sealed class MEvent_StoryNext : ModuleEvent;

public sealed class MEvent_StorySkip : ModuleEvent;
