namespace LanternLane.Engine.Hosting;

/// <summary>The three clocks: engine time, real time and the wall clock. They stand still within a frame.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    public static long Frame => State.Frame;

    /// <summary>Engine seconds since start: scaled, and stopped while paused.</summary>
    public static double Time => State.Time;

    /// <summary>Engine seconds since the last frame.</summary>
    public static float Delta => State.Delta;

    public static float TimeScale { get => State.TimeScale; set => State.TimeScale = value; }

    /// <summary>Real seconds since start, with up to three hours of each pause.</summary>
    public static double RealTime => State.RealTime;

    public static DateTime UtcNow => State.UtcNow;

    public static DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, App.Current.Host.TimeZone);

    /// <summary>Seconds that go on running within a frame, for measuring a time budget.</summary>
    public static double Live => App.Current.Host.Elapsed;

    private static ClockState State => App.Current.Clocks;
}

internal sealed class ClockState(IHost host)
{
    private const double LongestFrame = 0.25;
    private const double ShortestGap = 5;

    /// <summary>Timers keep real time in a float, which after a pause of years could no longer tell seconds apart.</summary>
    private const double LongestPause = 3 * 3600;

    private double _lastElapsed = host.Elapsed;
    private double _unstepped;

    public long Frame { get; private set; }

    public double Time { get; private set; }

    public float Delta { get; private set; }

    public float TimeScale { get; set; } = 1;

    public double RealTime { get; private set; }

    public DateTime UtcNow { get; private set; } = host.UtcNow;

    /// <summary>The computer slept, or its clock was set, since the last frame.</summary>
    public bool HasWallClockGap => Math.Abs((host.UtcNow - UtcNow).TotalSeconds) > ShortestGap;

    public void Tick(bool paused)
    {
        double elapsed = host.Elapsed;
        DateTime now = host.UtcNow;
        double passed = elapsed - _lastElapsed;

        // The steady clock stops while a computer sleeps, so a pause is measured on the wall clock too.
        RealTime += paused ? Math.Min(Math.Max(passed, (now - UtcNow).TotalSeconds), LongestPause) : passed;
        double delta = paused ? 0 : Math.Min(passed, LongestFrame) * TimeScale;
        (_lastElapsed, UtcNow, Delta) = (elapsed, now, (float)delta);
        Time += delta;
        _unstepped += delta;
        Frame++;
    }

    public bool TakeFixedStep()
    {
        if (_unstepped < Clock.FixedStep) return false;
        _unstepped -= Clock.FixedStep;
        return true;
    }
}
