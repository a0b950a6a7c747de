/*
 * Narrows the joinable stands to those with a VIP place free, takes a place on one and keeps the
 * stand and its treasure in the soul for the walk. On arrival the kept treasure is compared with
 * what the stand holds by then: a match hands the guest to the stand, a mismatch sends him to the
 * leave group.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>A VIP buyer picks a displayed treasure with a viewing spot free and walks up to it, leaving if it has gone by then.</summary>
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
        var stands = InterestSearch.Joinable<InterestTreasure>();
        stands.RemoveAll(static stand => !stand.HasFreeVIPPlace());
        // The place is taken last, so a stand without a treasure never has one taken from it.
        if (stands.PickOne() is not { } stand || stand.GetTreasureData() is not { } treasure || !stand.TryTakeVIPPlace(self, out var place))
        {
            OnIdleWalkPosNotFound();
            return;
        }
        (soul.treasureVIPLooked, soul.interestVIP) = (treasure, stand);
        GoTo(place);
    }
}
