namespace LanternLane.Game.ShopFloor;

/// <summary>Stands still until somebody else gives the guest a state.</summary>
public sealed class StateDoNothing : BaseGuestState
{
    public override void OnRecycle()
    {
        group = GuestFSMGroupType.None;
        base.OnRecycle();
    }
}
