namespace LanternLane.Game.Progression;

/// <summary>Something that happens the first time a player meets a situation.</summary>
public abstract class GuideTriggerBase
{
    /// <summary>The hint's number.</summary>
    public int guideGroup;

    /// <summary>The number of the first hint of its chain: its own, unless an earlier hint started it.</summary>
    public int chainStart;

    public virtual void StartGuide() { }

    public virtual void StartClose(int guideGroupArg) { }
}
