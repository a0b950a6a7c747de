/*
 * Counts down a guest's wait on an image and, when time is up, dispatches the shared waiting-close
 * event once, with itself attached.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>A bar over a guest that empties while the guest waits.</summary>
public sealed class UIGuestProgress : Component, IRecycle
{
    public const string POOL_KEY = "UIGuestProgress";

    public Image imageProgress = null!;
    public UIModelBlind modelBlind = null!;

    private float _startTime;
    private float _duration;
    private bool _isRunning;

    public void SetTime(float time) => (_duration, _startTime, _isRunning) = (time, TimeUtil.shareTimeSincePlay, true);

    public void OnRecycle() => (modelBlind.modelTransform, modelBlind.Enabled) = (null, false);

    public void OnReUse() { }

    protected override void OnUpdate()
    {
        if (!_isRunning) return;
        // A duration of 0 or less counts as over at once, which avoids dividing by zero. With 4 of
        // 10 seconds gone, the fill is 0.6.
        var passed = _duration > 0 ? Math.Clamp((TimeUtil.shareTimeSincePlay - _startTime) / _duration, 0, 1) : 1;
        imageProgress.Fill = 1 - passed;
        if (passed < 1) return;
        // Cleared before the dispatch, so a handler that calls SetTime keeps its new run.
        _isRunning = false;
        var closed = CommonEventList.Instance.evtUIWaitingClose;
        closed.ui = this;
        closed.Dispatch();
    }
}
