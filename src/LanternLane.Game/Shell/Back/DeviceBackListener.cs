namespace LanternLane.Game.Shell;

/// <summary>The back key: it closes the newest popup, and with none open a double press offers to quit.</summary>
public sealed class DeviceBackListener : ComponentSingleton<DeviceBackListener>
{
    private readonly List<(object Target, Action? Callback, bool OnTop)> _handlers = [];
    private readonly DoublePress _quitPress = new();

    public int count => _handlers.Count;

    /// <summary>Called to make sure that the listener exists.</summary>
    public void Init() { }

    /// <summary>The callback runs at most once, and only while the target is alive.</summary>
    public void AddListener(Component target, Action? callback) => Push(target, callback, onTop: false);

    public void AddListener(Node target, Action? callback) => Push(target, callback, onTop: false);

    /// <summary>For what covers the screen: it stays above the handlers added later, by what opens beneath.</summary>
    public void AddListenerOnTop(Component target, Action callback) => Push(target, callback, onTop: true);

    public void RemoveListener(object target) => _handlers.RemoveAll(handler => handler.Target == target);

    protected override void OnUpdate()
    {
        if (!Controls.BackPressed || OfferToHandlers()) return;
        if (_quitPress.IsSecond()) OfferToQuit();
        else CommonUI.ShowToast(Tr.Text("再点一次退出游戏"));
    }

    private static bool IsUsable((object Target, Action? Callback, bool OnTop) handler) =>
        handler is { Callback: not null, Target: Node { IsDoomed: false } or Component { IsAlive: true, Node.IsDoomed: false } };

    private static void OfferToQuit()
    {
        Log.Info("call quit");
        if (SaveProcessor.IsInited) CommonEventList.Instance.SaveImmediately();
        SaveNotice.AfterClosed(() => CommonUI.ShowConfirm("提示", "离开游戏?", needMask: true, onConfirm: App.Current.Quit));
    }

    private void Push(object target, Action? callback, bool onTop)
    {
        _handlers.RemoveAll(handler => !IsUsable(handler));
        var under = onTop ? -1 : _handlers.FindIndex(handler => handler.OnTop);
        _handlers.Insert(under < 0 ? _handlers.Count : under, (target, callback, onTop));
    }

    private bool OfferToHandlers()
    {
        while (_handlers.Count > 0)
        {
            var newest = _handlers[^1];
            _handlers.RemoveAt(_handlers.Count - 1);
            if (!IsUsable(newest)) continue;
            newest.Callback!();
            return true;
        }
        return false;
    }
}
