namespace LanternLane.Game.Shell;

/// <summary>Tells the second press of a pair from a first one.</summary>
internal sealed class DoublePress
{
    private const double WINDOW_SECONDS = 2;

    private double? _lastDownTime;

    /// <summary>Counts a press. After a second press the next one is a first again.</summary>
    public bool IsSecond()
    {
        var isSecond = Clock.Time - _lastDownTime <= WINDOW_SECONDS;
        _lastDownTime = isSecond ? null : Clock.Time;
        return isSecond;
    }
}
