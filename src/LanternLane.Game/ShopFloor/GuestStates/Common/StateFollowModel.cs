/*
 * Moves a guest after another in a chain of walks, each aimed at where the target stood when the
 * walk began. One check, run at the start, once per interval and after each walk, reports a
 * missing target, stops within range, or sets the speed and walks. Between checks only the
 * distance is watched. The _isMoving flag tells whether a walk is under way.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>Keeps a guest near another, hurrying when it falls behind and easing off when it draws close.</summary>
public sealed class StateFollowModel : WalkingState
{
    public float interval = 1;
    public GuestModel? modelTarget;
    public float range = 1;
    public float rangeSpeedSlow = 1.5f;
    public float rangeSpeedUp = 2;
    public float timesSpeedUp = 0.2f;
    public bool isSpeedUpNeed = true;
    /// <summary>There is nobody left to follow.</summary>
    public Action<StateFollowModel>? OnErrorFollow;

    private bool _isMoving;
    private float _lastRefreshTime = -1;

    /// <summary>The multiplier at which the follower keeps pace.</summary>
    public float GetBalanceSpeedTime(GuestModel target, GuestModel follower)
    {
        var level = target.soul.speed / follower.soul.speed * follower.soul.speedTimes;
        if (!isSpeedUpNeed) return level;
        var distance = Vector2.Distance(follower.Position, target.Position);
        // With a gap of 2 to speed up, 1.5 to slow down and a step of 0.2, a level of 1 becomes
        // 1.2 at distance 3, stays 1 at 1.8 and drops to 0.8 at 1.4.
        return distance >= rangeSpeedUp ? level + timesSpeedUp : distance <= rangeSpeedSlow ? level - timesSpeedUp : level;
    }

    public override void OnRecycle()
    {
        (group, modelTarget, OnErrorFollow, _isMoving) = (GuestFSMGroupType.None, null, null, false);
        (interval, range, rangeSpeedUp, timesSpeedUp, isSpeedUpNeed) = (1, 0.1f, 2, 0.2f, true);
        base.OnRecycle();
    }

    protected override void Start() => LoopForCheckMoving();

    protected override void Update()
    {
        if (TimeUtil.shareTimeSincePlay - _lastRefreshTime >= interval)
        {
            _lastRefreshTime = TimeUtil.shareTimeSincePlay;
            LoopForCheckMoving();
        }
        else if (IsReach())
        {
            StopMoving();
        }
    }

    protected override void OnReachPath()
    {
        // Cleared before the check, which would otherwise take the finished walk for a running one
        // and start no new one.
        _isMoving = false;
        self.anim.Idle();
        LoopForCheckMoving();
    }

    protected override void OnErrorPath(string reason) => OnReachPath();

    private bool IsReach() => modelTarget != null && Vector2.Distance(self.Position, modelTarget.Position) <= range;

    private void LoopForCheckMoving()
    {
        if (modelTarget == null || GuestProcessor.manager?.HasGuest(modelTarget) != true)
        {
            OnErrorFollow?.Invoke(this);
        }
        else if (IsReach())
        {
            StopMoving();
        }
        else
        {
            ResetSpeed(modelTarget);
            // A walk under way gets the new speed but keeps its destination; the target's newer
            // position is used once it ends.
            if (_isMoving) return;
            _isMoving = true;
            WalkTo(modelTarget.Position);
        }
    }

    private void ResetSpeed(GuestModel target) => soul.speedTimes = GetBalanceSpeedTime(target, self);

    private void StopMoving()
    {
        if (_isMoving) Halt();
        _isMoving = false;
    }
}
