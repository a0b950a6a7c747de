/*
 * Loads a track by name and cross-fades to it. Two audio sources take turns: the current one moves
 * to _lastSource, OnUpdate lowers its volume, and RetireFadingTrack then stops it and keeps it as
 * the spare for the next track. Volume settings and pause reach only the current source, so a
 * fading track goes on fading by itself.
 */
namespace LanternLane.Game.Shell;

/// <summary>Plays one looping track, and fades the one before it out.</summary>
public sealed class BgmManager : ComponentSingleton<BgmManager>
{
    public const string BGM_PATH = "bgm/{0}";

    private const float PAUSE_MIN_VOLUMN = 0.1f;

    /// <summary>Volume taken off a fading track each frame.</summary>
    private const float FADE_OUT_INITERVAL = 0.01f;

    private AudioSource? _curSource;

    /// <summary>The track that is fading out.</summary>
    private AudioSource? _lastSource;

    /// <summary>The spare.</summary>
    private AudioSource? _tmpSource;
    private string _currentBgmName = "";
    private bool _isPause;

    public float totalVolumn
    {
        get;
        set
        {
            field = value;
            UpdateVolumn();
        }
    } = 1;

    /// <summary>The factor by which effects duck the music.</summary>
    public float additionVolumn
    {
        get;
        set
        {
            field = value;
            UpdateVolumn();
        }
    } = 1;

    /// <summary>The latest request wins; the track that is playing already goes on undisturbed.</summary>
    public void Play(string name)
    {
        SfxUtils.PrepareFirstMusic(this);
        Resume();
        // Stored before loading, because the callback compares against it. If A is requested and
        // then B, a late A no longer matches and is dropped.
        _currentBgmName = SfxUtils.GetBgmPath(name);
        GameLoader.Instance.LoadObject(_currentBgmName, (asset, path) =>
        {
            if (path == _currentBgmName) PlaySource(asset as Sound);
        });
    }

    /// <summary>
    /// Mutes without stopping, so the track runs on at volume 0 and is further along on resuming.
    /// </summary>
    public void Pause()
    {
        _isPause = true;
        UpdateVolumn();
    }

    public void Resume()
    {
        _isPause = false;
        UpdateVolumn();
    }

    /// <summary>
    /// Holds for the current track only, since a stopped source goes back to pitch 1.
    /// </summary>
    public void SetSpeed(float speed) => _curSource?.Pitch = speed;

    public void Stop()
    {
        StopSource(_curSource);
        RetireFadingTrack();
    }

    protected override void OnUpdate()
    {
        // The step is per frame, not per second: from volume 1 it takes about 90 frames to fall
        // below 0.1, where the track is cut.
        if (_lastSource is { Volume: >= PAUSE_MIN_VOLUMN }) _lastSource.Volume -= FADE_OUT_INITERVAL;
        else RetireFadingTrack();
    }

    private static void StopSource(AudioSource? source)
    {
        if (source == null) return;
        source.Stop();
        // Unload needs the reference, so the field is cleared only afterwards.
        source.Sound?.Unload();
        source.Pitch = 1;
        source.Sound = null;
    }

    private void PlaySource(Sound? clip)
    {
        if (_curSource is { IsPlaying: true } && _curSource.Sound == clip) return;
        // A track still fading is cut here, which frees its source for the new track and empties
        // _lastSource for the current one.
        RetireFadingTrack();
        _lastSource = _curSource;
        _curSource = _tmpSource ?? new Node("bgm", Node).Add<AudioSource>();
        _tmpSource = null;
        _curSource.Sound = clip;
        _curSource.Loop = true;
        // Must precede Play, as a reused source still has the low volume at which its fade ended.
        UpdateVolumn();
        _curSource.Play();
    }

    private void RetireFadingTrack()
    {
        if (_lastSource == null) return;
        StopSource(_lastSource);
        (_tmpSource, _lastSource) = (_lastSource, null);
    }

    /// <summary>
    /// With total 0.8 and ducking 0.5 the track plays at 0.4; before the first track there is no
    /// source and nothing happens.
    /// </summary>
    private void UpdateVolumn() => _curSource?.Volume = _isPause ? 0 : totalVolumn * additionVolumn;
}
