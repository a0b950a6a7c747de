using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace LanternLane.Engine.Audio;

/// <summary>
/// A 16-bit PCM WAV file with the plain 44-byte header. A short one is read whole when it first plays; a long one, such as
/// music, is read a stretch at a time while it plays.
/// </summary>
public sealed class Sound : Asset
{
    private const int HeaderSize = 44;
    private const long LongestReadWhole = 1 << 20;

    private readonly string _file;
    private short[]? _samples;

    internal Sound(string path, string file) : base(path)
    {
        _file = file;
        using FileStream stream = File.OpenRead(file);
        Span<byte> header = stackalloc byte[HeaderSize];
        stream.ReadExactly(header);
        Channels = BinaryPrimitives.ReadInt16LittleEndian(header[22..]);
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[24..]);
        Frames = (int)(stream.Length - HeaderSize) / (sizeof(short) * Channels);
    }

    /// <summary>Seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    internal int Channels { get; }

    internal int SampleRate { get; }

    internal int Frames { get; }

    internal bool Streams => (long)Frames * Channels * sizeof(short) > LongestReadWhole;

    /// <summary>Frees the samples until the sound plays again.</summary>
    public void Unload() => _samples = null;

    internal short[] ReadSamples()
    {
        if (_samples is { } loaded) return loaded;
        short[] samples = new short[Frames * Channels];
        using SafeFileHandle file = OpenSamples();
        ReadFrames(file, Channels, 0, samples);
        return _samples = samples;
    }

    internal SafeFileHandle OpenSamples() => File.OpenHandle(_file);

    /// <summary>Fills <paramref name="samples"/> with whole frames from <paramref name="firstFrame"/> on, as far as the file goes.</summary>
    internal static void ReadFrames(SafeFileHandle file, int channels, long firstFrame, Span<short> samples)
    {
        Span<byte> bytes = MemoryMarshal.AsBytes(samples);
        long offset = HeaderSize + firstFrame * channels * sizeof(short);
        int read = 0;
        while (read < bytes.Length && RandomAccess.Read(file, bytes[read..], offset + read) is > 0 and var more) read += more;
        bytes[read..].Clear();
    }
}
