namespace LanternLane.Game.Shell;

/// <summary>Fills an image with the sprite at a path. Only the latest path's result is used.</summary>
public sealed class DynamicImageContainer : Component, IDisposable
{
    public string loadPath = "";

    /// <summary>The image on the container's own node when not set.</summary>
    public Image? imageTarget;
    public bool loadWhenStart = true;
    public Node? objLoading;
    public Action<string, Picture?>? onCompleted;

    private bool _isLoading;

    public Picture? spAsset { get; private set; }

    private Image? Target => imageTarget ??= Node.Get<Image>();

    /// <summary>Loads the path, unless it is the one shown or on its way.</summary>
    public void Show(string path)
    {
        if (path == loadPath && (_isLoading || spAsset != null)) return;
        loadPath = path;
        loadWhenStart = false;
        StartLoading();
    }

    public void StartLoading()
    {
        StopLoading();
        if (loadPath.Length == 0) return;
        SetLoading(true);
        Target?.Node.Active = false;
        GameLoader.Instance.LoadSprite(loadPath, OnArrived);
    }

    public void StopLoading()
    {
        if (!_isLoading) return;
        SetLoading(false);
        spAsset = null;
    }

    public void Dispose() => spAsset = null;

    protected override void OnStart()
    {
        // When the image is on this node, its arrival is what first activates the node.
        if (loadWhenStart && !_isLoading && spAsset == null) StartLoading();
    }

    private void OnArrived(Asset? asset, string path)
    {
        if (!IsAlive || !_isLoading || path != loadPath || Target is not { } image) return;
        SetLoading(false);
        spAsset = asset as Picture;
        if (spAsset != null)
        {
            image.Picture = spAsset;
            image.Node.Get<ImageLocalizeSwitcher>()?.RefreshUI();
            image.Node.Active = true;
        }
        onCompleted?.Invoke(path, spAsset);
    }

    private void SetLoading(bool isLoading)
    {
        _isLoading = isLoading;
        objLoading?.Active = isLoading;
    }
}
