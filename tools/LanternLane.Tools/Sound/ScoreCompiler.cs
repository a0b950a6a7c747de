namespace LanternLane.Tools.Sound;

/// <summary>Turns a text score (see docs/sound.md) into sound. The same text always gives the same bytes.</summary>
public static class ScoreCompiler
{
    /// <summary>Renders the score as a 16-bit stereo WAV file.</summary>
    /// <exception cref="Engine.Assets.ContentException">The score is broken.</exception>
    public static byte[] Compile(string text)
    {
        float[][] channels = Mixdown.Render(ScoreParser.Parse(text));
        byte[] file = WavFile.Create((short)channels.Length, channels[0].Length);
        Span<short> samples = WavFile.Samples(file);
        for (int side = 0; side < channels.Length; side++)
            for (int i = 0; i < channels[side].Length; i++)
                samples[i * channels.Length + side] = (short)MathF.Round(channels[side][i] * short.MaxValue);
        return file;
    }
}
