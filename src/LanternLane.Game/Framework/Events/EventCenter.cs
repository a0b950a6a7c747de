namespace LanternLane.Game.Framework;

/// <summary>One dispatcher for everybody. Its events reach every callback: they cannot be stopped.</summary>
public sealed class EventCenter
{
    private static EventCenter? _instance;

    private readonly CallbackTable eventHandlers = new();

    public static EventCenter GetInstance() => _instance ??= new();

    public void AddEventListener(string type, Action<BaseEvent> callback) => eventHandlers.Add(type, callback);

    public void RemoveEventListener(string type, Action<BaseEvent> callback) => eventHandlers.Remove(type, callback);

    public void DispatchEvent(BaseEvent evt)
    {
        // A copy, because a callback may remove itself.
        foreach (var callback in eventHandlers.Find(evt.Type)?.ToArray() ?? []) callback(evt);
    }

    public void Clear() => eventHandlers.Clear();
}
