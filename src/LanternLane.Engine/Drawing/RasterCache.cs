using SkiaSharp;

namespace LanternLane.Engine.Drawing;

/// <summary>Pictures rasterised at the sizes shown. Past its budget it drops those unused for longest.</summary>
internal sealed class RasterCache(long budgetBytes = 80 << 20) : IDisposable
{
    private const float LongestSide = 4096;

    private readonly Dictionary<Picture, List<Raster>> _rasters = [];
    private long _frame;

    public long Bytes { get; private set; }

    /// <summary>An image with at least <paramref name="scale"/> pixels to the picture unit, and at most <paramref name="slack"/> times that.</summary>
    public SKImage Get(Picture picture, float scale, float slack)
    {
        scale = Math.Min(scale, LongestSide / Math.Max(picture.Size.X, picture.Size.Y));
        if (!_rasters.TryGetValue(picture, out List<Raster>? rasters)) _rasters[picture] = rasters = [];
        foreach (Raster raster in rasters)
        {
            if (raster.Scale < scale * 0.99f || raster.Scale > scale * slack) continue;
            raster.LastUsed = _frame;
            return raster.Image;
        }
        SKImage image = picture.Rasterise(scale);
        rasters.Add(new Raster(image, scale) { LastUsed = _frame });
        Bytes += image.Info.BytesSize;
        return image;
    }

    public void EndFrame()
    {
        if (Bytes > budgetBytes) Trim();
        _frame++;
    }

    public void Dispose()
    {
        foreach (Raster raster in _rasters.Values.SelectMany(rasters => rasters)) raster.Image.Dispose();
        _rasters.Clear();
    }

    private void Trim()
    {
        var unused = _rasters.Values
            .SelectMany(rasters => rasters.Select(raster => (Owner: rasters, Raster: raster)))
            .Where(entry => entry.Raster.LastUsed < _frame)
            .OrderBy(entry => entry.Raster.LastUsed);
        foreach ((List<Raster> owner, Raster raster) in unused)
        {
            if (Bytes <= budgetBytes * 3 / 4) return;
            Bytes -= raster.Image.Info.BytesSize;
            owner.Remove(raster);
            raster.Image.Dispose();
        }
    }

    private sealed record Raster(SKImage Image, float Scale)
    {
        public long LastUsed { get; set; }
    }
}
