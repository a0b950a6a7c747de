namespace LanternLane.Tools.Sound;

/// <summary>A small wooden hall: damped echoes side by side, then diffused.</summary>
internal static class Reverb
{
    /// <summary>The time in which the echoes fall by 60 dB.</summary>
    public const double TailSeconds = 1.7;

    private const float Damping = 0.45f;
    private static readonly int[] EchoDelays = [1231, 1409, 1543, 1733, 1879, 2053, 2237, 2411];
    private static readonly int[] DiffuserDelays = [587, 389, 211, 97];

    /// <summary>Adds the room to a channel. A different <paramref name="spread"/> for each ear gives it width.</summary>
    public static void Add(float[] channel, float amount, int spread)
    {
        float[] wet = new float[channel.Length];
        foreach (int delay in EchoDelays)
            AddEcho(channel, wet, delay + spread);
        foreach (int delay in DiffuserDelays)
            Diffuse(wet, delay + spread / 3);
        for (int i = 0; i < channel.Length; i++)
            channel[i] += wet[i] * amount * 0.25f;
    }

    private static void AddEcho(float[] dry, float[] wet, int delay)
    {
        float feedback = (float)Math.Pow(0.001, delay / (TailSeconds * Signal.Rate));
        float[] line = new float[delay];
        float previous = 0;
        for (int i = 0, at = 0; i < dry.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            float echo = line[at];
            line[at] = dry[i] + feedback * (echo + Damping * (previous - echo));
            previous = echo;
            wet[i] += echo;
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        float[] line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            float delayed = line[at];
            line[at] = samples[i] + 0.6f * delayed;
            samples[i] = delayed - 0.6f * line[at];
        }
    }
}
