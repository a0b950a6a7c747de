namespace LanternLane.Game.Framework;

public delegate void TimeCounterDelegate();

/// <summary>
/// A timer on engine time, in milliseconds. It fires at most once a frame and never catches up: each interval counts
/// from the frame of the last firing.
/// </summary>
public class TimeCounter(float interval, bool autoDispose, TimeCounterDelegate? func, string registerName = "") : IFrame
{
    protected float _interval = interval;
    protected bool _isRunning;
    protected float _lastTime;

    private TimeCounterDelegate? _completeFunc = func;
    private bool _autoRepeat;
    private int _repeatCounter = -1;

    /// <summary>Starts the timer, or restarts its interval when it is running.</summary>
    public void Start()
    {
        _isRunning = true;
        EnterFrame.add(this);
        _lastTime = StartTime;
    }

    public void Stop()
    {
        _isRunning = false;
        EnterFrame.remove(this);
    }

    /// <summary>Starts the timer for <paramref name="times"/> firings; 0 or less means until it is stopped.</summary>
    public virtual void Repeat(int times, bool enableFillFrame = false)
    {
        _repeatCounter = times;
        _autoRepeat = true;
        Start();
    }

    public void addListener(TimeCounterDelegate onComplete) => _completeFunc = onComplete;

    public void setInterval(int interval) => _interval = interval;

    public void dispose()
    {
        Stop();
        _completeFunc = null;
    }

    public virtual void Update()
    {
        if ((Now - _lastTime) * 1000 < _interval) return;
        _lastTime = Now;
        Fire();
    }

    public override string ToString() => registerName;

    protected virtual float Now => TimeUtil.shareTimeSincePlay;

    protected virtual float StartTime => (float)Clock.Time;

    protected void Fire()
    {
        try
        {
            if (_isRunning) _completeFunc?.Invoke();
        }
        finally
        {
            // A firing counts even when the callback throws, or a one-shot timer would never end.
            if (_autoRepeat && _repeatCounter != 1) _repeatCounter--;
            else if (autoDispose) dispose();
            else Stop();
        }
    }
}
