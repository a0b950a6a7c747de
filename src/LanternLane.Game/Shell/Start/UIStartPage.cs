namespace LanternLane.Game.Shell;

/// <summary>The title page. Left alone, it goes on by itself.</summary>
public sealed class UIStartPage : Component
{
    private const float _CD_TIME = 3;

    /// <summary>The tap target that covers the page.</summary>
    public EventTriggerComponent evtImageBg = null!;

    private bool _isRunning;
    private float _lastRecordTime = -1;
    private Action? _callback;

    public void StartCD(Action callback) => (_isRunning, _lastRecordTime, _callback) = (true, TimeUtil.shareTimeSincePlay, callback);

    public void StopCD() => _isRunning = false;

    protected override void OnUpdate()
    {
        if (!_isRunning || TimeUtil.shareTimeSincePlay - _lastRecordTime < _CD_TIME) return;
        _isRunning = false;
        _callback?.Invoke();
    }
}
