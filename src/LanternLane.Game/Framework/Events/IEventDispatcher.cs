namespace LanternLane.Game.Framework;

/// <summary>Hands events to the listeners of their type, the highest priority first. Main thread only.</summary>
public interface IEventDispatcher
{
    /// <summary>For a listener that is there already, only changes its priority.</summary>
    void AddEventListener(string eventType, EventListener listener, int priority = 0);

    void DispatchEvent(ASEvent e);

    bool HasEventListener(string eventType);

    void RemoveEventListener(string eventType, EventListener listener);
}
