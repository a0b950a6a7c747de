/*
 * Gives an interest point a timer that calls LoopCheckCall, which subclasses override. Changing
 * the interval after the start replaces the timer.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>A point with a repeating timer.</summary>
public class InterestPointWithUpdate : InterestPoint
{
    private TimeCounter? _tc;
    private float _interval = -1;
    private bool _hasStarted;

    /// <summary>Milliseconds between ticks; with 0 or less there are none.</summary>
    public float interval
    {
        get => _interval;
        set
        {
            if (_interval == value) return;
            _interval = value;
            // Before OnStart the value is only stored, and OnStart then creates the first timer
            // from it.
            if (_hasStarted) CheckStart();
        }
    }

    protected virtual void LoopCheckCall() { }

    protected override void OnStart()
    {
        _hasStarted = true;
        CheckStart();
    }

    protected override void OnDestroy() => _tc?.dispose();

    private void CheckStart()
    {
        // The old timer goes first, so two never tick together.
        _tc?.dispose();
        _tc = _interval > 0 ? new TimeCounter(_interval, autoDispose: true, LoopCheckCall) : null;
        _tc?.Repeat(-1);
    }
}
