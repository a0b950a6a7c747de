using System.Runtime.InteropServices;

namespace LanternLane.Tools.Sound;

/// <summary>Turns a text score (see docs/sound.md) into sound. The same text always gives the same bytes.</summary>
public static class ScoreCompiler
{
    private const int HeaderSize = 44;

    /// <summary>Renders the score as a 16-bit stereo WAV file.</summary>
    /// <exception cref="Engine.Assets.ContentException">The score is broken.</exception>
    public static byte[] Compile(string text)
    {
        float[][] channels = Mixdown.Render(ScoreParser.Parse(text));
        byte[] file = new byte[HeaderSize + channels.Length * channels[0].Length * sizeof(short)];
        WriteHeader(file, (short)channels.Length);
        Span<short> samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderSize));
        for (int side = 0; side < channels.Length; side++)
            for (int i = 0; i < channels[side].Length; i++)
                samples[i * channels.Length + side] = (short)MathF.Round(channels[side][i] * short.MaxValue);
        return file;
    }

    private static void WriteHeader(byte[] file, short channels)
    {
        const short Pcm = 1, Bits = 16;
        short frameSize = (short)(channels * sizeof(short));
        using var writer = new BinaryWriter(new MemoryStream(file));
        writer.Write("RIFF"u8);
        writer.Write(file.Length - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameSize);
        writer.Write(frameSize);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(file.Length - HeaderSize);
    }
}
