namespace LanternLane.Game.Framework;

/// <summary>Callbacks by event type, each listed once, in the order of their adding. No list in it is empty.</summary>
internal sealed class CallbackTable
{
    private readonly Dictionary<string, List<Action<BaseEvent>>> _byType = [];

    public bool IsEmpty => _byType.Count == 0;

    public List<Action<BaseEvent>>? Find(string type) => _byType.GetValueOrDefault(type);

    public void Add(string type, Action<BaseEvent> callback)
    {
        if (Find(type) is not { } callbacks) _byType[type] = [callback];
        else if (!callbacks.Contains(callback)) callbacks.Add(callback);
    }

    public void Remove(string type, Action<BaseEvent> callback)
    {
        if (Find(type) is { } callbacks && callbacks.Remove(callback) && callbacks.Count == 0) _byType.Remove(type);
    }

    public void Clear() => _byType.Clear();
}
