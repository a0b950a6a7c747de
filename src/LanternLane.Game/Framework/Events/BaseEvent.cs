namespace LanternLane.Game.Framework;

/// <summary>An event of the <see cref="EventCenter"/> or the <see cref="TargetEventDispatcher"/>.</summary>
public class BaseEvent(string type, bool bubbles = false)
{
    public string Type = type;
    public bool Bubbles = bubbles;
    public Node? CurrentTarget;

    /// <summary>The first node on the event's way that had a listener for it.</summary>
    public Node? Target;
    public bool NeedStopImmediatePropagation;
    public bool NeedStopPropagation;

    public void Reset()
    {
        Type = "";
        CurrentTarget = Target = null;
        Bubbles = NeedStopImmediatePropagation = NeedStopPropagation = false;
    }

    public void StopPropagation() => NeedStopPropagation = true;

    public void StopImmediatePropagation() => NeedStopImmediatePropagation = true;
}
