namespace LanternLane.Game.DevTools;

/// <summary>A stopwatch on the host's clock, for work that may take only part of a frame.</summary>
internal readonly struct BudgetWatch
{
    private readonly double _start;

    private BudgetWatch(double start) => _start = start;

    public long ElapsedMilliseconds => (long)Math.Round((Clock.Live - _start) * 1000, 6);

    public static BudgetWatch StartNew() => new(Clock.Live);
}
