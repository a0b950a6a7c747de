namespace LanternLane.Game.Shell;

/// <summary>Ties a panel template to the events that open and close it.</summary>
public sealed class PanelBinder
{
    /// <summary>Runs whenever any binder's template has arrived, before the owner's callback.</summary>
    public static Action? OnCommonCompleted;

    public required string name;
    public required string path;

    /// <summary>The class names of the two events.</summary>
    public required string openEvt, closeEvt;
    public required Type panelType;
    public bool needMask = true;
    public Action<PanelBinder, ModuleEvent>? onLoadedCall;
    public Action<PanelBinder, ModuleEvent>? onCloseCall;

    private bool _isLoading;
    private int _loadingMaskId = CommonUI.NO_MASK;
    private ModuleEvent? _openEvt;

    public Node? panelGo { get => field is { IsDoomed: false } ? field : null; private set; }

    public Component? panelComponent { get => field is { Node.IsDoomed: false } ? field : null; private set; }

    /// <summary>A panel that is open already is kept and filled again, from the latest open event.</summary>
    public void LoadPanel(ModuleEvent evt)
    {
        _openEvt = evt;
        if (_isLoading) return;
        _isLoading = true;
        if (needMask) _loadingMaskId = CommonUI.ShowUIMask("loading " + name);
        GameLoader.Instance.LoadObject(path, OnTemplateArrived);
    }

    /// <summary>During a load this only cancels the load.</summary>
    public void ClosePanel(ModuleEvent evt)
    {
        if (_isLoading)
        {
            EndLoading();
            return;
        }
        if (panelGo != null && onCloseCall != null)
        {
            onCloseCall(this, evt);
            panelGo = null;
        }
        panelComponent = null;
    }

    private void OnTemplateArrived(Asset? asset, string arrivedPath)
    {
        if (!_isLoading) return;
        EndLoading();
        if (asset is Template template) panelGo ??= Tr.Instantiate(template);
        else Log.Error($"path : {path} is null!");
        if (panelGo == null) return;

        panelComponent = panelGo.Get(panelType);
        OnCommonCompleted?.Invoke();
        onLoadedCall?.Invoke(this, _openEvt!);
    }

    private void EndLoading()
    {
        _isLoading = false;
        CommonUI.CloseUIMask(ref _loadingMaskId);
    }
}
