namespace LanternLane.Game.Shell;

/// <summary>One panel that is opened through a <see cref="UIPanelLoaderWithMask"/>, at most once at a time.</summary>
/// <param name="preloads">What has to be loaded before the panel is shown, such as its cell template.</param>
public sealed class PanelSlot<T>(string path, params string[] preloads) where T : Component
{
    private AssetsGroupLoader? _prepared;
    private AssetsGroupLoader.PanelLoadData[] _preparedAssets = [];

    /// <summary>Show the panel in the menu layer instead of the popup layer.</summary>
    public bool InMenuLayer { get; init; }

    /// <summary>Runs when an opening ends because the template is missing or damaged.</summary>
    public Action? OnMissing { get; init; }

    /// <summary>Present from the request to open until the close.</summary>
    public UIPanelLoaderWithMask? Loader { get; private set; }

    /// <summary>Loading or shown.</summary>
    public bool IsOpen => Loader != null;

    /// <summary>Null unless the panel is shown.</summary>
    public T? Panel { get; private set; }

    /// <summary>
    /// Loads the panel, translates it, adds it to its layer and hands it to <paramref name="fill"/>. Ignored while it is
    /// loading or shown. A missing or damaged template leaves the slot closed.
    /// </summary>
    /// <param name="assets">Preloads for this opening, in place of the slot's own.</param>
    public void Open(Action<T>? fill = null, params AssetsGroupLoader.PanelLoadData[] assets)
    {
        if (IsOpen) return;
        Loader = new UIPanelLoaderWithMask();
        if (TakePrepared(Wanted(assets)) is { } ready)
        {
            Loader.TakeOver(ready);
            SfxUtils.PlayUIOpen();
            Show(fill);
            return;
        }
        Loader.SetPreloadAsset(Wanted(assets)).SetPanelPath(path).SetOnCompleted(_ => Show(fill)).StartLoading();
    }

    /// <summary>
    /// Loads, without a mask, what an opening with these assets will need, and has its pictures rasterised. If it has
    /// arrived by then, that opening shows the panel at once instead of some frames later. A later call takes the place of an earlier one.
    /// </summary>
    /// <param name="arrived">Is handed what has arrived, unless the preparation was dropped before.</param>
    public void Prepare(Action<AssetsLoadGroup>? arrived, params AssetsGroupLoader.PanelLoadData[] assets)
    {
        _prepared?.Dispose();
        _preparedAssets = Wanted(assets);
        _prepared = new AssetsGroupLoader().SetPreloadAsset(_preparedAssets).SetPanelPath(path).SetOnCompleted(loader =>
        {
            foreach (Asset asset in loader.loadGroup!.Arrived)
            {
                if (asset is Template template) App.Current.Foresee(template);
                else if (asset is Picture picture) App.Current.Foresee(picture);
            }
            arrived?.Invoke(loader.loadGroup);
        }).StartLoading();
    }

    /// <summary>A preloaded asset, from the moment of filling until the close.</summary>
    public TAsset? GetAsset<TAsset>(string assetPath) where TAsset : Asset => Loader?.loadGroup?.GetAsset(assetPath) as TAsset;

    /// <summary>Destroys the panel, or abandons its load.</summary>
    public void Close()
    {
        if (Panel != null)
        {
            if (InMenuLayer) LayerManager.instance.uiContainer.RemoveMenu(Panel.Node, true);
            else LayerManager.instance.uiContainer.RemovePopUp(Panel.Node, true);
        }
        Panel = null;
        Loader?.Dispose();
        Loader = null;
        _prepared?.Dispose();
        _prepared = null;
    }

    private AssetsGroupLoader.PanelLoadData[] Wanted(AssetsGroupLoader.PanelLoadData[] assets) =>
        assets.Length > 0 ? assets : [.. preloads.Select(preload => new AssetsGroupLoader.PanelLoadData(preload))];

    private AssetsGroupLoader? TakePrepared(AssetsGroupLoader.PanelLoadData[] assets)
    {
        AssetsGroupLoader? ready = _prepared is { loadGroup.isCompleted: true } && _preparedAssets.SequenceEqual(assets) ? _prepared : null;
        if (ready is null) _prepared?.Dispose();
        _prepared = null;
        return ready;
    }

    private void Show(Action<T>? fill)
    {
        if (GetAsset<Template>(path) is { } template) Log.Guard(() => Panel = Tr.Instantiate<T>(template));
        if (Panel is not { } panel)
        {
            Log.Error($"path : {path} is null!");
            Close();
            OnMissing?.Invoke();
            return;
        }
        if (InMenuLayer) LayerManager.instance.uiContainer.AddMenu(panel.Node);
        else LayerManager.instance.uiContainer.AddPopUp(panel.Node);
        panel.Node.Get<DestroyCallback>()!.callback += () =>
        {
            if (Panel == panel) Close();
        };
        fill?.Invoke(panel);
    }
}
