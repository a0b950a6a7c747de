namespace LanternLane.Game.ShopFloor;

/// <summary>Takes a visitor to any open point of one class, or into another group when there is none.</summary>
public abstract class VisitState<TPoint>(GuestFSMGroupType ownGroup, GuestFSMGroupType otherwise) : ErrandState(ownGroup) where TPoint : InterestPoint
{
    protected override void Start() => GoJoin<StateGotoJoinInterest>(InterestSearch.Joinable<TPoint>().PickOne());

    protected override void OnIdleWalkPosNotFound() => EnterNext(otherwise);

    // The pause only runs when the point does not take the guest over.
    protected override void OnGotoCompleted(StateGotoPoint walk) => Linger(walk, GlobalConfig.Instance.guestWaitTime);
}

/// <summary>To a displayed treasure; with nothing to see, the visitor leaves.</summary>
public sealed class StateGuestGotoTreasure() : VisitState<InterestTreasure>(GuestFSMGroupType.GuestGoTreasure, otherwise: GuestFSMGroupType.GuestLeave);

/// <summary>To the souvenir counter.</summary>
public sealed class StateGuestGotoShop() : VisitState<InterestQuickShop>(GuestFSMGroupType.GuestQuickShop, otherwise: GuestFSMGroupType.GuestIdle);

/// <summary>To an exit. Sellers and disappointed VIPs go this way too.</summary>
public sealed class StateGuestLeave() : VisitState<InterestGuestLeave>(GuestFSMGroupType.GuestLeave, otherwise: GuestFSMGroupType.GuestIdle);
