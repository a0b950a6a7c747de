using SkiaSharp;

namespace LanternLane.Engine.UI;

/// <summary>Rich text that wraps in the node's rectangle and shrinks to fit it, or sizes the node to itself.</summary>
public class Label : Graphic
{
    private const float ShrinkStep = 0.05f;

    private List<Letter>? _letters;
    private TextLayout? _layout;
    private List<(SKTextBlob Blob, Color? Color)>? _runs;
    private Vector2 _laidOutFor;
    private bool _overflows;

    public Label() => Color = Color.FromBytes(0x3a, 0x23, 0x18);

    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            field = value ?? "";
            Reset();
        }
    } = "";

    public float FontSize
    {
        get;
        set
        {
            field = value;
            Reset();
        }
    } = 28;

    /// <summary>The share of <see cref="FontSize"/> below which the text does not shrink.</summary>
    public float MinScale { get; set; } = 0.6f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public TextLine Vertical { get; set; } = TextLine.Middle;

    public bool Wrap { get; set; } = true;

    public float LineSpacing { get; set; } = 1.25f;

    public Color Outline { get; set; } = Color.Clear;

    public float OutlineWidth { get; set; } = 2;

    /// <summary>Which sides of the node follow the text, from the moment that it is set.</summary>
    public TextFit Fit { get; set; }

    /// <summary>The widest that a label which fits its width becomes.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>How many letters show. The rest keep their room, so typing never moves a word.</summary>
    public int VisibleLetters
    {
        get;
        set
        {
            if (field != value) DropRuns();
            field = value;
        }
    } = int.MaxValue;

    /// <summary>The length of the text without its tags.</summary>
    public int LetterCount => Letters.Count;

    /// <summary>The room that the text takes as it is laid out.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The text does not fit even when shrunk.</summary>
    public bool Overflows => Layout is not null && _overflows;

    internal TextLayout Layout => _layout is not null && _laidOutFor == Room ? _layout : Arrange();

    private List<Letter> Letters => _letters ??= RichText.Parse(Text, FontSize);

    private Vector2 Room => new(Fits(TextFit.Width) ? MaxWidth : Node.Size.X, Fits(TextFit.Height) ? float.PositiveInfinity : Node.Size.Y);

    protected override void OnCreate() => FitNode();

    protected override void OnDestroy() => DropRuns();

    protected internal override void Draw(Painter painter)
    {
        TextLayout layout = Layout;
        Rect rect = Node.Rect;
        float align = (int)Align / 2f;
        _runs ??= layout.BuildRuns(align, VisibleLetters);
        var origin = new Vector2(rect.Min.X + rect.Width * align, rect.Max.Y - (rect.Height - layout.Size.Y) * (int)Vertical / 2);
        if (Outline.A > 0)
        {
            foreach ((SKTextBlob blob, _) in _runs) painter.DrawText(blob, origin, Outline.WithAlpha(Outline.A * Color.A), OutlineWidth * 2);
        }
        foreach ((SKTextBlob blob, Color? color) in _runs) painter.DrawText(blob, origin, color?.WithAlpha(color.Value.A * Color.A) ?? Color, 0);
    }

    private void Reset()
    {
        (_letters, _layout) = (null, null);
        if (IsCreated) FitNode();
    }

    private void FitNode()
    {
        if (Fit == TextFit.None) return;
        Vector2 size = TextSize;
        Node.Size = new Vector2(Fits(TextFit.Width) ? size.X : Node.Size.X, Fits(TextFit.Height) ? size.Y : Node.Size.Y);
    }

    // A mask, not HasFlag, which boxes both values until the method is optimised; the room is asked for in every frame.
    private bool Fits(TextFit side) => (Fit & side) != 0;

    private TextLayout Arrange()
    {
        DropRuns();
        Vector2 room = _laidOutFor = Room;
        for (int step = 0; ; step++)
        {
            float scale = 1 - step * ShrinkStep;
            _layout = new TextLayout(Letters, scale, Wrap ? room.X : float.PositiveInfinity, LineSpacing);
            _overflows = _layout.CutsWord || _layout.Size.X > room.X + 0.5f || _layout.Size.Y > room.Y + 0.5f;
            if (!_overflows || scale - ShrinkStep < Math.Max(MinScale, ShrinkStep) - 0.001f) return _layout;
        }
    }

    private void DropRuns()
    {
        _runs?.ForEach(static run => run.Blob.Dispose());
        _runs = null;
    }
}

public enum TextAlign { Left, Center, Right }

public enum TextLine { Top, Middle, Bottom }

[Flags]
public enum TextFit { None, Width, Height, Both }
