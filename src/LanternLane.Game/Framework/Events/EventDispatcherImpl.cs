/*
 * Keeps, for each event type, a list of listeners sorted by priority, and calls them in that
 * order. Adding sorts the list, so dispatching only walks a copy of it. A type has an entry only
 * while it has listeners, on which HasEventListener relies.
 */
namespace LanternLane.Game.Framework;

/// <summary>The listener lists behind both kinds of dispatcher.</summary>
public sealed class EventDispatcherImpl(object sender) : IEventDispatcher
{
    private readonly Dictionary<string, List<EventListenerInfo>> m_mapEvents = [];

    public void AddEventListener(string eventType, EventListener listener, int priority = 0)
    {
        if (!m_mapEvents.TryGetValue(eventType, out var listeners)) m_mapEvents[eventType] = listeners = [];
        if (listeners.Find(info => info.listener == listener) is { } known) known.priority = priority;
        else listeners.Add(new EventListenerInfo { listener = listener, priority = priority });
        listeners.Sort();
    }

    public void DispatchEvent(ASEvent e)
    {
        // An event that already names a sender keeps it; only the current sender changes with each
        // dispatcher.
        if (e.sender == null) e.__SetSender(sender);
        e.__SetCurrSender(sender);
        // The copy lets a listener add or remove listeners meanwhile; such changes count from the
        // next dispatch.
        foreach (var info in m_mapEvents.GetValueOrDefault(e.type)?.ToArray() ?? [])
        {
            info.listener?.Invoke(e);
            if (e.needStopImmediatePropagation) return;
        }
    }

    public bool HasEventListener(string eventType) => m_mapEvents.ContainsKey(eventType);

    public void RemoveEventListener(string eventType, EventListener listener)
    {
        if (!m_mapEvents.TryGetValue(eventType, out var listeners)) return;
        listeners.RemoveAll(info => info.listener == listener);
        if (listeners.Count == 0) m_mapEvents.Remove(eventType);
    }
}

/// <summary>A listener with its priority. Higher priorities sort first.</summary>
public sealed class EventListenerInfo : IComparable
{
    public EventListener? listener;
    public int priority;

    /// <summary>
    /// The operands are swapped: priority 5 against 1 compares 1 with 5, gives -1 and sorts first.
    /// </summary>
    public int CompareTo(object? obj) => obj is EventListenerInfo other ? other.priority.CompareTo(priority) : 0;
}
