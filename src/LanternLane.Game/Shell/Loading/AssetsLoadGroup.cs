namespace LanternLane.Game.Shell;

/// <summary>Loads several assets and reports once, when all have arrived.</summary>
public sealed class AssetsLoadGroup(IReadOnlyList<AssetsGroupLoader.PanelLoadData> assets) : IDisposable
{
    public Action<AssetsLoadGroup>? OnCompleted;

    private readonly Dictionary<string, Asset?> assetDict = [];

    /// <summary>The paths still on their way, each with the type it was asked for as.</summary>
    private readonly Dictionary<string, Type?> _loadingSet = [];

    public bool isDisposed { get; private set; }

    public bool isCompleted { get; private set; }

    public void Start()
    {
        foreach (var (path, type) in assets)
        {
            if (_loadingSet.TryAdd(path, type)) GameLoader.Instance.LoadObject(path, type, HandleLoadOne);
        }
    }

    /// <summary>Those that have arrived.</summary>
    public IEnumerable<Asset> Arrived => assetDict.Values.OfType<Asset>();

    /// <summary>Null for an asset that turned out to be missing; asking for one outside the group is an error.</summary>
    public Asset? GetAsset(string path)
    {
        if (!assetDict.TryGetValue(path, out var asset)) Log.Error("Try load asset error : " + path);
        return asset;
    }

    public void Dispose()
    {
        isDisposed = true;
        assetDict.Clear();
        foreach (var (path, type) in _loadingSet) GameLoader.Existing?.Cancel(path, type, HandleLoadOne);
        _loadingSet.Clear();
    }

    private void HandleLoadOne(Asset? asset, string path)
    {
        if (isDisposed) return;
        assetDict[path] = asset;
        _loadingSet.Remove(path);
        if (_loadingSet.Count > 0) return;
        isCompleted = true;
        OnCompleted?.Invoke(this);
    }
}
