using SkiaSharp;

namespace LanternLane.Tools.Building;

/// <summary>Where a picture has paint, one value to the picture unit, from its top left.</summary>
internal sealed class Coverage
{
    private readonly byte[] _pixels;

    public Coverage(Picture picture)
    {
        using SKImage image = picture.Rasterise(1);
        using SKPixmap pixels = image.PeekPixels();
        (Width, Height, _pixels) = (image.Width, image.Height, pixels.GetPixelSpan().ToArray());
    }

    public int Width { get; }

    public int Height { get; }

    public byte AlphaAt(int x, int y) => x < 0 || y < 0 || x >= Width || y >= Height ? (byte)0 : _pixels[(y * Width + x) * 4 + 3];

    /// <summary>The rectangle round all the paint, or null when there is none.</summary>
    public Rect? Bounds()
    {
        (Vector2 min, Vector2 max) = (new Vector2(Width, Height), Vector2.Zero);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                if (AlphaAt(x, y) > 0) (min, max) = (Vector2.Min(min, new Vector2(x, y)), Vector2.Max(max, new Vector2(x + 1, y + 1)));
            }
        }
        return max == Vector2.Zero ? null : Rect.FromCorners(min, max);
    }
}
