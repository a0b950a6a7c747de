namespace LanternLane.Game.Progression;

/// <summary>Dims its rectangle and takes every touch, except over its target.</summary>
public sealed class GuideHighlightMask : Graphic
{
    // The margins widen the hole to the eye only.
    public float offsetLeft, offsetRight, offsetUp, offsetDown;

    private Node? _target;

    /// <summary>The target's bounds and the margins, in the mask's own space. It follows a target that moves.</summary>
    public Rect? Hole => Target?.WorldRect is not { } bounds ? null : Rect.FromCorners(
        Node.ToLocal(bounds.Min) - new Vector2(offsetLeft, offsetDown), Node.ToLocal(bounds.Max) + new Vector2(offsetRight, offsetUp));

    public Node? Target => _target is { IsDoomed: false, IsActive: true } ? _target : null;

    public void SetTarget(Node? target) => _target = target;

    public bool IsRaycastLocationValid(Vector2 screenPos) => Target?.Contains(screenPos) != true;

    public override bool TakesPointer(Vector2 point) => Node.Contains(point) && IsRaycastLocationValid(point);

    protected override void Draw(Painter painter)
    {
        Rect outer = Node.Rect;
        if (Hole is not { } hole)
        {
            painter.FillRect(outer, Color);
            return;
        }

        // One outline, round the outside and back round the hole: separate pieces would show their seams.
        painter.FillPolygon(
        [
            outer.Min, new(outer.Min.X, outer.Max.Y), outer.Max, new(outer.Max.X, outer.Min.Y), outer.Min,
            hole.Min, new(hole.Max.X, hole.Min.Y), hole.Max, new(hole.Min.X, hole.Max.Y), hole.Min,
        ], Color);
    }
}
