namespace LanternLane.Game.ShopFloor;

/// <summary>A VIP buyer picks a displayed treasure and walks up to it, leaving if it has gone by then.</summary>
public sealed class StateVIPGotoTreasure() : ErrandState(GuestFSMGroupType.GuestWantBuy)
{
    protected override void Start() => FindTreasure();

    protected override void OnIdleWalkPosNotFound() => EnterNext(GuestFSMGroupType.GuestLeave);

    protected override void OnGotoCompleted(StateGotoPoint walk)
    {
        if (walk.soul.interestVIP is not { } stand) return;
        if (stand.GetTreasureData() == walk.soul.treasureVIPLooked) stand.ModelVIPBuy(walk.self);
        else walk.EnterNext(GuestFSMGroupType.GuestLeave);
    }

    protected override void OnDelayCompleted(StateDelay delay) => delay.EnterNext(GuestFSMGroupType.GuestLeave);

    protected override void OnPathError(BaseGuestState state, string reason) => state.EnterNext(GuestFSMGroupType.GuestLeave);

    private void FindTreasure()
    {
        if (InterestSearch.Joinable<InterestTreasure>().PickOne() is not { } stand || stand.GetTreasureData() is not { } treasure)
        {
            OnIdleWalkPosNotFound();
            return;
        }
        (soul.treasureVIPLooked, soul.interestVIP) = (treasure, stand);
        GoTo(stand.GetPointPosition());
    }
}
