namespace LanternLane.Game.Shell;

/// <summary>Brings a node in when the component starts, and again each time that it is shown.</summary>
public abstract class UIShowEffect : Component
{
    /// <summary>The node that moves; the component's own when none is given.</summary>
    public Node? slideRoot;
    public float sliderTime = 1;

    private bool _isStart;

    protected abstract void Show(Node root);

    protected override void OnStart()
    {
        _isStart = true;
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (_isStart) Show(slideRoot ?? Node);
    }
}

/// <summary>Grows a node from nothing to its size.</summary>
public sealed class UIScaleShow : UIShowEffect
{
    public Ease easeType = Ease.InOutCirc;

    private Vector2 _recordScale;
    private Tween? _tween;

    protected override void Show(Node root)
    {
        // Half-way through a show the node is not at its resting size.
        if (_tween is { IsPlaying: true }) _tween.Kill();
        else _recordScale = root.Scale;
        root.Scale = Vector2.Zero;
        _tween = Tween.Scale(root, _recordScale, sliderTime).WithEase(easeType);
    }
}

/// <summary>Slides a node in from outside the screen.</summary>
public sealed class UISliderShow : UIShowEffect
{
    public bool isSliderX = true;
    public bool isSliderY = true;
    public bool reverseX;
    public bool reverseY;
    public Ease moveType = Ease.InOutCirc;

    private Vector2 _record;
    private Tween? _tween;

    protected override void Show(Node root)
    {
        if (_tween is { IsPlaying: true }) _tween.Kill();
        else _record = root.WorldPosition;
        root.WorldPosition = new Vector2(
            isSliderX ? Outside(Screen.Width, reverseX) : _record.X,
            isSliderY ? Outside(Screen.Height, reverseY) : _record.Y);
        _tween = Tween.Move(root, _record, sliderTime).WithEase(moveType);
    }

    private static float Outside(float side, bool reverse) => reverse ? side : -0.5f * side;
}
