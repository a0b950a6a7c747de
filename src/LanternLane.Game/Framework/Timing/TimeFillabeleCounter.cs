namespace LanternLane.Game.Framework;

/// <summary>A timer that can run on real time and make up for the firings that a long frame swallowed.</summary>
public sealed class TimeFillabeleCounter(float interval, bool autoDispose, TimeCounterDelegate? func, string registerName = "")
    : TimeCounter(interval, autoDispose, func, registerName)
{
    public bool useRealTime;

    private bool _enableFillFrame;

    protected override float Now => CatchUp.Now(useRealTime);

    protected override float StartTime => useRealTime ? (float)Clock.RealTime : base.StartTime;

    public override void Repeat(int times, bool enableFillFrame = false)
    {
        _enableFillFrame = enableFillFrame;
        base.Repeat(times, enableFillFrame);
    }

    public override void Update()
    {
        if (!_enableFillFrame)
        {
            base.Update();
            return;
        }
        var due = CatchUp.StepsDue(Now - _lastTime, _interval);
        if (due > 0) _lastTime = Now;
        for (var i = 0; i < due && _isRunning; i++) Fire();
    }
}
