namespace LanternLane.Engine.UI;

/// <summary>Its node's rectangle as a button. It squeezes while held and greys out while not interactable.</summary>
public sealed class Button : Widget, ISubtreeEffect
{
    private readonly List<Node> _sunk = [];
    private Picture? _restingPicture;
    private bool _held;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    /// <summary>The scale at which it is drawn while held; 1 for a backdrop.</summary>
    public float PressScale { get; set; } = 0.95f;

    /// <summary>Shown by the image on the same node while held.</summary>
    public Picture? PressedPicture { get; set; }

    /// <summary>How far the pressed picture's face lies below the resting one. What the button holds sinks with it.</summary>
    public float PressDepth { get; set; }

    bool ISubtreeEffect.IsInEffect => _held || !Interactable;

    /// <summary>Does what a tap does.</summary>
    public void Click()
    {
        if (Interactable) Clicked?.Invoke();
    }

    void ISubtreeEffect.Apply(Painter painter)
    {
        if (_held) painter.View = Matrix3x2.CreateScale(PressScale, Node.WorldRect.Center) * painter.View;
        else painter.Greyed = true;
    }

    protected override void OnDisable() => SetHeld(false);

    protected internal override void OnPointerEnter(PointerEvent pointer) => SetHeld(Interactable);

    protected internal override void OnPointerExit(PointerEvent pointer) => SetHeld(false);

    protected internal override void OnPointerUp(PointerEvent pointer) => SetHeld(false);

    protected internal override void OnClick(PointerEvent pointer) => Click();

    private void SetHeld(bool held)
    {
        if (_held == held) return;
        _held = held;
        Sink(held);
        if (PressedPicture is null || Node.Get<Image>() is not { } face) return;
        if (held) (_restingPicture, face.Picture) = (face.Picture, PressedPicture);
        else if (face.Picture == PressedPicture) face.Picture = _restingPicture;
    }

    /// <summary>Only the children that sank come back up, whatever was added or taken away in between.</summary>
    private void Sink(bool held)
    {
        if (held && PressDepth != 0)
        {
            _sunk.AddRange(Node.Children);
            foreach (Node child in _sunk) child.Position -= new Vector2(0, PressDepth);
        }
        else if (!held)
        {
            foreach (Node child in _sunk) child.Position += new Vector2(0, PressDepth);
            _sunk.Clear();
        }
    }
}
