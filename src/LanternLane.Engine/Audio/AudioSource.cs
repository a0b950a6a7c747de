namespace LanternLane.Engine.Audio;

/// <summary>Plays one sound at a time. Whether it is playing follows the engine's clock, so it is the same with no audio device.</summary>
public sealed class AudioSource : Component
{
    private readonly Voice _voice = new();
    private bool _started;
    private double _startTime;

    public Sound? Sound { get; set; }

    public float Volume { get => _voice.Volume; set => _voice.Volume = Math.Clamp(value, 0, 1); }

    /// <summary>Playback speed; 1 is as written.</summary>
    public float Pitch { get => _voice.Pitch; set => _voice.Pitch = Math.Max(value, 0.01f); }

    public bool Loop { get => _voice.Loop; set => _voice.Loop = value; }

    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => _started && Sound is not null && (Loop || (Clock.Time - _startTime) * Pitch < Sound.Length);

    public void Play()
    {
        Stop();
        if (Sound is null || !IsActive) return;
        (_started, _startTime) = (true, Clock.Time);
        App.Current.Mixer.Start(_voice, Sound);
    }

    public void Stop()
    {
        _started = false;
        App.Current.Mixer.Stop(_voice);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();
}
