using System.Runtime.InteropServices;

namespace LanternLane.Tools.Sound;

/// <summary>A 16-bit PCM WAV file at the game's rate, with the plain 44-byte header that the engine reads.</summary>
public static class WavFile
{
    public const int HeaderSize = 44;

    /// <summary>A silent file of that many frames, whose samples <see cref="Samples"/> gives to be written.</summary>
    public static byte[] Create(short channels, int frames)
    {
        const short Pcm = 1, Bits = 16;
        short frameSize = (short)(channels * sizeof(short));
        byte[] file = new byte[HeaderSize + frames * frameSize];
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
        return file;
    }

    /// <summary>The samples of a file, the channels of each frame in turn.</summary>
    public static Span<short> Samples(byte[] file) => MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderSize));
}
