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
                if (!_voices[i].AddTo(buffer)) _voices.RemoveAt(i);
            }
        }
        foreach (ref float sample in buffer) sample = Math.Clamp(sample, -1, 1);
    }

    internal void Start(Voice voice, Sound sound)
    {
        lock (_lock)
        {
            voice.Rewind(sound);
            _voices.Add(voice);
        }
    }

    internal void Stop(Voice voice)
    {
        lock (_lock) _voices.Remove(voice);
    }
}

internal sealed class Voice
{
    private Sound _sound = null!;
    private short[]? _samples;
    private double _cursor;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public void Rewind(Sound sound) => (_sound, _samples, _cursor) = (sound, null, 0);

    /// <summary>False once the sound has ended.</summary>
    public bool AddTo(Span<float> buffer)
    {
        short[] samples = _samples ??= _sound.ReadSamples();
        (int frames, int channels) = (_sound.Frames, _sound.Channels);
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
            (int here, int next) = (frame * channels, (frame + 1) % frames * channels);
            float blend = (float)(_cursor - frame);
            buffer[i] += gain * float.Lerp(samples[here], samples[next], blend);
            buffer[i + 1] += gain * float.Lerp(samples[here + channels - 1], samples[next + channels - 1], blend);
        }
        return true;
    }
}
