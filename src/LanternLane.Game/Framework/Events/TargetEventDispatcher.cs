/*
 * Files callbacks by node and then by event type, in one shared instance. Dispatching runs a
 * node's callbacks and then recurses into its parent while the event bubbles, so nodes without
 * callbacks are merely passed through. The dictionary holds on to a node until its last callback
 * is removed or Clear is called.
 */
namespace LanternLane.Game.Framework;

/// <summary>Keeps callbacks for any node without adding a component to it, and bubbles events up through the parents.</summary>
public sealed class TargetEventDispatcher
{
    private static TargetEventDispatcher? _instance;

    private readonly Dictionary<Node, CallbackTable> eventListeners = [];

    public static TargetEventDispatcher GetInstance() => _instance ??= new();

    public void AddEventListener(Node target, string type, Action<BaseEvent> callback)
    {
        if (!eventListeners.TryGetValue(target, out var table)) eventListeners[target] = table = new CallbackTable();
        table.Add(type, callback);
    }

    public void RemoveEventListener(Node target, string type, Action<BaseEvent> callback)
    {
        if (!eventListeners.TryGetValue(target, out var table)) return;
        table.Remove(type, callback);
        if (table.IsEmpty) eventListeners.Remove(target);
    }

    public IReadOnlyList<Action<BaseEvent>>? GetListenersFromTransform(Node transform, string type) =>
        eventListeners.GetValueOrDefault(transform)?.Find(type);

    public void DispatchEvent(Node target, BaseEvent evt)
    {
        if (GetListenersFromTransform(target, evt.Type) is { } callbacks)
        {
            // Set only while null, so Target stays the first node on the way up that had
            // callbacks, while CurrentTarget follows the climb.
            evt.Target ??= target;
            evt.CurrentTarget = target;
            foreach (var callback in callbacks.ToArray())
            {
                callback(evt);
                // Ends the climb as well; NeedStopPropagation lets this node's other callbacks run
                // and only spares the parents.
                if (evt.NeedStopImmediatePropagation) return;
            }
        }
        if (evt.Bubbles && !evt.NeedStopPropagation && target.Parent is { } parent) DispatchEvent(parent, evt);
    }

    public void Clear() => eventListeners.Clear();
}
