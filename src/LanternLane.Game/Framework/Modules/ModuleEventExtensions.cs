namespace LanternLane.Game.Framework;

public static class ModuleEventExtensions
{
    /// <summary>Delivers the event over the bus, inside this call.</summary>
    public static void Dispatch(this ModuleEvent evt) => ModuleEventManager.instance.dispatchEvent(evt);
}
