namespace LanternLane.Game.Data;

/// <summary>The game clock: an hour lasts 30 real seconds, also while the game is closed.</summary>
public static class PlayTimeUtils
{
    public const float TIME_RATE = 120f;
    public const long ONE_DAY_SECOND = 86400;
    public const long ONE_HOUR_SECOND = 3600;

    /// <summary>The most real seconds that the game clock counts: as many game days as its day number holds.</summary>
    public const long LONGEST_REAL_SECONDS = int.MaxValue * (ONE_DAY_SECOND / (long)TIME_RATE);

    /// <summary>All zeros until the player record exists.</summary>
    public static VisualTimeStamp GetCurTime()
    {
        var player = PlayerData.Instance;
        if (!player.isInited) return default;
        return GetTimeStemp(ConvertToGameSec(TimeUtil.share2019TimeSecDouble - player.createTime) + GlobalData.dayOffsetSec);
    }

    public static long ConvertToGameSec(double realTimeSec) => (long)Math.Floor(realTimeSec * TIME_RATE);

    public static VisualTimeStamp GetTimeStemp(long seconds)
    {
        var rest = seconds % ONE_HOUR_SECOND;
        return new VisualTimeStamp(
            day: (int)(seconds / ONE_DAY_SECOND),
            hour: (int)(seconds / ONE_HOUR_SECOND % 24),
            min: (int)Math.Floor(rest / 60.0),
            sec: (int)(rest % 60),
            originSec: seconds);
    }
}
