namespace LanternLane.Game.Framework;

/// <summary>Keeps nodes, components and plain objects for reuse, first in first out for each key.</summary>
public sealed class ObjectPool : ComponentSingleton<ObjectPool>
{
    private const int _DEFAULT_LIMIT = 150;

    private readonly Dictionary<string, Queue<object>> _objectDict = [];
    private readonly Dictionary<string, int> _limitDict = [];

    /// <summary>A key keeps one object more than its limit; whatever is pushed beyond that is destroyed.</summary>
    /// <param name="skipSetParent">Leave the object where it is instead of hiding it under the pool.</param>
    /// <param name="destroyCallRecycle">Recycle the object even when there is no room for it.</param>
    public void Push(string? key, object? obj, bool skipSetParent = false, bool destroyCallRecycle = false)
    {
        if (obj == null || string.IsNullOrEmpty(key))
        {
            Log.Error("Don't try to push a null to pool!");
            return;
        }
        if (!_objectDict.TryGetValue(key, out var queue)) _objectDict[key] = queue = [];
        _limitDict.TryAdd(key, _DEFAULT_LIMIT);

        if (queue.Count > _limitDict[key])
        {
            Discard(obj);
            if (!destroyCallRecycle) return;
        }
        else
        {
            queue.Enqueue(obj);
            if (!skipSetParent && obj is Node node) Stow(node);
        }
        (obj as IRecycle)?.OnRecycle();
        if (!skipSetParent && obj is Component component) Stow(component.Node);
    }

    /// <summary>The oldest object of the key, or null. The caller gives it a parent again.</summary>
    public object? Get(string key)
    {
        if (!_objectDict.TryGetValue(key, out var queue) || !queue.TryDequeue(out var obj)) return null;
        (obj as IRecycle)?.OnReUse();
        return obj;
    }

    public T? Get<T>(string key) where T : class => (T?)Get(key);

    public void SetLimit(string key, int limit)
    {
        var previous = _limitDict.GetValueOrDefault(key, _DEFAULT_LIMIT);
        _limitDict[key] = limit;
        if (limit < previous) Shrink(key, limit);
    }

    public bool HasLimit(string key) => _limitDict.ContainsKey(key);

    public void Clear(string key)
    {
        Shrink(key, 0);
        _objectDict.Remove(key);
    }

    public void ClearAll()
    {
        foreach (var key in _objectDict.Keys.ToArray()) Clear(key);
    }

    protected override void OnStart() => Node.Active = false;

    private static void Discard(object obj) => (obj as Node ?? (obj as Component)?.Node)?.Destroy();

    private void Shrink(string key, int count)
    {
        if (!_objectDict.TryGetValue(key, out var queue)) return;
        while (queue.Count > count && queue.TryDequeue(out var obj)) Discard(obj);
    }

    private void Stow(Node node)
    {
        node.SetParent(Node);
        node.Position = Vector2.Zero;
    }
}
