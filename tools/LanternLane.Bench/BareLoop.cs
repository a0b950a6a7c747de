/*
 * Measures what a plain frame costs on this machine, so that the game's own times can be given as
 * a multiple of it. Each of the 300 frames clears the window's canvas, draws the sprites and
 * texts, and presents. The result is the median time in milliseconds.
 */
using SkiaSharp;

namespace LanternLane.Bench;

/// <summary>The yardstick: 300 sprites and 40 texts drawn straight on the window's canvas, with no engine between.</summary>
internal static class BareLoop
{
    private const int Sprites = 300, SpriteSize = 64, Texts = 40, FontSize = 20, FrameCount = 300;

    public static double MedianMs(Monitor monitor)
    {
        using var sprite = SKImage.FromEncodedData(Content.Load<Picture>("UI/app_icon")!.ToPng(SpriteSize));
        // Chosen by a Chinese character, so that the font can draw the mixed text below.
        using var font = new SKFont(SKFontManager.Default.MatchCharacter('灯'), FontSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        return Enumerable.Range(0, FrameCount).Select(frame =>
        {
            monitor.Pace();
            // Taken after Pace, so the time spent there is not counted, while Begin and Present
            // are.
            long start = Stopwatch.GetTimestamp();
            SKCanvas canvas = monitor.Window.Begin();
            // Less one sprite each way, so that the remainders below keep sprites inside the
            // canvas.
            SKSizeI room = canvas.DeviceClipBounds.Size - new SKSizeI(SpriteSize, SpriteSize);
            canvas.Clear(SKColors.SaddleBrown);
            // Sprites drift 0.7 pixels a frame: at frame 100, sprite 10 is at x = 370 + 70 = 440,
            // wrapped at the room's width.
            for (int i = 0; i < Sprites; i++) canvas.DrawImage(sprite, (i * 37 + frame * 0.7f) % room.Width, i * 53 % room.Height, new SKSamplingOptions(SKFilterMode.Linear));
            for (int i = 0; i < Texts; i++) canvas.DrawText($"灯巷古玩 Lantern Lane {i}", i * 7, (i + 1) * room.Height / Texts, SKTextAlign.Left, font, ink);
            monitor.Window.Present();
            return Figures.MillisecondsSince(start);
        }).Median();
    }
}
