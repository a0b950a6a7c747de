namespace LanternLane.Game.Shell;

/// <summary>Brings a node in when the component starts, and again each time that it is shown.</summary>
public abstract class UIShowEffect : Component
{
    /// <summary>The node that moves; the component's own when none is given.</summary>
    public Node? slideRoot;
    public float sliderTime = 1;

    private bool _isStart;
    private Tween? _tween;

    /// <summary>Remembers how the node looks at rest.</summary>
    protected abstract void Record(Node root);

    /// <summary>Puts the node out of sight and starts its way back.</summary>
    protected abstract Tween Show(Node root);

    protected override void OnStart()
    {
        _isStart = true;
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (!_isStart) return;
        var root = slideRoot ?? Node;

        // Half-way through a show the node is not at rest.
        if (_tween is { IsPlaying: true }) _tween.Kill();
        else Record(root);
        _tween = Show(root);
    }
}
