/*
 * Sends the visitor to a spot inside one of the areas of his group, then lets him linger with a
 * chosen facing. The end of the pause, or a path error, leads on to the treasure group.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>A visitor strolls to an idle spot and lingers there before looking for a treasure.</summary>
public sealed class StateGuestGotoRandom() : ErrandState(GuestFSMGroupType.GuestIdle)
{
    protected override void Start() => GoIdleState();

    protected override void OnGotoCompleted(StateGotoPoint walk)
    {
        Linger(walk, GlobalConfig.Instance.guestWaitTime);
        // Half the draws give each side, and a full unit is clear enough to turn him whichever way
        // he faced.
        walk.self.move.FaceTo(Chance.Value <= 0.5f ? Vector2.UnitX : -Vector2.UnitX);
    }

    protected override void OnDelayCompleted(StateDelay delay) => delay.EnterNext(GuestFSMGroupType.GuestGoTreasure);

    protected override void OnPathError(BaseGuestState state, string reason) => state.EnterNext(GuestFSMGroupType.GuestGoTreasure);

    private void GoIdleState()
    {
        self.anim.Idle();
        if (InterestSearch.InGroup<InterestRandomRangePos>(group).PickOne() is not { } area) OnIdleWalkPosNotFound();
        else if (area.TryGetRandomPos(out var spot)) GoTo(spot);
    }
}
