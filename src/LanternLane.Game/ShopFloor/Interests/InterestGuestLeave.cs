namespace LanternLane.Game.ShopFloor;

/// <summary>An exit. A guest who reaches it is counted and gone before <see cref="AddModel"/> returns.</summary>
public sealed class InterestGuestLeave : InterestPointWithUpdate
{
    public override void AddModel(GuestModel model) => CommonEventList.Instance.evtGuestLeave.Send(model);
}
