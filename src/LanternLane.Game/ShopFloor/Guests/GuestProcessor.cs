/*
 * Creates the manager when the scene loads its guests, and disposes of it and sets it to null on
 * unload. Outside that span manager is null, so callers must check it before use.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>Owns the registry of guests for as long as the shop scene lasts.</summary>
public sealed class GuestProcessor : Processor
{
    public static GuestManager? manager { get; private set; }

    protected override Type[] listenModuleEvents() =>
        [typeof(MEvent_SceneLoadGuest), typeof(MEvent_GuestRemoveInterest), typeof(MEvent_SceneUnload)];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        switch (evt)
        {
            case MEvent_SceneLoadGuest:
                manager = new GuestManager();
                break;
            // A removal that arrives after the unload fails this guard and is ignored.
            case MEvent_GuestRemoveInterest gone when manager != null:
                manager.Remove(gone.model);
                CommonEventList.Instance.evtHUD.Dispatch();
                break;
            case MEvent_SceneUnload:
                manager?.Dispose();
                manager = null;
                break;
        }
    }
}
