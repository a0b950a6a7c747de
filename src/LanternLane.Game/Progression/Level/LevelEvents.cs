namespace LanternLane.Game.Progression;

/// <summary>The player takes the shop's next level.</summary>
public sealed class MEvent_LevelSendUpgrade : ModuleEvent
{
    /// <summary>A video was watched, which triples the reward.</summary>
    public bool betterReward;
}

/// <summary>The shop's readiness to rise a level has changed.</summary>
public sealed class MEvent_LevelCanUpgrade : ModuleEvent;

/// <summary>The shop has risen a level.</summary>
public sealed class MEvent_LevelUpgrade : ModuleEvent;

public sealed class MEvent_LevelUpgrdeUIOpen : ModuleEvent;

public sealed class MEvent_LevelUpgrdeUIClose : ModuleEvent;

/// <summary>The level-up popup has left the screen.</summary>
public sealed class MEvent_LevelUpgrdeUIClosed : ModuleEvent;
