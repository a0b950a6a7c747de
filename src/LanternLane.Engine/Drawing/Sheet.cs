using SkiaSharp;

namespace LanternLane.Engine.Drawing;

/// <summary>
/// Pixels kept where the canvas can draw them: one large picture, or a page of small ones. Changing texture is the dearest
/// part of drawing a small picture, and those that share a page need no change.
/// </summary>
internal sealed class Sheet : IDisposable
{
    private const int PageSide = 1024;
    private const int LongestSmallSide = 300;

    private readonly SKSurface? _page;
    private readonly List<SKRectI> _freeInRows = [];
    private SKImage? _image;

    /// <summary>An empty page. The context is null for a canvas in memory.</summary>
    public Sheet(GRContext? context)
    {
        var info = new SKImageInfo(PageSide, PageSide, Picture.PixelFormat);
        _page = context is null ? SKSurface.Create(info) : SKSurface.Create(context, budgeted: false, info);
        Bytes = info.BytesSize;
    }

    /// <summary>Takes over the pixels of a large picture.</summary>
    public Sheet(GRContext? context, SKImage pixels)
    {
        Bytes = pixels.Info.BytesSize;
        _image = (context is null ? null : pixels.ToTextureImage(context, mipmapped: false, budgeted: false)) ?? pixels;
        if (_image != pixels) pixels.Dispose();
    }

    public SKImage Image => _image ??= _page!.Snapshot();

    public bool IsPage => _page is not null;

    public long Bytes { get; }

    public long LastUsed { get; set; }

    public static bool IsSmall(SKImage pixels) => Math.Max(pixels.Width, pixels.Height) <= LongestSmallSide;

    /// <summary>Copies a small picture onto the page and answers where it lies; null if there is no room.</summary>
    public SKRectI? TryAdd(SKImage pixels)
    {
        if (Reserve(pixels.Width + 2, pixels.Height + 2) is not { } room) return null;

        // Writing under a live snapshot would copy the whole page.
        _image?.Dispose();
        _image = null;

        // The edge is repeated all round, so that smoothing never reaches a neighbour.
        SKRectI place = SKRectI.Inflate(room, -1, -1);
        using SKShader repeatedEdge = pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(place.Left, place.Top));
        using var copy = new SKPaint { Shader = repeatedEdge, BlendMode = SKBlendMode.Src };
        _page!.Canvas.DrawRect(room, copy);
        return place;
    }

    public void Dispose()
    {
        _image?.Dispose();
        _page?.Dispose();
    }

    // Pictures of about one height share a row.
    private SKRectI? Reserve(int width, int height)
    {
        int row = _freeInRows.FindIndex(free => free.Width >= width && free.Height >= height && free.Height <= height * 3 / 2);
        if (row < 0)
        {
            int top = _freeInRows.Count == 0 ? 0 : _freeInRows[^1].Bottom;
            if (top + height > PageSide) return null;
            row = _freeInRows.Count;
            _freeInRows.Add(new SKRectI(0, top, PageSide, top + height));
        }
        SKRectI free = _freeInRows[row];
        _freeInRows[row] = free with { Left = free.Left + width };
        return SKRectI.Create(free.Left, free.Top, width, height);
    }
}
