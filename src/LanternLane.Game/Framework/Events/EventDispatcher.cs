namespace LanternLane.Game.Framework;

/// <summary>A dispatcher for plain objects, to derive from or to hold.</summary>
public class EventDispatcher : IEventDispatcher
{
    private readonly EventDispatcherImpl impl;

    /// <param name="sender">Whom the events name as their sender; by default the dispatcher itself.</param>
    public EventDispatcher(object? sender = null) => impl = new EventDispatcherImpl(sender ?? this);

    public void AddEventListener(string eventType, EventListener listener, int priority = 0) => impl.AddEventListener(eventType, listener, priority);

    public void DispatchEvent(ASEvent e) => impl.DispatchEvent(e);

    public bool HasEventListener(string eventType) => impl.HasEventListener(eventType);

    public void RemoveEventListener(string eventType, EventListener listener) => impl.RemoveEventListener(eventType, listener);
}
