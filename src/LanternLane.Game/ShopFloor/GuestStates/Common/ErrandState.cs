namespace LanternLane.Game.ShopFloor;

/// <summary>
/// A state that picks a destination in its first step and hands over to a walk, perhaps followed by a pause. It is back
/// in the pool when those call back, so its callbacks act on the state that they are given and never on this one.
/// </summary>
public abstract class ErrandState : BaseGuestState
{
    private readonly Action<StateGotoPoint> _onArrived;
    private readonly Action<BaseGuestState, string> _onFailed;
    private readonly Action<StateDelay> _onRested;

    protected ErrandState(GuestFSMGroupType ownGroup)
    {
        group = ownGroup;
        (_onArrived, _onFailed, _onRested) = (OnGotoCompleted, OnPathError, OnDelayCompleted);
    }

    protected virtual void OnIdleWalkPosNotFound() => Log.Error("OnIdleWalkPosNotFound not implemented!");

    protected virtual void OnGotoCompleted(StateGotoPoint walk) { }

    protected virtual void OnDelayCompleted(StateDelay delay) => delay.EnterNext(GuestFSMGroupType.GuestIdle);

    protected virtual void OnPathError(BaseGuestState state, string reason) => state.EnterNext(GuestFSMGroupType.GuestIdle);

    /// <summary>Sets off for a position, or gives up when there is none.</summary>
    protected void GoTo(Vector2? position)
    {
        self.anim.Idle();
        if (position == null) OnIdleWalkPosNotFound();
        else ThenWalk<StateGotoPoint>().targetPos = position;
    }

    /// <summary>Sets off to join a point, or gives up when there is none.</summary>
    protected void GoJoin<TWalk>(InterestPoint? point) where TWalk : StateGotoJoinInterest, new()
    {
        self.anim.Idle();
        if (point == null) OnIdleWalkPosNotFound();
        else ThenWalk<TWalk>().targetPoint = point;
    }

    protected void Linger(StateGotoPoint walk, float seconds)
    {
        var delay = walk.Then<StateDelay>();
        (delay.delayTime, delay.OnDelayCompleted) = (seconds, _onRested);
    }

    private TWalk ThenWalk<TWalk>() where TWalk : StateGotoPoint, new()
    {
        var walk = Then<TWalk>();
        (walk.OnCompleted, walk.OnGoError) = (_onArrived, _onFailed);
        return walk;
    }
}
