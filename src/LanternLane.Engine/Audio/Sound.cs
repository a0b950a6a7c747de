using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace LanternLane.Engine.Audio;

/// <summary>A 16-bit PCM WAV file with the plain 44-byte header. Its samples are read when it first plays.</summary>
public sealed class Sound : Asset
{
    private const int HeaderSize = 44;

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

    /// <summary>Frees the samples until the sound plays again.</summary>
    public void Unload() => _samples = null;

    internal short[] ReadSamples()
    {
        if (_samples is { } loaded) return loaded;
        short[] samples = new short[Frames * Channels];
        using FileStream stream = File.OpenRead(_file);
        stream.Position = HeaderSize;
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return _samples = samples;
    }
}
