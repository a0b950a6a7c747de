namespace LanternLane.Engine.UI;

/// <summary>A window on a larger content node, moved by dragging, flicking and the wheel. It masks what lies outside.</summary>
public class ScrollView : Widget
{
    private const float WheelStep = 110;
    private const float Friction = 5;

    private float _offset;
    private float _velocity;
    private float _dragged;
    private bool _held;

    /// <summary>The child that moves; made when the template gives none. Its size sets how far it can go.</summary>
    public Node Content { get; set; } = null!;

    /// <summary>A child that shows the position along a vertical view, and hides while everything fits.</summary>
    public Node? Thumb { get; set; }

    public bool Horizontal { get; set; }

    /// <summary>How far the content is scrolled from its top, or its left.</summary>
    public float Offset
    {
        get => _offset;
        set
        {
            _offset = Math.Clamp(value, 0, MaxOffset);
            Content.Position = Horizontal ? new Vector2(-_offset, 0) : new Vector2(0, _offset);
        }
    }

    public float MaxOffset => Math.Max(0, Along(Content.Size) - Along(Node.Size));

    protected internal override bool KeepsDrag => true;

    /// <summary>Lays the content out now and shows its end.</summary>
    public void ScrollToEnd()
    {
        LayoutPass.RunNow(Content);
        (Offset, _velocity) = (MaxOffset, 0);
    }

    internal void ScrollByWheel(float notches) => (Offset, _velocity) = (Offset - notches * WheelStep, 0);

    protected float Along(Vector2 size) => Horizontal ? size.X : size.Y;

    protected override void OnCreate()
    {
        Node.GetOrAdd<Mask>();
        Content ??= new Node("Content", Node) { SiblingIndex = 0 };
        float length = Along(Content.SizeDelta);
        Content.AnchorMin = Horizontal ? Vector2.Zero : Vector2.UnitY;
        Content.AnchorMax = Horizontal ? Vector2.UnitY : Vector2.One;
        Content.Pivot = Horizontal ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1);
        Content.SizeDelta = Horizontal ? new Vector2(length, 0) : new Vector2(0, length);
        Offset = 0;
    }

    protected override void OnUpdate()
    {
        if (_held && Clock.Delta > 0) (_velocity, _dragged) = (float.Lerp(_velocity, _dragged / Clock.Delta, 0.4f), 0);
        else _velocity = Math.Abs(_velocity) < 10 ? 0 : _velocity * MathF.Exp(-Friction * Clock.Delta);
        Offset += _held ? 0 : _velocity * Clock.Delta;
        ShowThumb();
    }

    protected internal override void OnPointerDown(PointerEvent pointer) => (_held, _velocity, _dragged) = (true, 0, 0);

    protected internal override void OnPointerUp(PointerEvent pointer) => _held = false;

    protected internal override void OnDrag(PointerEvent pointer)
    {
        float step = Horizontal ? -pointer.Delta.X : pointer.Delta.Y;
        _dragged += step;
        Offset += step;
    }

    private void ShowThumb()
    {
        if (Thumb is null || !(Thumb.Active = MaxOffset > 0)) return;
        float share = Math.Max(0.08f, Node.Size.Y / Content.Size.Y);
        float top = 1 - (1 - share) * Offset / MaxOffset;
        (Thumb.AnchorMin, Thumb.AnchorMax) = (new Vector2(1, top - share), new Vector2(1, top));
    }
}
