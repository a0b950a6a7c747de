namespace LanternLane.Game.Shell;

/// <summary>Arms a close button only after a delay, and can pop it in at that moment.</summary>
public sealed class UICloseButtonDelay : Component
{
    private const float POP_SECONDS = 0.3f;

    /// <summary>Nodes that pop in with the button.</summary>
    public Node[] transFadeList = [];

    private Button? _btnClose;
    private Action? _callback;
    private float _lastTime = -1;
    private float _duration = -1;
    private bool _needFadeIn;

    private IEnumerable<Node> Popping => _needFadeIn && _btnClose != null ? transFadeList.Prepend(_btnClose.Node) : [];

    public void SetButtonCall(Button button, Action callback, float duration, bool needFadeIn)
    {
        _lastTime = TimeUtil.shareRealTimeSincePlay;
        (_btnClose, _callback, _duration, _needFadeIn) = (button, callback, duration, needFadeIn);
        foreach (var node in Popping) node.Scale = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        if (_lastTime == -1 || TimeUtil.shareRealTimeSincePlay - _lastTime <= _duration) return;
        _lastTime = -1;
        _btnClose?.Clicked += _callback;
        foreach (var node in Popping) Tween.Scale(node, Vector2.One, POP_SECONDS);
    }
}
