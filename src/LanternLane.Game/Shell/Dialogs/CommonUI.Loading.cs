namespace LanternLane.Game.Shell;

// The loading mask and the curtain.
public static partial class CommonUI
{
    /// <summary>No mask request has this id.</summary>
    public const int NO_MASK = -1;

    private const string MASK_PATH = "UI/loading/LoadingUI";
    private const string CURTAIN_PATH = "UI/loading/common/LoadingMaskUI";

    private static readonly List<(int Id, string Content)> _maskRequests = [];
    private static LoadingUI? _loadingUI;
    private static int _maskId = 1;

    private static LoadingMask? _loading;
    private static bool _isCurtainLoading;
    private static bool needClose;
    private static Action? _pendingCloseCallback;

    /// <summary>Blocks input until the request with the returned id is closed. The mask shows the oldest request's text.</summary>
    public static int ShowUIMask(string content)
    {
        _maskRequests.Add((_maskId, content));
        _loadingUI ??= CreateMask();
        RefreshMask();
        return _maskId++;
    }

    public static bool HasUIMask() => _maskRequests.Count > 0;

    public static void CloseUIMask(int id)
    {
        _maskRequests.RemoveAll(request => request.Id == id);
        RefreshMask();
    }

    /// <summary>Closes the request, if there is one, and leaves <see cref="NO_MASK"/> in its place.</summary>
    public static void CloseUIMask(ref int id)
    {
        CloseUIMask(id);
        id = NO_MASK;
    }

    /// <summary>Draws the curtain; <paramref name="fadeInCallback"/> runs once it covers the screen.</summary>
    public static void ShowLoadingScene(string firstContent, Action? fadeInCallback, string? customPath = null)
    {
        if (_isCurtainLoading || _loading is { IsAlive: true }) return;
        (needClose, _pendingCloseCallback) = (false, null);
        _isCurtainLoading = true;
        LoadTemplate(string.IsNullOrEmpty(customPath) ? CURTAIN_PATH : customPath, needMask: false, () => _isCurtainLoading = false, template =>
        {
            _isCurtainLoading = false;
            _loading = template.Instantiate<LoadingMask>();
            _loading.SetContent(firstContent);
            Layers.AddLoading(_loading.Node);
            LocalizationConfig.Instance.ReplaceUIString(_loading.Node);
            _loading.SetFadeInCallback(fadeInCallback);
            if (needClose) _loading.CloseLoading(_pendingCloseCallback);
        });
    }

    /// <summary>Takes the curtain away, as soon as it has arrived; the callback runs when it is gone.</summary>
    public static void CloseLoading(Action? callback)
    {
        if (_loading is { IsAlive: true }) _loading.CloseLoading(callback);
        else (needClose, _pendingCloseCallback) = (true, callback);
    }

    private static LoadingUI? CreateMask()
    {
        if (GameLoader.Instance.LoadObjectSync(MASK_PATH) is not Template template) return null;
        var mask = Tr.Instantiate<LoadingUI>(template);
        Layers.AddLoading(mask.Node);
        return mask;
    }

    private static void RefreshMask()
    {
        if (_loadingUI == null) return;
        _loadingUI.Node.Active = _maskRequests.Count > 0;
        if (_maskRequests.Count == 0) return;
        _loadingUI.SetContent(_maskRequests[0].Content);
        _loadingUI.SetForShow();
    }
}
