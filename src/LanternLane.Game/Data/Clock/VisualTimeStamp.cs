namespace LanternLane.Game.Data;

/// <summary>A moment on the game clock, counted from the creation of the player.</summary>
public readonly record struct VisualTimeStamp(int day, int hour, int min, int sec, long originSec)
{
    public static VisualTimeStamp operator +(VisualTimeStamp a, VisualTimeStamp b) =>
        PlayTimeUtils.GetTimeStemp(a.originSec + b.originSec);

    public static VisualTimeStamp operator -(VisualTimeStamp a, VisualTimeStamp b) =>
        PlayTimeUtils.GetTimeStemp(a.originSec - b.originSec);

    /// <summary>Minutes since the start of the game day.</summary>
    public int GetTodayMin() => hour * 60 + min;

    public override string ToString() => FormattableString.Invariant($"{day}D{hour}H{min}M{sec}S");
}
