namespace LanternLane.Game.Framework;

/// <summary>Keeps the 50 most recently used assets by path. That an asset is missing is remembered too.</summary>
public sealed class ResourceCache : ComponentSingleton<ResourceCache>
{
    private const int _MAX_COUNT = 50;

    private readonly Dictionary<string, Asset?> _resDict = [];
    private readonly LinkedList<string> _resLink = [];

    public Asset? Load(string path)
    {
        if (!_resDict.TryGetValue(path, out var asset)) asset = GameLoader.Instance.LoadObjectSync(path);
        Add(path, asset);
        return asset;
    }

    /// <summary>Uses the cache but does not add to it.</summary>
    public T? Load<T>(string path) where T : Asset => _resDict.ContainsKey(path) ? Load(path) as T : Content.Load<T>(path);

    public void Add(string path, Asset? asset)
    {
        _resLink.Remove(path);
        _resLink.AddFirst(path);
        _resDict[path] = asset;
        CheckLimit();
    }

    public void CheckLimit()
    {
        while (_resLink.Count > _MAX_COUNT)
        {
            _resDict.Remove(_resLink.Last!.Value);
            _resLink.RemoveLast();
        }
    }

    public void RemoveAll()
    {
        _resDict.Clear();
        _resLink.Clear();
    }
}
