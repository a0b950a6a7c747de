namespace LanternLane.Game.ShopFloor;

/// <summary>A seller makes for the end of the queue at the buy counter.</summary>
public sealed class StateGuestWaitingSale() : ErrandState(GuestFSMGroupType.GuestWaitingSale)
{
    protected override void Start() => FindWaitingArea();

    protected override void OnIdleWalkPosNotFound() => EnterNext(GuestFSMGroupType.GuestLeave);

    protected override void OnPathError(BaseGuestState state, string reason) => state.EnterNext(GuestFSMGroupType.GuestLeave);

    private void FindWaitingArea() => GoJoin<StateGotoJoinInterestAutoFix>(InterestSearch.Active<InterestGuestTreasureQueue>().PickOne());
}
