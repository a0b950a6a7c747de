namespace LanternLane.Game.Framework;

/// <summary>What the timers that make up for lost time have in common.</summary>
internal static class CatchUp
{
    private const int MAX_STEPS = 99;

    public static float Now(bool useRealTime) => useRealTime ? TimeUtil.shareRealTimeSincePlay : TimeUtil.shareTimeSincePlay;

    /// <summary>One step for each whole interval; a gap too long to make up for counts as a single step.</summary>
    public static int StepsDue(float elapsedSeconds, float intervalMs) => MathF.Floor(elapsedSeconds * 1000 / intervalMs) switch
    {
        > MAX_STEPS => 1,
        >= 1 and var steps => (int)steps,
        _ => 0,
    };
}
