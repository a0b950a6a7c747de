namespace LanternLane.Game.Shell;

/// <summary>Receives the asset, or null when there is none, and the path that was asked for.</summary>
public delegate void AssetCallback(Asset? asset, string path);

/// <summary>One queued load, shared by everyone who asked for that path and type.</summary>
public sealed class ResourceLoadTask(string path, Type? type)
{
    public readonly string path = path;
    public readonly Type? type = type;

    /// <summary>Null until the load has started.</summary>
    public AssetRequest? req;

    private readonly List<AssetCallback> callbackList = [];

    public void AddCallback(AssetCallback callback) => callbackList.Add(callback);

    public void RemoveCallback(AssetCallback callback) => callbackList.Remove(callback);

    /// <summary>Runs the newest callback and forgets it.</summary>
    public void DoCallback()
    {
        var callback = callbackList[^1];
        callbackList.RemoveAt(callbackList.Count - 1);
        callback(req?.Asset, path);
    }

    public bool GetIsCompleted() => req is { IsDone: true } && IsCallbackEmpty();

    public bool IsCallbackEmpty() => callbackList.Count == 0;
}
