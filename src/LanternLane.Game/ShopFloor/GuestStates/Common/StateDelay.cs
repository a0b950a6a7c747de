/*
 * Holds a guest in place for delayTime and then leaves the next move to a callback, which receives
 * this state and can name its successor. Hold switches a guest to such a state directly, while
 * other states chain it through Then.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>Waits on engine time, then calls back once.</summary>
public sealed class StateDelay : BaseGuestState
{
    public float delayTime;
    public Action<StateDelay>? OnDelayCompleted;

    private bool _waitingForCall;
    private float _startTime = -1;

    /// <summary>Takes a guest over at once and holds it for a while.</summary>
    public static void Hold(GuestModel model, GuestFSMGroupType group, float seconds, Action<StateDelay> completed)
    {
        var delay = GuestFSMFactory.Instance.CreateState<StateDelay>(model);
        (delay.group, delay.delayTime, delay.OnDelayCompleted) = (group, seconds, completed);
        model.HandleChangeState(delay);
    }

    public override void OnRecycle()
    {
        (group, delayTime, OnDelayCompleted) = (GuestFSMGroupType.None, 0, null);
        (_startTime, _waitingForCall) = (-1, false);
        base.OnRecycle();
    }

    public override void Destroy()
    {
        OnDelayCompleted = null;
        base.Destroy();
    }

    /// <summary>
    /// The wait counts from the state's first step, not from its creation.
    /// </summary>
    protected override void Start() => _startTime = TimeUtil.shareTimeSincePlay;

    protected override void Update()
    {
        if (_waitingForCall || TimeUtil.shareTimeSincePlay - _startTime < delayTime) return;
        // Set before the call, because the callback may recycle this state and the reset flag must
        // then stay false.
        _waitingForCall = true;
        OnDelayCompleted?.Invoke(this);
    }
}
