namespace LanternLane.Game.Framework;

public delegate void ModuleDelegate(ModuleEvent evt);

public delegate void WaitingDelegate(ModuleEvent evt);

/// <summary>The one event bus. Delivery is synchronous, by exact class, in subscription order.</summary>
public sealed class ModuleEventManager
{
    public static readonly ModuleEventManager instance = new();

    // Delegates are immutable, so a delivery works on the handlers as they were when it began.
    private readonly Dictionary<Type, ModuleDelegate?> _dict = [];

    /// <summary>Sees every event after the event's own handlers.</summary>
    public event WaitingDelegate? ReceiveHandler;

    public void addEvent(Type argClass, ModuleDelegate func) =>
        _dict[argClass] = _dict.GetValueOrDefault(argClass) + func;

    public void removeEvent(Type argClass, ModuleDelegate func) =>
        _dict[argClass] = _dict.GetValueOrDefault(argClass) - func;

    public void dispatchEvent(ModuleEvent evt)
    {
        _dict.GetValueOrDefault(evt.GetType())?.Invoke(evt);
        ReceiveHandler?.Invoke(evt);
    }
}
