namespace LanternLane.Engine.Hosting;

/// <summary>The engine's random numbers, seeded by the host so that a run can be replayed.</summary>
public static class Chance
{
    /// <summary>Uniform between 0 and 1.</summary>
    public static float Value => App.Current.Random.NextSingle();

    public static Vector2 InsideUnitCircle => App.Current.Random.InsideUnitCircle();

    /// <summary>Starts the sequence afresh from that seed.</summary>
    public static void Seed(int seed) => App.Current.Random = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static int Range(int min, int maxExclusive) => maxExclusive > min ? App.Current.Random.Next(min, maxExclusive) : min;
}

internal static class RandomExtensions
{
    public static Vector2 InsideUnitCircle(this Random random)
    {
        (float sin, float cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(random.NextSingle());
    }
}
