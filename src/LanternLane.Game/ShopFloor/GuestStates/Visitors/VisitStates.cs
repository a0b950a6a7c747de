namespace LanternLane.Game.ShopFloor;

/// <summary>Takes a visitor to any open point of one class, or into another group when there is none.</summary>
public abstract class VisitState(GuestFSMGroupType ownGroup, GuestFSMGroupType otherwise) : ErrandState(ownGroup)
{
    protected override void OnIdleWalkPosNotFound() => EnterNext(otherwise);

    // The pause only runs when the point does not take the guest over.
    protected override void OnGotoCompleted(StateGotoPoint walk) => Linger(walk, GlobalConfig.Instance.guestWaitTime);

    protected void Visit<TPoint>() where TPoint : InterestPoint => GoJoin<StateGotoJoinInterest>(InterestSearch.Joinable<TPoint>().PickOne());
}

/// <summary>To a displayed treasure; with nothing to see, the visitor leaves.</summary>
public sealed class StateGuestGotoTreasure() : VisitState(GuestFSMGroupType.GuestGoTreasure, otherwise: GuestFSMGroupType.GuestLeave)
{
    protected override void Start() => FindTreasure();

    private void FindTreasure() => Visit<InterestTreasure>();
}

/// <summary>To the souvenir counter.</summary>
public sealed class StateGuestGotoShop() : VisitState(GuestFSMGroupType.GuestQuickShop, otherwise: GuestFSMGroupType.GuestIdle)
{
    protected override void Start() => FindShop();

    private void FindShop() => Visit<InterestQuickShop>();
}

/// <summary>To an exit. Sellers and disappointed VIPs go this way too.</summary>
public sealed class StateGuestLeave() : VisitState(GuestFSMGroupType.GuestLeave, otherwise: GuestFSMGroupType.GuestIdle)
{
    protected override void Start() => FindLeavePoint();

    private void FindLeavePoint() => Visit<InterestGuestLeave>();
}
