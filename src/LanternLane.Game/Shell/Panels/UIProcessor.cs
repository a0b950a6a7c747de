namespace LanternLane.Game.Shell;

/// <summary>A processor that owns panels, each opened and closed by a pair of events.</summary>
public class UIProcessor : Processor
{
    /// <summary>A panel that hands over to another queues its close event here, and stays until that one is shown.</summary>
    public static readonly List<ModuleEvent> closeEvtList = [];

    private static readonly OrderedDictionary<string, PanelBinder> _panelMap = [];
    private static readonly Dictionary<string, PanelBinder> _openEvtMap = [];
    private static readonly Dictionary<string, PanelBinder> _closeEvtMap = [];

    public static void CallAllCloseEvt()
    {
        foreach (var evt in closeEvtList.ToArray()) evt.Dispatch();
        closeEvtList.Clear();
    }

    /// <summary>The open panel of that type, or null.</summary>
    public static T? GetPanel<T>() where T : Component =>
        _panelMap.Values.Select(binder => binder.panelComponent).OfType<T>().FirstOrDefault();

    protected override void Init() => RegistBinder();

    /// <summary>An override calls this first, so that a bound event which it also listens to still reaches its binder.</summary>
    protected override void receivedModuleEvent(ModuleEvent evt) => Route(evt);

    protected virtual void RegistBinder() { }

    protected static void Regist(PanelBinder binder)
    {
        _panelMap.Add(binder.name, binder);
        _openEvtMap.Add(binder.openEvt, binder);
        _closeEvtMap.Add(binder.closeEvt, binder);
    }

    /// <summary>
    /// Registers a panel with the usual behaviour and subscribes to its two events. On arrival the queued close events
    /// are sent, <paramref name="fill"/> runs and the panel joins the popup layer; on closing it is destroyed and
    /// <paramref name="closed"/> runs.
    /// </summary>
    /// <param name="arriving">Runs on arrival before everything else.</param>
    protected PanelBinder Bind<TPanel, TOpen, TClose>(
        string name, string path, Action<TPanel, TOpen>? fill = null, Action? closed = null, Action? arriving = null)
        where TPanel : Component
        where TOpen : ModuleEvent
        where TClose : ModuleEvent
    {
        var binder = new PanelBinder
        {
            name = name,
            path = path,
            panelType = typeof(TPanel),
            openEvt = typeof(TOpen).Name,
            closeEvt = typeof(TClose).Name,
            onLoadedCall = (self, evt) =>
            {
                arriving?.Invoke();
                CallAllCloseEvt();
                if (self.panelComponent is not TPanel panel) return;
                fill?.Invoke(panel, (TOpen)evt);
                LayerManager.instance.uiContainer.AddPopUp(panel.Node);
            },
            onCloseCall = (self, _) =>
            {
                LayerManager.instance.uiContainer.RemovePopUp(self.panelGo!, true);
                closed?.Invoke();
            },
        };
        Regist(binder);
        foreach (var type in (Type[])[typeof(TOpen), typeof(TClose)])
        {
            if (!eventList.Contains(type.FullName!)) ModuleEventManager.instance.addEvent(type, Route);
        }
        return binder;
    }

    private static void Route(ModuleEvent evt)
    {
        _openEvtMap.GetValueOrDefault(evt.ToString())?.LoadPanel(evt);
        _closeEvtMap.GetValueOrDefault(evt.ToString())?.ClosePanel(evt);
    }
}
