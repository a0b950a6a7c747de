namespace LanternLane.Game.Special;

/// <summary>Celebrates a winning spin. It stays for a moment, so that a tap meant for the next spin cannot hide it unseen.</summary>
public sealed class UISlotGameWin : Component
{
    private const float _closeTimeLimit = 0.5f;

    public Button btnClose = null!;
    public Label textReward = null!;

    private float _startTime = -1;

    public void SetData(string reward) => textReward.Text = reward;

    protected override void OnStart()
    {
        _startTime = TimeUtil.shareRealTimeSincePlay;
        btnClose.Clicked += OnClickClose;
    }

    private void OnClickClose()
    {
        if (TimeUtil.shareRealTimeSincePlay - _startTime >= _closeTimeLimit) new MEvent_SpecialUISlotGameWinClose().Dispatch();
    }
}
