namespace LanternLane.Engine.UI;

/// <summary>A picture in the node's rectangle. One with slice borders is nine-sliced; any other keeps its proportions unless told otherwise.</summary>
public class Image : Graphic
{
    public Picture? Picture { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>The size of one repeat of a tiled image; zero means the picture's own.</summary>
    public Vector2 TileSize { get; set; }

    public FillDirection FillDirection { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool Greyed { get; set; }

    public void SetNativeSize() => Node.Size = Picture?.Size ?? Node.Size;

    protected internal override void Draw(Painter painter)
    {
        Rect rect = Node.Rect;
        if (Picture is null || !(Fill > 0)) return;
        bool greyed = painter.Greyed;
        painter.Greyed |= Greyed;
        int saved = Fill < 1 ? ClipToFill(painter, rect) : -1;
        if (Mode == ImageMode.Tile) painter.DrawTiled(Picture, rect, TileSize == Vector2.Zero ? Picture.Size : TileSize, Color);
        else if (Mode == ImageMode.Stretch) painter.DrawPicture(Picture, rect, Color);
        else if (Picture.Slice != default) painter.DrawSliced(Picture, rect, Color);
        else painter.DrawPicture(Picture, Rect.Around(rect.Center, Picture.Size * Math.Min(rect.Width / Picture.Size.X, rect.Height / Picture.Size.Y)), Color);
        if (saved >= 0) painter.Restore(saved);
        painter.Greyed = greyed;
    }

    private int ClipToFill(Painter painter, Rect rect)
    {
        int saved = painter.Save();
        if (FillDirection == FillDirection.Clockwise) painter.ClipWedge(rect, Fill);
        else painter.Clip(rect with { Size = rect.Size * (FillDirection == FillDirection.Right ? new Vector2(Fill, 1) : new Vector2(1, Fill)) });
        return saved;
    }
}

public enum ImageMode { Fit, Stretch, Tile }

/// <summary>Which way a partly filled image grows; clockwise starts at the top.</summary>
public enum FillDirection { Right, Up, Clockwise }
