using System.Numerics;

namespace LanternLane.Tools.Sound;

/// <summary>One way in which a string, bell or block vibrates.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Decay">The seconds in which it falls to about a third, at the A above middle C.</param>
/// <param name="Swell">The seconds that it takes to build up.</param>
internal readonly record struct Mode(double Ratio, double Gain, double Decay, double Swell = 0.002);

/// <summary>Anything plucked or struck: a sum of dying modes, and a short noise where the blow lands.</summary>
internal sealed class StruckVoice(Mode[] modes, float tick, double tickHertz) : IVoice
{
    private const double Inaudible = 0.0008;
    private const double HighestMode = 12000;
    private const double TickSeconds = 0.02;

    public float[] Play(Note note, Random random)
    {
        double frequency = note.FrequencyAt(0);
        // Low notes ring longer than high ones.
        double ring = note.Part.Ring * Math.Pow(440 / frequency, 0.35);
        float[] samples = Signal.Buffer(TickSeconds + modes.Max(mode => mode.Decay * Math.Log(mode.Gain / Inaudible)) * ring);

        double[] frequencies = new double[samples.Length / Signal.Block];
        for (int block = 0; block < frequencies.Length; block++)
            frequencies[block] = note.FrequencyAt((double)block * Signal.Block / Signal.Rate);

        foreach (Mode mode in modes.Where(mode => mode.Ratio * frequency < HighestMode))
        {
            // A gentle blow is duller as well as quieter.
            double gain = mode.Gain * Math.Pow(Math.Min(note.Force, 1), 0.3 * Math.Log2(Math.Max(mode.Ratio, 1)));
            AddMode(samples, frequencies, mode with { Gain = gain, Decay = mode.Decay * ring }, random.NextDouble() * Math.Tau);
        }

        AddTick(samples, random);
        return samples;
    }

    /// <summary>Turns a phasor four samples at a time, which is several times cheaper than a sine for each.</summary>
    private static void AddMode(float[] samples, double[] frequencies, Mode mode, double phase)
    {
        var lanes = new Vector4(0, 1, 2, 3);
        double fall = Math.Exp(-Signal.Block / (mode.Decay * Signal.Rate));
        double envelope = mode.Gain;
        float level = 0;
        for (int block = 0; block < frequencies.Length && envelope > Inaudible; block++)
        {
            int start = block * Signal.Block;
            envelope *= fall;
            float next = (float)(Math.Max(envelope - Inaudible, 0) * Signal.Ease(start + Signal.Block, 0, mode.Swell * Signal.Rate));
            float slope = (next - level) / Signal.Block;
            double step = Math.Tau * frequencies[block] * mode.Ratio / Signal.Rate;
            (Vector4 sin, Vector4 cos) = Vector4.SinCos(new Vector4((float)phase) + lanes * (float)step);
            (float turnSin, float turnCos) = MathF.SinCos((float)(4 * step));
            Vector4 gain = new Vector4(level) + lanes * slope;
            for (int i = start; i < start + Signal.Block; i += 4)
            {
                Span<float> four = samples.AsSpan(i, 4);
                (new Vector4(four) + sin * gain).CopyTo(four);
                (sin, cos) = (sin * turnCos + cos * turnSin, cos * turnCos - sin * turnSin);
                gain += new Vector4(4 * slope);
            }

            level = next;
            phase = (phase + step * Signal.Block) % Math.Tau;
        }
    }

    private void AddTick(float[] samples, Random random)
    {
        var noise = new BandNoise(random, 0.9f);
        noise.Tune(tickHertz);
        int length = Signal.Samples(TickSeconds);
        for (int i = 0; i < length; i++)
            samples[i] += tick * noise.Next() * (float)(Signal.Ease(i, 0, 40) * Math.Pow(1 - (double)i / length, 4));
    }
}
