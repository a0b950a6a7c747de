namespace LanternLane.Engine.Animation;

/// <summary>Advances every tween and clip, once a frame after the updates.</summary>
internal sealed class Animator
{
    private readonly List<Tween> _tweens = [];
    private readonly List<ClipPlayer> _players = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Remove(Tween tween) => _tweens.Remove(tween);

    public void Add(ClipPlayer player)
    {
        if (!_players.Contains(player)) _players.Add(player);
    }

    public void Kill(Node target)
    {
        foreach (Tween tween in _tweens)
        {
            if (tween.Target == target) tween.Kill();
        }
    }

    public void Advance(float delta)
    {
        // A tween made by a completion begins next frame, or a chain of them would get this frame's time twice.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                _tweens[i].Advance(delta);
            }
            catch (Exception error)
            {
                _tweens[i].Kill();
                Log.Exception(error);
            }
        }
        _tweens.RemoveAll(static tween => !tween.IsPlaying);

        for (int i = 0; i < _players.Count; i++) _players[i].Advance(delta);
        _players.RemoveAll(static player => !player.IsPlaying || !player.IsAlive);
    }
}
