namespace LanternLane.Game.Shell;

/// <summary>The shop scene is loaded and play begins.</summary>
public sealed class MEvent_StartEnterGameScene : ModuleEvent
{
    public string sceneName = "";
}

public sealed class MEvent_StartEnterMenu : ModuleEvent;

/// <summary>The curtain covers the screen, so the tables may load.</summary>
public sealed class MEvent_StartInitConfig : ModuleEvent;

/// <summary>The save, the buffs and the shop are ready, so the curtain may go.</summary>
public sealed class MEvent_StartLoadingUIClose : ModuleEvent;

/// <summary>The curtain is gone.</summary>
public sealed class MEvent_StartLoadingCloseOver : ModuleEvent;

public sealed class MEvent_StartCheckTime : ModuleEvent;

/// <summary>The game is quitting and about to save for the last time: a game still open ends as its own close would.</summary>
public sealed class MEvent_GameQuit : ModuleEvent;
