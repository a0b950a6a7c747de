namespace LanternLane.Game.Shell;

/// <summary>Scales a backdrop by how a reference rectangle differs from the size for which the backdrop was made.</summary>
public sealed class UICanvasResizeScale : Component
{
    public Rect originAspect = Screen.Rect;
    public Vector2 originScale = Vector2.One;
    public Node rectStandard = null!;
    public Node tfBlind = null!;

    /// <summary>The canvas to whose pixels the reference is rounded; the one around the component when not set.</summary>
    public Canvas? canvas;

    /// <summary>Takes the present size and scale as the ones for which the backdrop was made.</summary>
    public void Record() => (originAspect, originScale) = (Measure(), tfBlind.Scale);

    public void Refresh() => tfBlind.Scale = originScale * Measure().Size / originAspect.Size;

    protected override void OnStart() => Refresh();

    private Rect Measure()
    {
        var pixels = (canvas ?? Node.GetInParents<Canvas>())?.ScaleFactor ?? 1;
        return rectStandard.Rect with { Size = Vector2.Round(rectStandard.Size * pixels) / pixels };
    }
}
