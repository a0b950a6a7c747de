namespace LanternLane.Game.ShopFloor;

/// <summary>The investor walks to his stand, and stays in the finished walk until his offer is answered.</summary>
public sealed class StateInvestGotoPoint() : ErrandState(GuestFSMGroupType.Invest)
{
    protected override void Start() => FindShop();

    protected override void OnIdleWalkPosNotFound() => new MEvent_SpecialInvestLeave().Send(self);

    protected override void OnPathError(BaseGuestState state, string reason) => new MEvent_SpecialInvestLeave().Send(state.self);

    private void FindShop() => GoJoin<StateGotoJoinInterest>(InterestSearch.Joinable<InterestInvestStand>().LastOrDefault());
}

/// <summary>The investor walks out. He does not join the exit, so he is not counted as a visitor.</summary>
public sealed class StateInvestLeave() : ErrandState(GuestFSMGroupType.Invest)
{
    protected override void Start() => FindLeavePoint();

    protected override void OnIdleWalkPosNotFound() => Remove(self);

    protected override void OnGotoCompleted(StateGotoPoint walk) => Remove(walk.self);

    protected override void OnPathError(BaseGuestState state, string reason) => Remove(state.self);

    private static void Remove(GuestModel investor) => CommonEventList.Instance.evtGuestRemove.Send(investor);

    private void FindLeavePoint() => GoTo(InterestSearch.Joinable<InterestGuestLeave>().PickOne()?.GetPointPosition());
}
