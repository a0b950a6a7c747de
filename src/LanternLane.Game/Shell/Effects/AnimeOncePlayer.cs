namespace LanternLane.Game.Shell;

/// <summary>Plays one clip once, then hides its node unless told to stay, and calls back.</summary>
public sealed class AnimeOncePlayer : Component
{
    public ClipPlayer? anim;

    /// <summary>Called once, when the next clip ends.</summary>
    public Action? onPlayCompleted;

    private TimeCounter? _tc;
    private float _clipLength = -1;
    private bool _alwaysShow;

    public void Play(string animName, bool alwaysShow = false)
    {
        Stop();
        if (anim?.Find(animName) is not { } clip) return;
        (_clipLength, _alwaysShow) = (clip.Length, alwaysShow);
        Node.Active = true;
        anim.Play(animName);
        _tc = new TimeCounter(_clipLength * 1000, true, Complete);
        _tc.Start();
    }

    protected override void OnDestroy() => Stop();

    private void Stop()
    {
        _tc?.dispose();
        anim?.Stop();
    }

    private void Complete()
    {
        if (!_alwaysShow)
        {
            Stop();
            Node.Active = false;
        }
        Interlocked.Exchange(ref onPlayCompleted, null)?.Invoke();
    }
}
