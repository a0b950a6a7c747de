/*
 * Synthesises a held note block by block. For each block Play takes the pitch and the envelope
 * once, then slides the level evenly across the samples while Tone adds the harmonics and filtered
 * noise the breath.
 */
namespace LanternLane.Tools.Sound;

/// <summary>Anything that sounds for as long as it is held: harmonics, and breath around the pitch.</summary>
internal sealed class BlownVoice(float[] harmonics, float breath, double attack, double release) : IVoice
{
    public float[] Play(Note note, Random random)
    {
        // The loop writes whole blocks, so the buffer's length must be a multiple of Signal.Block.
        float[] samples = Signal.Buffer(note.Length + release);
        var noise = new BandNoise(random, 0.7f);
        double phase = 0;
        float level = 0, waver = 0;
        for (int start = 0; start < samples.Length; start += Signal.Block)
        {
            // The block's end, because the level arrives at its target there.
            double time = (double)(start + Signal.Block) / Signal.Rate;
            double frequency = note.FrequencyAt(time);
            noise.Tune(frequency * 2);
            waver += 0.03f * (0.4f * random.NextSigned() - waver);
            float slope = ((float)Envelope(note, time) * (1 + waver) - level) / Signal.Block;
            // The breath is heard most before the tone has settled.
            float air = breath * (float)(2 - Signal.Ease(time, attack, attack * 2.5));
            for (int i = start; i < start + Signal.Block; i++)
            {
                level += slope;
                phase += Math.Tau * frequency / Signal.Rate;
                // Louder is also brighter: near silence each harmonic is weighted half as much as
                // the one below, at level 1 they are weighted alike.
                samples[i] = level * (Tone((float)phase, 0.5f + 0.5f * level) + air * noise.Next());
            }

            // Keeps the phase small, so that the cast to float stays precise.
            phase %= Math.Tau;
        }

        return samples;
    }

    private double Envelope(Note note, double time)
    {
        // Rises from 0.8 to 1 about 42% of the way through, then sinks to about 0.68 at the note's
        // end.
        double arch = 0.8 + 0.2 * Math.Sin(Math.PI * Math.Min(time / note.Length, 1) * 1.2);
        // The release is centred on the note's end, so it is over half a release before the
        // requested length runs out.
        return arch * Signal.Ease(time, 0, attack) * (1 - Signal.Ease(time, note.Length - release / 2, note.Length + release / 2));
    }

    /// <summary>Each harmonic follows from the two below it, and is weaker by <paramref name="brightness"/>.</summary>
    private float Tone(float phase, float brightness)
    {
        (float current, float cos) = MathF.SinCos(phase);
        // Starts as the sine of zero, which the recurrence needs below the first harmonic.
        float previous = 0, sum = 0, weight = 1;
        foreach (float gain in harmonics)
        {
            sum += gain * weight * current;
            (previous, current) = (current, 2 * cos * current - previous);
            weight *= brightness;
        }

        return sum;
    }
}
