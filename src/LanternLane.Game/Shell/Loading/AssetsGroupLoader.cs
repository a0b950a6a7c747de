namespace LanternLane.Game.Shell;

/// <summary>Loads a panel's template together with what it needs. Set it up by chained calls, then start it.</summary>
public class AssetsGroupLoader : IDisposable
{
    /// <summary>Whatever the caller wants back on completion.</summary>
    public object? saveData;

    private PanelLoadData[] _preloadAssets = [];
    private Action<AssetsGroupLoader>? OnBeforeLoad;
    private Action<AssetsGroupLoader>? OnLoadCompleted;

    /// <param name="type">Null loads whatever is at the path.</param>
    public readonly record struct PanelLoadData(string path, Type? type = null);

    public AssetsLoadGroup? loadGroup { get; private set; }

    public string panelPath { get; private set; } = "";

    public bool isLoading { get; private set; }

    public bool isDisposed { get; private set; }

    public AssetsGroupLoader SetPreloadAsset(params PanelLoadData[] assets)
    {
        _preloadAssets = assets;
        return this;
    }

    public AssetsGroupLoader SetPreloadPaths(params string[] paths) => SetPreloadAsset([.. paths.Select(path => new PanelLoadData(path))]);

    public AssetsGroupLoader SetPanelPath(string path)
    {
        panelPath = path;
        return this;
    }

    public AssetsGroupLoader SetOnCompleted(Action<AssetsGroupLoader> action)
    {
        OnLoadCompleted = action;
        return this;
    }

    public AssetsGroupLoader SetOnBeforeLoad(Action<AssetsGroupLoader> action)
    {
        OnBeforeLoad = action;
        return this;
    }

    public AssetsGroupLoader SetSaveData(object? data)
    {
        saveData = data;
        return this;
    }

    /// <summary>With nothing to load, nothing starts and no completion comes.</summary>
    public virtual AssetsGroupLoader StartLoading()
    {
        PanelLoadData[] assets = panelPath.Length > 0 ? [.. _preloadAssets, new(panelPath)] : _preloadAssets;
        if (assets.Length == 0 || isDisposed) return this;
        loadGroup?.Dispose();
        loadGroup = new AssetsLoadGroup(assets) { OnCompleted = OnGroupLoadCompleted };
        isLoading = true;
        OnBeforeLoad?.Invoke(this);
        loadGroup.Start();
        return this;
    }

    /// <summary>Takes the finished group of another loader as its own, which leaves the other one disposed.</summary>
    public void TakeOver(AssetsGroupLoader finished)
    {
        loadGroup?.Dispose();
        (loadGroup, finished.loadGroup) = (finished.loadGroup, null);
        finished.Dispose();
    }

    /// <summary>A disposed loader never completes.</summary>
    public virtual void Dispose()
    {
        isDisposed = true;
        isLoading = false;
        loadGroup?.Dispose();
        OnBeforeLoad = OnLoadCompleted = null;
    }

    protected virtual void OnGroupLoadCompleted(AssetsLoadGroup group)
    {
        isLoading = false;
        OnLoadCompleted?.Invoke(this);
    }
}
