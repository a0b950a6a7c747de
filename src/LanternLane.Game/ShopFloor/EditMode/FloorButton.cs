namespace LanternLane.Game.ShopFloor;

/// <summary>A button over one object of the floor: taken from the pool or loaded, and given back when hidden.</summary>
/// <param name="bind">Fills a button that is about to be shown.</param>
public sealed class FloorButton<T>(string path, Node owner, Action<T> bind) where T : Component
{
    private bool _isShowing;

    /// <summary>Canvas units from the object's point on the screen.</summary>
    public Vector2 Offset { get; init; } = new(0, -15);

    /// <summary>Null unless the button is on the screen.</summary>
    public T? Entry { get; private set; }

    private static string PoolKey => typeof(T).Name;

    public void Show()
    {
        if (_isShowing) return;
        _isShowing = true;
        if (ObjectPool.Instance.Get<T>(PoolKey) is { } pooled) Attach(pooled);
        else GameLoader.Instance.LoadObject(path, OnArrived);
    }

    public void Hide()
    {
        _isShowing = false;
        if (Entry == null) return;
        LayerManager.instance.uiContainer.RemoveWorld(Entry.Node, skip: true);
        ObjectPool.Instance.Push(PoolKey, Entry);
        Entry = null;
    }

    private void OnArrived(Asset? asset, string _)
    {
        if (_isShowing && Entry == null && owner.IsAlive && asset is Template template) Attach(Tr.Instantiate<T>(template));
    }

    private void Attach(T entry)
    {
        Entry = entry;
        bind(entry);
        var blind = entry.Node.GetOrAdd<UIModelBlind>();
        blind.Follow(owner, Offset.Y);
        blind.offsetX = Offset.X;
        LayerManager.instance.uiContainer.AddWorld(entry.Node);
    }
}
