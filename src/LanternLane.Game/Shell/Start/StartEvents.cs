namespace LanternLane.Game.Shell;

/// <summary>The shop scene is loaded and play begins.</summary>
public sealed class MEvent_StartEnterGameScene : ModuleEvent
{
    public string sceneName = "";
}
