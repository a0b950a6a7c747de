namespace LanternLane.Game.Progression;

/// <summary>The player takes the shop's next level.</summary>
public sealed class MEvent_LevelSendUpgrade : ModuleEvent
{
    /// <summary>A video was watched, which triples the reward.</summary>
    public bool betterReward;
}
