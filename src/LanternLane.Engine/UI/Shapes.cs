namespace LanternLane.Engine.UI;

/// <summary>The node's rectangle in one colour: a dimming veil, a flash, a rule.</summary>
public sealed class Shade : Graphic
{
    public float Radius { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Color.A > 0) painter.FillRect(Node.Rect, Color, Radius);
    }
}

/// <summary>A line through points in the node's own space. The array may be changed in place.</summary>
public sealed class Polyline : Graphic
{
    public Vector2[] Points { get; set; } = [];

    public float Width { get; set; } = 3;

    protected internal override void Draw(Painter painter) => painter.DrawPolyline(Points, Width, Color);
}

/// <summary>Shows the node and its subtree, and lets them take the pointer, only within the node's rectangle.</summary>
public sealed class Mask : Component, ISubtreeEffect
{
    /// <summary>Rounds the corners; half the side makes a circle.</summary>
    public float Radius { get; set; }

    bool ISubtreeEffect.IsInEffect => true;

    void ISubtreeEffect.Apply(Painter painter) => painter.Clip(Node.Rect, Radius);
}
