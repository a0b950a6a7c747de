/*
 * Lets a node take listeners and dispatch events by forwarding to an EventDispatcherImpl that
 * OnCreate makes. Until then a call logs an error and has no listeners to reach, and
 * HasEventListener answers false.
 */
namespace LanternLane.Game.Framework;

/// <summary>A node's dispatcher. A bubbling event goes on to the dispatchers of the node's ancestors.</summary>
public sealed class ComponentEventDispatcher : Component, IEventDispatcher
{
    private IEventDispatcher? impl;

    public bool bInit => impl != null;

    private IEventDispatcher? Listeners
    {
        get
        {
            if (!bInit) Log.Error("The event dispatcher was not initialised.");
            return impl;
        }
    }

    public static ComponentEventDispatcher Get(Node node) => node.GetOrAdd<ComponentEventDispatcher>();

    public void AddEventListener(string eventType, EventListener listener, int priority = 0) => Listeners?.AddEventListener(eventType, listener, priority);

    public void DispatchEvent(ASEvent e)
    {
        Listeners?.DispatchEvent(e);
        // Runs after this node's listeners, so one of them can still stop the bubbling. The search
        // starts at the parent, and the dispatcher it finds repeats this step for its own
        // ancestors.
        if (e.bubbles && !e.needStopPropagation) Node.Parent?.GetInParents<ComponentEventDispatcher>()?.DispatchEvent(e);
    }

    public bool HasEventListener(string eventType) => Listeners?.HasEventListener(eventType) ?? false;

    public void RemoveEventListener(string eventType, EventListener listener) => Listeners?.RemoveEventListener(eventType, listener);

    protected override void OnCreate() => impl ??= new EventDispatcherImpl(this);
}
