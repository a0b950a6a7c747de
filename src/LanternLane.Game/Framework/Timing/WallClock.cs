namespace LanternLane.Game.Framework;

/// <summary>
/// The wall-clock stamps that the save keeps. A clock that ran ahead and was then set right leaves them in the future,
/// where each timer would stand still for as long as the clock had been ahead; a damaged save can hold any value at
/// all, where "stamp minus now" would wrap round. So each owner keeps its stamps within the timer that they belong to.
/// </summary>
public static class WallClock
{
    private static long Now => TimeUtil.share2019TimeSec;

    /// <summary>
    /// The end of a timer that runs at most <paramref name="longest"/>: no later than the same timer started now would
    /// end, and no further back than that length either, for it has ended alike however long ago it passed.
    /// </summary>
    public static long Deadline(long end, long longest) => Within(end, longest, longest);

    /// <summary>
    /// When a timer that runs at most <paramref name="length"/> began: never ahead of now, and no further back than that
    /// length, beyond which it has run out alike.
    /// </summary>
    public static long Start(long start, long length) => Within(start, length, 0);

    /// <summary>When something began that any length of time may follow: never ahead of now.</summary>
    public static long NotAhead(long start) => Math.Min(start, Now);

    /// <summary>
    /// The start and end of a timer that keeps the length it was started with (its end minus its start, at most
    /// <paramref name="longest"/>), moved back to begin no later than now.
    /// </summary>
    public static (long Start, long End) Span(long start, long end, long longest)
    {
        var length = (long)Int128.Clamp((Int128)end - start, 0, Math.Max(longest, 0));
        var begun = Start(start, longest);
        return (begun, (long)Int128.Min((Int128)begun + length, long.MaxValue));
    }

    /// <summary>Seconds from now to the stamp, and 0 once it has passed; no stamp wraps round.</summary>
    public static long Left(long stamp) => (long)Int128.Clamp((Int128)stamp - Now, 0, long.MaxValue);

    /// <summary>The stamp within <paramref name="behind"/> seconds before now and <paramref name="ahead"/> after.</summary>
    private static long Within(long stamp, long behind, long ahead) =>
        Math.Clamp(stamp, Offset(-(Int128)Math.Max(behind, 0)), Offset(Math.Max(ahead, 0)));

    private static long Offset(Int128 seconds) => (long)Int128.Clamp(Now + seconds, long.MinValue, long.MaxValue);
}

/// <summary>The wall clock went back while the game ran. Whoever keeps a stamp brings it back within the clock.</summary>
public sealed class MEvent_ClockSetBack : ModuleEvent;
