namespace LanternLane.Game.Data;

public static class RandomConst
{
    /// <summary>The seed pool that is seeded once the tables have loaded.</summary>
    public const int CREATE_ROLE = 10;

    public static int GetTimeSeed() => Clock.LocalNow.Millisecond;
}
