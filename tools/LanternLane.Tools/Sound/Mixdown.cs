namespace LanternLane.Tools.Sound;

/// <summary>Plays a score into a left and a right channel.</summary>
internal static class Mixdown
{
    /// <summary>A sound that plays once ends where it has fallen this far below its peak.</summary>
    private const float EndLevel = 0.012f;
    private const double FadeSeconds = 0.12;

    public static float[][] Render(Score score)
    {
        // Each note has a seed of its own, so the result does not depend on which thread plays it.
        float[][] takes = new float[score.Notes.Count][];
        Parallel.For(0, takes.Length, i => takes[i] = score.Notes[i].Part.Voice.Play(score.Notes[i], new Random(i)));
        int length = score.Notes.Select((note, i) => Signal.Samples(note.Start) + takes[i].Length).Max() + Signal.Samples(Reverb.TailSeconds);

        float[][] channels = new float[2][];
        Parallel.For(0, channels.Length, side =>
        {
            float[] channel = new float[length];
            for (int i = 0; i < takes.Length; i++)
                Place(score.Notes[i], takes[i], channel, side);
            Reverb.Add(channel, (float)score.Reverb, spread: side * 37);
            channels[side] = score.LoopSeconds is { } seconds ? Wrap(channel, Signal.Samples(seconds)) : channel;
        });

        float peak = channels.Max(Peak);
        if (score.LoopSeconds is null)
            channels = Trim(channels, peak * EndLevel);
        float gain = (float)Math.Pow(10, score.PeakDecibels / 20) / peak;
        foreach (float[] channel in channels)
            foreach (ref float sample in channel.AsSpan())
                sample *= gain;
        return channels;
    }

    private static void Place(Note note, float[] take, float[] channel, int side)
    {
        double towards = side == 0 ? -note.Part.Pan : note.Part.Pan;
        float gain = (float)(note.Force * note.Part.Volume * Math.Sqrt((1 + towards) / 2));
        Span<float> target = channel.AsSpan(Signal.Samples(note.Start), take.Length);
        for (int i = 0; i < take.Length; i++)
            target[i] += take[i] * gain;
    }

    /// <summary>What still rings at the end of a round is heard over its beginning, so the loop has no seam.</summary>
    private static float[] Wrap(float[] channel, int length)
    {
        float[] round = new float[length];
        for (int i = 0; i < channel.Length; i++)
            round[i % length] += channel[i];
        return round;
    }

    private static float[][] Trim(float[][] channels, float threshold)
    {
        int fade = Signal.Samples(FadeSeconds);
        int lastHeard = channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > threshold));
        int length = Math.Min(lastHeard + fade, channels[0].Length);
        float[][] trimmed = [.. channels.Select(channel => channel[..length])];
        foreach (float[] channel in trimmed)
            for (int i = 0; i < fade; i++)
                channel[length - 1 - i] *= (float)i / fade;
        return trimmed;
    }

    private static float Peak(float[] channel)
    {
        float peak = 0;
        foreach (float sample in channel)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }
}
