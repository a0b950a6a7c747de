namespace LanternLane.Game.Framework;

/// <summary>
/// The wall-clock stamps that the save keeps. A clock that ran ahead and was then set right leaves them in the future,
/// where each timer would stand still for as long as the clock had been ahead.
/// </summary>
public static class WallClock
{
    /// <summary>
    /// The stamp, or else the latest that the same timer started now could give: now plus <paramref name="longest"/>,
    /// the most that it ever runs. A stamp that marks when something began has no length and is never ahead of now.
    /// </summary>
    public static long NotAhead(long stamp, long longest = 0) => Math.Min(stamp, TimeUtil.share2019TimeSec + Math.Max(longest, 0));
}

/// <summary>The wall clock went back while the game ran. Whoever keeps a stamp brings it back within the clock.</summary>
public sealed class MEvent_ClockSetBack : ModuleEvent;
