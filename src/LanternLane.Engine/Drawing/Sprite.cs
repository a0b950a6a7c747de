namespace LanternLane.Engine.Drawing;

/// <summary>A picture in world units, with its pivot on the node.</summary>
public sealed class Sprite : Renderer
{
    public Picture? Picture { get; set; }

    public Rect WorldBounds => (Picture?.WorldRect ?? default).Transformed(Node.WorldMatrix);

    protected internal override void Draw(Painter painter)
    {
        if (Picture is not null) painter.DrawPicture(Picture, Picture.WorldRect, Color);
    }
}
