namespace LanternLane.Game.Shell;

/// <summary>Scales a backdrop by how a reference rectangle differs from the size for which the backdrop was made.</summary>
public sealed class UICanvasResizeScale : Component
{
    public Rect originAspect = Screen.Rect;
    public Vector2 originScale = Vector2.One;
    public Node rectStandard = null!;
    public Node tfBlind = null!;

    /// <summary>Takes the present size and scale as the ones for which the backdrop was made.</summary>
    public void Record() => (originAspect, originScale) = (rectStandard.Rect, tfBlind.Scale);

    public void Refresh() => tfBlind.Scale = originScale * rectStandard.Size / originAspect.Size;

    protected override void OnStart() => Refresh();
}
