namespace LanternLane.Tools.Sound;

/// <summary>Units and curves shared by the whole synthesiser.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    /// <summary>Pitch and envelope are worked out once for this many samples.</summary>
    public const int Block = 128;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>A silent buffer of whole blocks that lasts at least this long.</summary>
    public static float[] Buffer(double seconds) => new float[(Samples(seconds) / Block + 1) * Block];

    /// <summary>Rises smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static double Ease(double value, double from, double to)
    {
        double x = Math.Clamp((value - from) / (to - from), 0, 1);
        return x * x * (3 - 2 * x);
    }

    /// <summary>A uniform value from -1 to 1.</summary>
    public static float NextSigned(this Random random) => random.NextSingle() * 2 - 1;
}
