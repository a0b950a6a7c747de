namespace LanternLane.Game.ShopFloor;

/// <summary>A joining walk to a place that moves, such as the end of a queue.</summary>
public sealed class StateGotoJoinInterestAutoFix : StateGotoJoinInterest
{
    public float intervalUpdate = 0.1f;

    private float _lastCheckTime = -1;

    public override void OnRecycle()
    {
        _lastCheckTime = -1;
        base.OnRecycle();
    }

    protected override void Update()
    {
        base.Update();

        // The guest's own arrival moves the end of the queue; following it then would join the guest twice.
        if (!_isRunning || TimeUtil.shareTimeSincePlay - _lastCheckTime < intervalUpdate) return;
        _lastCheckTime = TimeUtil.shareTimeSincePlay;
        UpdateForAutoFix();
    }

    private void UpdateForAutoFix()
    {
        if (targetPoint == null || !targetPoint.CanJoin(self) || targetPoint.GetPointPosition() == targetPos) return;
        targetPos = null;
        InitPath();
    }
}
