/*
 * Adds the staff through the guest manager when the scene loads its guests. A decision on an offer
 * arrives with the treasure, not the guest, so the seller is looked up by it and then released
 * from his queue.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>Puts the staff at their posts, and sends a seller home once the player has decided on the offer.</summary>
public sealed class GuestSaleProcessor : Processor
{
    private static readonly int[] StaffRoles = [1003, 1004, 1005];

    protected override Type[] listenModuleEvents() =>
        [typeof(MEvent_GuestAcceptSale), typeof(MEvent_GuestRefuseSale), typeof(MEvent_SceneLoadGuest)];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        switch (evt)
        {
            case MEvent_GuestAcceptSale sale:
                ReleaseSeller(sale.data);
                break;
            case MEvent_GuestRefuseSale refusal:
                SfxUtils.Play("sfx_sign");
                ReleaseSeller(refusal.data);
                break;
            case MEvent_SceneLoadGuest:
                // GuestProcessor creates the manager on this same event, and it must exist by now:
                // while it is null, nobody is added.
                AddStaff();
                break;
        }
    }

    private static void AddStaff()
    {
        foreach (var id in StaffRoles)
        {
            if (RoleConfig.Instance.GetConfig(id) is { } role) GuestProcessor.manager?.Add(role);
        }
    }

    private static void ReleaseSeller(TreasureAbstractData offer)
    {
        if (GuestProcessor.manager?.modelList.Find(guest => guest.soul.treasureData == offer) is not { } seller) return;
        // A seller whom no active queue holds is left as he is.
        InterestSearch.Active<InterestGuestTreasureQueue>().Find(queue => queue.HasModel(seller))?.ReleaseModel(seller);
    }
}
