namespace LanternLane.Engine.UI;

/// <summary>A value from 0 to 1 shown by a filled image and, if it can be dragged, a knob. Without a knob it is a progress bar.</summary>
public sealed class Slider : Widget
{
    /// <summary>Raised only when the value has really changed, by hand or by code.</summary>
    public event Action<float>? Changed;

    public Image? FillImage { get; set; }

    public Node? Knob { get; set; }

    public float Value
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (field == value) return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    protected internal override bool KeepsDrag => true;

    public override bool TakesPointer(Vector2 point) => Knob is not null && (Node.Contains(point) || Knob.Contains(point));

    protected override void OnCreate() => Show();

    protected internal override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    protected internal override void OnDrag(PointerEvent pointer)
    {
        if (Knob is not null) Value = (Node.ToLocal(pointer.Position).X - Node.Rect.Min.X) / Node.Size.X;
    }

    private void Show()
    {
        FillImage?.Fill = Value;
        Knob?.AnchorMin = Knob.AnchorMax = new Vector2(Value, 0.5f);
    }
}
