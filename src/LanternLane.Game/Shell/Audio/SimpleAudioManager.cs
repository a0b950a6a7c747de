/*
 * Starts each clip on a source picked by ChooseItem, and OnUpdate later releases the sources whose
 * clip has ended. All sources share one volume, GetResultVolumn times totalVolumn. ReCalcVolumn
 * writes it to them when a clip starts, when clips end and when totalVolumn changes.
 */
namespace LanternLane.Game.Shell;

/// <summary>Plays effects on a small pool of sources. The more of them play at once, the quieter each one is.</summary>
public sealed class SimpleAudioManager : ComponentSingleton<SimpleAudioManager>
{
    public int maxAdditionCount = 15;
    public float additionFactor = -0.15f;
    public float minVolumn = 0.1f;

    private readonly List<AudioItem> _audioSouces = [];

    public float totalVolumn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            ReCalcVolumn();
        }
    } = 1;

    /// <summary>
    /// With the default fields, 3 playing sources give 1 - 0.45 = 0.55, and from 6 on the result
    /// stays at the floor of 0.1.
    /// </summary>
    public float GetResultVolumn(bool withCount) =>
        Math.Max(1 + additionFactor * (withCount ? _audioSouces.Count(item => item.source.IsPlaying) : 0), minVolumn);

    public void PlayAudio(Sound clip)
    {
        var source = ChooseItem().source;
        StopAudio(source);
        source.Sound = clip;
        source.Loop = false;
        // Before it plays, so that a lone effect is not made quieter by itself.
        ReCalcVolumn();
        source.Play();
    }

    public void ClearAll()
    {
        foreach (var item in _audioSouces) item.hub.Destroy();
        _audioSouces.Clear();
    }

    protected override void OnUpdate()
    {
        var anyEnded = false;
        foreach (var (_, source) in _audioSouces)
        {
            if (source.Sound == null || source.IsPlaying) continue;
            StopAudio(source);
            anyEnded = true;
        }
        if (anyEnded) ReCalcVolumn();
    }

    private void StopAudio(AudioSource source)
    {
        var clip = source.Sound;
        source.Stop();
        source.Sound = null;
        // The source has let go of the clip by now, so the search finds only other holders; the
        // clip is unloaded when none is left.
        if (!_audioSouces.Exists(other => other.source.Sound == clip)) clip?.Unload();
    }

    private AudioItem ChooseItem()
    {
        // Below the limit each call adds a source. At the limit the first idle one is reused, and
        // if all are playing, the last one is cut off.
        if (_audioSouces.Count >= maxAdditionCount) return _audioSouces.Find(item => !item.source.IsPlaying) ?? _audioSouces[^1];
        var hub = new Node("audio", Node);
        _audioSouces.Add(new AudioItem(hub, hub.Add<AudioSource>()));
        return _audioSouces[^1];
    }

    private void ReCalcVolumn()
    {
        var volume = GetResultVolumn(withCount: true) * totalVolumn;
        foreach (var (_, source) in _audioSouces) source.Volume = volume;
    }

    private sealed record AudioItem(Node hub, AudioSource source);
}
