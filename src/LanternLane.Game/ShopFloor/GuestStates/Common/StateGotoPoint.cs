namespace LanternLane.Game.ShopFloor;

/// <summary>Walks to a position. Without callbacks the guest then stands where the walk ended.</summary>
public class StateGotoPoint : WalkingState
{
    public Vector2? targetPos;
    public Action<StateGotoPoint>? OnCompleted;
    public Action<BaseGuestState, string>? OnGoError;
    public float speedTimes = 1;
    /// <summary>How near to the target counts as there.</summary>
    public float range;

    protected bool _isRunning;

    public override void OnRecycle()
    {
        (group, targetPos, OnCompleted, OnGoError) = (GuestFSMGroupType.None, null, null, null);
        (speedTimes, range, _isRunning) = (1, 0, false);
        base.OnRecycle();
    }

    protected override void Start()
    {
        if (self != null) InitPath();
    }

    protected override void Update()
    {
        if (_isRunning && targetPos is { } target && CheckInRange(target)) OnReachPath();
    }

    protected virtual void InitPath()
    {
        if (targetPos is not { } target)
        {
            OnGoError?.Invoke(this, "pos null");
        }
        else if (CheckInRange(target))
        {
            OnReachPath();
        }
        else
        {
            (soul.speedTimes, _isRunning) = (speedTimes, true);
            WalkTo(target);
        }
    }

    protected sealed override void OnReachPath()
    {
        _isRunning = false;
        Halt();
        Arrive();
    }

    protected virtual void Arrive()
    {
        if (OnCompleted != null) OnCompleted(this);
        else StandStill();
    }

    protected sealed override void OnErrorPath(string reason)
    {
        _isRunning = false;
        Halt();
        Log.Error("PathFind Error : " + reason);
        if (OnGoError != null) OnGoError(this, reason);
        else StandStill();
    }

    private bool CheckInRange(Vector2 position) => Vector2.Distance(self.Position, position) <= range;

    // A seller may have been told to move up in the very frame in which this walk ends.
    private void StandStill() => nextState ??= Then<StateDoNothing>();
}
