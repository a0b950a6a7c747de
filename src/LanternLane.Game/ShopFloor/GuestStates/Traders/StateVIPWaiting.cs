namespace LanternLane.Game.ShopFloor;

/// <summary>A VIP buyer waits to bargain for as long as the treasure stays on its stand.</summary>
public sealed class StateVIPWaiting : BaseGuestState
{
    public float intervalUpdate = 0.3f;

    private float _lastCheckTime = -1;

    public StateVIPWaiting() => group = GuestFSMGroupType.GuestWantBuy;

    public override void OnRecycle()
    {
        _lastCheckTime = -1;
        base.OnRecycle();
    }

    protected override void Update()
    {
        if (TimeUtil.shareTimeSincePlay - _lastCheckTime < intervalUpdate) return;
        _lastCheckTime = TimeUtil.shareTimeSincePlay;
        if (soul.interestVIP is { } stand && stand.GetTreasureData() != soul.treasureVIPLooked) stand.ModelVIPLeave(self);
    }
}
