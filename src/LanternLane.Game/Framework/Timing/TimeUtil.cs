namespace LanternLane.Game.Framework;

/// <summary>The time base that everything in one frame agrees on, and the countdown formats.</summary>
public static class TimeUtil
{
    private const long SECONDS_A_DAY = 86400;
    private static readonly DateTime EPOCH_2019 = new(2019, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Engine time in seconds, as of this frame.</summary>
    public static float shareTimeSincePlay;

    /// <summary>Real seconds since start-up, as of this frame.</summary>
    public static float shareRealTimeSincePlay;

    /// <summary>Whole seconds since 2019-01-01 UTC, refreshed twice a second.</summary>
    public static long share2019TimeSec;

    /// <summary><see cref="share2019TimeSec"/> with its fraction.</summary>
    public static double share2019TimeSecDouble;

    /// <summary>True when more than <paramref name="seconds"/> of real time have passed since the stamp, which then moves to now.</summary>
    public static bool RealIntervalPassed(ref float stamp, float seconds)
    {
        if (shareRealTimeSincePlay - stamp <= seconds) return false;
        stamp = shareRealTimeSincePlay;
        return true;
    }

    public static DateTime GetCurrentDate() => Clock.UtcNow;

    public static long GetCurrentSec2019() => (long)Math.Round(GetCurrentSec2019Double());

    public static double GetCurrentSec2019Double() => (GetCurrentDate() - EPOCH_2019).TotalSeconds;

    public static long GetTodaySec2019() => (long)(GetCurrentDate().Date - EPOCH_2019).TotalSeconds;

    public static long GetSec2019ByDate(int year, int month, int day) =>
        (long)(new DateTime(year, month, day) - EPOCH_2019).TotalSeconds;

    public static DateTime GetDateBySec2019(long sec) => EPOCH_2019.AddSeconds(sec);

    /// <summary>Milliseconds from 1970 to what the local clock reads now.</summary>
    public static long GetTimestamp() => GetTimestamp(GetCurrentDate().ToLocalTime());

    public static long GetTimestamp(DateTime dateTime) => (dateTime - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static DateTime GetDateTime(long timestamp) => DateTime.UnixEpoch.AddMilliseconds(timestamp);

    public static double ConvertDateTimeInt(DateTime time) => (time - DateTime.UnixEpoch.ToLocalTime()).TotalSeconds;

    public static DateTime ConvertIntDateTime(double d) => DateTime.UnixEpoch.ToLocalTime().AddSeconds(d);

    /// <summary>"26:03:04" below two days, from then on the whole days followed by <paramref name="dayStr"/>.</summary>
    public static string FormatCountdownString(long seconds, string dayStr)
    {
        seconds = Math.Max(seconds, 0);
        return seconds >= 2 * SECONDS_A_DAY
            ? FormattableString.Invariant($"{seconds / SECONDS_A_DAY}{dayStr}")
            : FormattableString.Invariant($"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}");
    }

    public static string FormatCountdownStringMin(int seconds)
    {
        seconds = Math.Max(seconds, 0);
        return FormattableString.Invariant($"{seconds / 60:00}:{seconds % 60:00}");
    }
}
