using Microsoft.Win32.SafeHandles;

namespace LanternLane.Engine.Audio;

/// <summary>Sums the playing sources for the host's audio device, which may ask from its own thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];

    internal bool IsPaused { get; set; }

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        if (IsPaused) return;
        lock (_lock)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (_voices[i].AddTo(buffer)) continue;
                _voices[i].Release();
                _voices.RemoveAt(i);
            }
        }
        foreach (ref float sample in buffer) sample = Math.Clamp(sample, -1, 1);
    }

    internal void Start(Voice voice, Sound sound)
    {
        lock (_lock)
        {
            _voices.Remove(voice);
            if (voice.Rewind(sound)) _voices.Add(voice);
        }
    }

    internal void Stop(Voice voice)
    {
        lock (_lock)
        {
            if (_voices.Remove(voice)) voice.Release();
        }
    }
}

internal sealed class Voice
{
    /// <summary>How much of a long sound is held at a time: about a third of a second.</summary>
    private const int WindowFrames = 16384;

    private Sound _sound = null!;
    private short[]? _samples;
    private SafeFileHandle? _file;
    private long _windowStart;
    private double _cursor;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>False if the sound cannot be read.</summary>
    public bool Rewind(Sound sound)
    {
        Release();
        (_sound, _cursor) = (sound, 0);
        if (!sound.Streams) return true;
        try
        {
            _file = sound.OpenSamples();
            _samples = new short[WindowFrames * sound.Channels];
            _windowStart = -WindowFrames;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{sound.Path} cannot be played: {error.Message}");
            return false;
        }
    }

    public void Release()
    {
        _file?.Dispose();
        (_file, _samples) = (null, null);
    }

    /// <summary>False once the sound has ended.</summary>
    public bool AddTo(Span<float> buffer)
    {
        (int frames, int channels) = (_sound.Frames, _sound.Channels);
        short[] samples = _samples ??= _sound.ReadSamples();
        double step = (double)Pitch * _sound.SampleRate / Mixer.SampleRate;
        float gain = Volume / short.MaxValue;
        for (int i = 0; i + 1 < buffer.Length; i += Mixer.Channels, _cursor += step)
        {
            if (_cursor >= frames)
            {
                if (!Loop || frames == 0) return false;
                _cursor %= frames;
            }
            int frame = (int)_cursor;
            (int here, int next) = _file is null ? (frame * channels, (frame + 1) % frames * channels) : InWindow(frame, frames, channels);
            float blend = (float)(_cursor - frame);
            buffer[i] += gain * float.Lerp(samples[here], samples[next], blend);
            buffer[i + 1] += gain * float.Lerp(samples[here + channels - 1], samples[next + channels - 1], blend);
        }
        return true;
    }

    /// <summary>Where a frame and the one after it lie in the window, which is moved on when they do not both fit.</summary>
    private (int Here, int Next) InWindow(int frame, int frames, int channels)
    {
        if (frame < _windowStart || frame + 1 >= _windowStart + WindowFrames)
        {
            _windowStart = frame;
            Sound.ReadFrames(_file!, channels, frame, _samples!);
        }
        int here = (int)(frame - _windowStart) * channels;

        // The last frame has none after it in the window to blend with.
        return (here, frame + 1 < frames ? here + channels : here);
    }
}
