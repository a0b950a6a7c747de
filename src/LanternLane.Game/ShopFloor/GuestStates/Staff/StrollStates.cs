/*
 * Sends a guest to a spot chosen by the subclass, lets it rest there in a StateDelay and then
 * enters the group given to the constructor. A failed path is treated like an arrival, so the
 * guest rests wherever it stopped. The subclasses differ in their groups, shortest rest and choice
 * of spot.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>Strolls somewhere at a leisurely pace, rests, and goes on into a group.</summary>
public abstract class StrollState : WalkingState
{
    private const float LONGEST_REST = 5;

    private readonly GuestFSMGroupType _afterwards;
    private readonly float _shortestRest;

    protected StrollState(GuestFSMGroupType ownGroup, GuestFSMGroupType afterwards, float shortestRest) =>
        (group, _afterwards, _shortestRest) = (ownGroup, afterwards, shortestRest);

    public override void OnRecycle()
    {
        // Undoes the stroll's slower pace. It must precede the base call, which sets soul to null;
        // soul is already null if the state was never bound.
        soul?.speedTimes = 1;
        base.OnRecycle();
    }

    public override void Destroy()
    {
        soul?.speedTimes = 1;
        base.Destroy();
    }

    /// <summary>For staff in a scene that has no idle area for them.</summary>
    protected static Vector2 SpotInYard() => new(Chance.Range(-97f, 3f), Chance.Range(-200.8f, -100.8f));

    protected abstract Vector2 ChooseTarget();

    protected override void Start()
    {
        if (self == null) return;
        var target = ChooseTarget();
        soul.speedTimes = Chance.Range(0.3f, 0.95f);
        WalkTo(target);
    }

    protected override void OnReachPath() => GoNextState();

    protected override void OnErrorPath(string reason) => GoNextState();

    private void GoNextState()
    {
        self.anim.Idle();
        // The delay takes over this state's group and lasts between the subclass's shortest rest
        // and 5, so 2 to 5 for StateWalkRandomPos.
        var rest = Then<StateDelay>();
        (rest.delayTime, rest.OnDelayCompleted) = (Chance.Range(_shortestRest, LONGEST_REST), OnDelayCompleted);
    }

    private void OnDelayCompleted(StateDelay delay)
    {
        // This state may be back in the pool by now, so the next group is named on the delay;
        // _afterwards is readonly and outlasts recycling.
        if (!_isDisposed) delay.EnterNext(_afterwards);
    }
}

public sealed class StateWalkRandomPos() : StrollState(GuestFSMGroupType.GuestIdle, GuestFSMGroupType.GuestGoTreasure, shortestRest: 2)
{
    protected override Vector2 ChooseTarget() => new(Chance.Range(-185f, 185f), Chance.Range(-285f, 320f));
}

public sealed class StateGuardWalkRandomPos() : StrollState(GuestFSMGroupType.GuardIdle, GuestFSMGroupType.GuardIdle, shortestRest: 3)
{
    protected override Vector2 ChooseTarget() => InterestSearch.InGroup<InterestRandomRangePos>(group).FirstSpot() ?? SpotInYard();
}

/// <summary>
/// Returning to WorkerIdle leads through StateWorkerDoSchedule, so the schedule is read again after
/// each stroll and rest.
/// </summary>
public sealed class StateWorkerWalkRandomPos() : StrollState(GuestFSMGroupType.WorkerIdle, GuestFSMGroupType.WorkerIdle, shortestRest: 3)
{
    /// <summary>
    /// Only areas meant for this worker's role count; if they offer no spot, one in the yard is
    /// drawn.
    /// </summary>
    protected override Vector2 ChooseTarget() =>
        InterestSearch.InGroup<InterestRoleRandomRangePos>(group).Where(area => area.roleID == self.roleCfg.index).FirstSpot() ?? SpotInYard();
}
