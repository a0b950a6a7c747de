using SkiaSharp;

namespace LanternLane.Engine.Drawing;

/// <summary>What a <see cref="Graphic"/> draws with. Coordinates are those of the graphic's node, y up.</summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    private readonly RasterCache _rasters;
    private readonly Dictionary<(SKColor Tint, bool Grey), SKColorFilter> _filters = [];
    private readonly SKPaint _picturePaint = new();
    private readonly SKPaint _shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKRoundRect _roundedClip = new();
    private readonly SKPath?[] _wedgeOfDegrees = new SKPath[361];
    private SKCanvas _canvas = null!;
    private Matrix3x2 _matrix;
    private Rect _visible;

    internal Painter(RasterCache rasters) => _rasters = rasters;

    /// <summary>From the world of the item being drawn to the surface's pixels.</summary>
    internal Matrix3x2 View { get; set; }

    internal float Alpha { get; set; }

    internal bool Greyed { get; set; }

    /// <summary>Surface pixels to the screen unit.</summary>
    internal float Density { get; private set; }

    public void FillRect(Rect rect, Color color, float cornerRadius = 0)
    {
        Load(_matrix);
        SKPaint paint = ShapePaint(color, 0);
        if (cornerRadius > 0) _canvas.DrawRoundRect(ToSkia(rect), cornerRadius, cornerRadius, paint);
        else
        {
            // Soft edges would show as seams between rectangles that touch.
            paint.IsAntialias = false;
            _canvas.DrawRect(ToSkia(rect), paint);
        }
    }

    public void FillPolygon(ReadOnlySpan<Vector2> corners, Color color)
    {
        using SKPath path = PathThrough(corners);
        Load(_matrix);
        _canvas.DrawPath(path, ShapePaint(color, 0));
    }

    public void DrawPolyline(ReadOnlySpan<Vector2> points, float width, Color color)
    {
        Load(_matrix);
        SKPaint paint = ShapePaint(color, width);
        for (int i = 1; i < points.Length; i++) _canvas.DrawLine(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, paint);
    }

    /// <summary>Stretches a picture over a rectangle.</summary>
    public void DrawPicture(Picture picture, Rect rect, Color tint) => DrawPicture(picture, rect, tint, Matrix3x2.Identity);

    /// <summary>The same, moved by <paramref name="placement"/>, which does not count towards the size at which it is rasterised.</summary>
    public void DrawPicture(Picture picture, Rect rect, Color tint, in Matrix3x2 placement)
    {
        Matrix3x2 matrix = placement * _matrix;
        if (tint.A <= 0) return;
        Rect covered = rect.Transformed(matrix);
        if (RasterOf(picture, Math.Max(rect.Width / picture.Size.X, rect.Height / picture.Size.Y), covered) is not { } raster) return;
        if (FitsPixels(raster, matrix, covered))
        {
            Load(Matrix3x2.CreateTranslation(Vector2.Round(covered.Min)));
            _canvas.DrawImage(raster.Sheet.Image, raster.Place, SKRect.Create(raster.Place.Size), PixelForPixel, PicturePaint(tint));
            return;
        }
        Load(Flip(1) * matrix);
        _canvas.DrawImage(raster.Sheet.Image, raster.Place, Flipped(rect), Smooth, PicturePaint(tint));
    }

    /// <summary>Stretches the middle of a picture and keeps its borders, shrinking them only where they would not fit.</summary>
    public void DrawSliced(Picture picture, Rect rect, Color tint)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || RasterOf(picture, 1, rect.Transformed(_matrix)) is not { } raster) return;
        (SKRectI source, SKRect target, Edges slice) = (raster.Place, Flipped(rect), picture.Slice);
        float pixels = source.Width / picture.Size.X;
        float unitsPerPixel = 1 / (pixels * Math.Max(1, slice.Total.Y / rect.Height));
        var columns = new SliceAxis(source.Left, source.Right, slice.Left * pixels, slice.Right * pixels, target.Left, target.Right, unitsPerPixel);
        var rows = new SliceAxis(source.Top, source.Bottom, slice.Top * pixels, slice.Bottom * pixels, target.Top, target.Bottom, unitsPerPixel);
        Load(Flip(1) * _matrix);
        SKPaint paint = PicturePaint(tint);
        for (int patch = 0; patch < 9; patch++)
        {
            (SliceBand x, SliceBand y) = (columns[patch % 3], rows[patch / 3]);
            _canvas.DrawImage(raster.Sheet.Image, new SKRect(x.From, y.From, x.To, y.To), new SKRect(x.Start, y.Start, x.End, y.End), Smooth, paint);
        }
    }

    /// <summary>Repeats a picture from the rectangle's top left.</summary>
    public void DrawTiled(Picture picture, Rect rect, Vector2 tile, Color tint)
    {
        if (tile.X < 1 || tile.Y < 1) return;
        int saved = Save();
        Clip(rect);
        for (float y = rect.Max.Y; y > rect.Min.Y; y -= tile.Y)
        {
            for (float x = rect.Min.X; x < rect.Max.X; x += tile.X) DrawPicture(picture, new Rect(new Vector2(x, y - tile.Y), tile), tint);
        }
        Restore(saved);
    }

    public void Dispose()
    {
        _picturePaint.Dispose();
        _shapePaint.Dispose();
        _roundedClip.Dispose();
    }

    internal void Begin(SKCanvas canvas, Viewport viewport)
    {
        (_canvas, Density, Alpha, Greyed) = (canvas, viewport.Scale, 1, false);
        View = _matrix = viewport.ScreenToSurface;
        _visible = new Rect(0, 0, viewport.Width, viewport.Height);
    }

    internal void Place(in Matrix3x2 world) => _matrix = world * View;

    internal int Save() => _canvas.Save();

    internal void Restore(int saved) => _canvas.RestoreToCount(saved);

    internal void Clip(Rect rect, float cornerRadius = 0)
    {
        Load(_matrix);
        if (cornerRadius <= 0) _canvas.ClipRect(ToSkia(rect));
        else
        {
            _roundedClip.SetRect(ToSkia(rect), cornerRadius, cornerRadius);
            _canvas.ClipRoundRect(_roundedClip, antialias: true);
        }
    }

    /// <summary>Keeps that share of a turn round the rectangle's centre, clockwise from the top.</summary>
    internal void ClipWedge(Rect rect, float share)
    {
        int degrees = (int)MathF.Ceiling(share * 360);
        Load(Matrix3x2.CreateScale(rect.Size.Length()) * Matrix3x2.CreateTranslation(rect.Center) * _matrix);
        _canvas.ClipPath(_wedgeOfDegrees[degrees] ??= UnitWedge(degrees), antialias: true);
    }

    /// <summary>Draws glyphs laid out y down from <paramref name="topLeft"/>; with a stroke width, only their outline.</summary>
    internal void DrawText(SKTextBlob blob, Vector2 topLeft, Color color, float stroke)
    {
        Load(Flip(1) * _matrix);
        _canvas.DrawText(blob, topLeft.X, -topLeft.Y, ShapePaint(color, stroke));
    }

    private static Matrix3x2 Flip(float scale) => Matrix3x2.CreateScale(scale, -scale);

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    private static SKRect Flipped(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    // Copying is sharper than smoothing and costs half as much. Small pictures are left to glide between pixels.
    private static bool FitsPixels(Raster raster, in Matrix3x2 matrix, Rect covered) =>
        matrix is { M11: > 0, M12: 0, M21: 0, M22: < 0 } && !raster.Sheet.IsPage
        && Math.Abs(covered.Width - raster.Place.Width) <= 0.5f && Math.Abs(covered.Height - raster.Place.Height) <= 0.5f;

    private static SKPath UnitWedge(int degrees)
    {
        Span<Vector2> corners = stackalloc Vector2[6];
        for (int i = 1; i < corners.Length; i++) (corners[i].X, corners[i].Y) = MathF.SinCos(float.DegreesToRadians(degrees) * (i - 1) / (corners.Length - 2));
        return PathThrough(corners);
    }

    private static SKPath PathThrough(ReadOnlySpan<Vector2> corners)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(corners[0].X, corners[0].Y);
        foreach (Vector2 corner in corners[1..]) builder.LineTo(corner.X, corner.Y);
        builder.Close();
        return builder.Detach();
    }

    internal static float ZoomOf(in Matrix3x2 m) => Math.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());

    /// <summary>The rung of the ladder of sizes for a zoom, and how much larger than asked a raster may be.</summary>
    internal static (float Step, float Slack) StepOf(float zoom) =>
        zoom <= 1.25f ? (1, 1.3f) : (MathF.Pow(2, MathF.Ceiling(MathF.Log2(zoom / 64) * 2 - 0.05f) / 2) * 64, 1.5f);

    /// <summary>How many pixels to the picture unit an image asks for when it is drawn in that rectangle.</summary>
    internal static float UnitScaleOf(Image image, Rect rect)
    {
        Vector2 size = image.Picture!.Size;
        Vector2 tile = image.TileSize == Vector2.Zero ? size : image.TileSize;
        return image.Mode == ImageMode.Tile ? Math.Max(tile.X / size.X, tile.Y / size.Y)
            : image.Mode == ImageMode.Stretch ? Math.Max(rect.Width / size.X, rect.Height / size.Y)
            : image.Picture.Slice != default ? 1
            : Math.Min(rect.Width / size.X, rect.Height / size.Y);
    }

    private void Load(in Matrix3x2 m) => _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    // A widget at rest gets its exact size. Whatever is zoomed or scaled shares a ladder of sizes,
    // and shrinking never asks for a smaller one, so that animations rasterise nothing.
    private Raster? RasterOf(Picture picture, float unitScale, Rect covered)
    {
        (float step, float slack) = StepOf(ZoomOf(_matrix) / Density);
        if (covered.Overlaps(_visible)) return _rasters.Get(picture, unitScale * step * Density, slack);
        _rasters.Prepare(picture, unitScale * step * Density);
        return null;
    }

    private SKPaint ShapePaint(Color color, float stroke)
    {
        _shapePaint.IsAntialias = true;
        _shapePaint.Color = color.ToSkia(Alpha);
        _shapePaint.ColorFilter = FilterFor(SKColors.White);
        _shapePaint.IsStroke = stroke > 0;
        _shapePaint.StrokeWidth = stroke;
        return _shapePaint;
    }

    private SKPaint PicturePaint(Color tint)
    {
        _picturePaint.Color = Color.White.ToSkia(tint.A * Alpha);
        _picturePaint.ColorFilter = FilterFor(tint.WithAlpha(1).ToSkia());
        return _picturePaint;
    }

    private SKColorFilter? FilterFor(SKColor tint)
    {
        if (tint == SKColors.White && !Greyed) return null;
        if (_filters.TryGetValue((tint, Greyed), out SKColorFilter? filter)) return filter;
        if (_filters.Count > 512) _filters.Clear();
        (float r, float g, float b) = (tint.Red / 255f, tint.Green / 255f, tint.Blue / 255f);
        float[] grey = [0.28f * r, 0.54f * g, 0.1f * b, 0, 0.04f];
        return _filters[(tint, Greyed)] = Greyed
            ? SKColorFilter.CreateColorMatrix([.. grey, .. grey, .. grey, 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }
}
