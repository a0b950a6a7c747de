namespace LanternLane.Game.Framework;

/// <summary>Listens to module events for the whole run. It can hear one before its <see cref="Init"/> has run.</summary>
public class Processor : Component
{
    /// <summary>The full names of the events subscribed to, for inspection.</summary>
    public readonly List<string> eventList = [];

    protected Module? _module;

    public void RegistModule(Module module)
    {
        _module = module;
        foreach (var type in listenModuleEvents())
        {
            ModuleEventManager.instance.addEvent(type, receivedModuleEvent);
            eventList.Add(type.FullName!);
        }
    }

    protected sealed override void OnStart() => Init();

    protected virtual void Init() { }

    protected virtual Type[] listenModuleEvents() => [];

    protected virtual void receivedModuleEvent(ModuleEvent evt) { }
}
