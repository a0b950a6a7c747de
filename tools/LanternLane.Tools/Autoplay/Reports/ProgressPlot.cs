/*
 * Draws a game's samples into one PNG, with level above and cash below on a shared hour scale.
 * Draw makes the surface and calls DrawChart once for each chart, passing in how to read a value
 * from a sample and how to caption a grid line. The samples must be in order of time, because the
 * last one sets the width and the line joins them as they come.
 */
using SkiaSharp;

namespace LanternLane.Tools.Autoplay;

/// <summary>Level and cash over time as a PNG, one chart above the other.</summary>
internal static class ProgressPlot
{
    private const int Width = 1000, ChartHeight = 320, Margin = 60;

    public static byte[] Draw(IReadOnlyList<Sample> samples)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, 2 * ChartHeight));
        surface.Canvas.Clear(SKColors.White);
        DrawChart(surface.Canvas, samples, "Level", SKColors.Firebrick, sample => sample.Level, step: 5, level => $"{level}");
        // Moving the origin down lets DrawChart use the same coordinates for both charts.
        surface.Canvas.Translate(0, ChartHeight);
        // Cash is plotted as a power of ten, so a step of 1 is a tenfold rise. Cash below 1 counts
        // as 1, which has the logarithm 0 and sits on the base line.
        DrawChart(surface.Canvas, samples, "Cash", SKColors.SeaGreen, sample => MathF.Log10(Math.Max(1, sample.Cash)), step: 1, power => DisplayUtils.ToSIPrefix(Math.Pow(10, power)));
        using SKImage image = surface.Snapshot();
        using SKData png = image.Encode();
        return png.ToArray();
    }

    private static void DrawChart(SKCanvas canvas, IReadOnlyList<Sample> samples, string title, SKColor colour, Func<Sample, float> value, int step, Func<int, string> caption)
    {
        var area = new SKRect(Margin, Margin * 0.6f, Width - Margin / 2, ChartHeight - Margin / 2);
        float hours = Math.Max(1, MathF.Ceiling((float)samples.LastOrDefault().Seconds / 3600));
        // Rounds the highest value up to a whole step, so a level of 12 with a step of 5 gives 15.
        // With no samples it is one step, which keeps At from dividing by zero.
        float top = step * Math.Max(1, MathF.Ceiling(samples.Select(value).DefaultIfEmpty().Max() / step));
        SKPoint At(double hour, float y) => new(area.Left + area.Width * (float)hour / hours, area.Bottom - area.Height * y / top);

        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = SKColors.DimGray, IsAntialias = true };
        using var grid = new SKPaint { Color = SKColors.Gainsboro };
        using var line = new SKPaint { Color = colour, IsAntialias = true, StrokeWidth = 2 };
        canvas.DrawText(title, area.Left, area.Top - 12, SKTextAlign.Left, font, line);
        for (int y = 0; y <= top; y += step)
        {
            canvas.DrawLine(At(0, y), At(hours, y), grid);
            canvas.DrawText(caption(y), At(0, y) + new SKPoint(-8, 5), SKTextAlign.Right, font, ink);
        }
        for (int hour = 0; hour <= hours; hour++)
        {
            canvas.DrawLine(At(hour, 0), At(hour, top), grid);
            canvas.DrawText($"{hour} h", At(hour, 0) + new SKPoint(0, 20), SKTextAlign.Center, font, ink);
        }
        canvas.DrawPoints(SKPointMode.Polygon, [.. samples.Select(sample => At(sample.Seconds / 3600, value(sample)))], line);
    }
}
