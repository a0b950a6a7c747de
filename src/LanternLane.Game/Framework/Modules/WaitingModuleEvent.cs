namespace LanternLane.Game.Framework;

/// <summary>A barrier: sends its completion event once every awaited event class has been dispatched, in any order.</summary>
public sealed class WaitingModuleEvent
{
    public readonly List<string> eventList = [];
    public readonly List<Type> typeList = [];

    private ModuleEvent? _completedEvent;
    private Node? _go;

    public void AddWaitingEvent<T>() where T : ModuleEvent
    {
        if (typeList.Contains(typeof(T))) return;
        typeList.Add(typeof(T));
        eventList.Add(typeof(T).FullName!);
    }

    /// <summary>Arms the barrier; earlier events do not count.</summary>
    public void StartWaiting(ModuleEvent? completedEventArg, string name)
    {
        _go = new Node(name) { Persistent = true };
        var marker = _go.Add<WaitingModuleComponent>();
        marker.allList = [.. eventList];
        marker.waitingList = eventList;
        _completedEvent = completedEventArg;
        ModuleEventManager.instance.ReceiveHandler += ReceiveEvent;
    }

    public void ReceiveEvent(ModuleEvent evt)
    {
        if (!typeList.Remove(evt.GetType())) return;
        eventList.Remove(evt.GetType().FullName!);
        if (typeList.Count > 0) return;
        _completedEvent?.Dispatch();
        ModuleEventManager.instance.ReceiveHandler -= ReceiveEvent;
        _go?.Destroy();
    }
}

/// <summary>Shows what an armed barrier still waits for.</summary>
public sealed class WaitingModuleComponent : Component
{
    public List<string> allList = [];
    public List<string> waitingList = [];
}
