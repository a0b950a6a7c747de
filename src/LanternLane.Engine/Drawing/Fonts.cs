using SkiaSharp;

namespace LanternLane.Engine.Drawing;

/// <summary>The game's one typeface: LXGW WenKai Bold from a "fonts" folder beside the program or from the system, else any that has Chinese.</summary>
public static class Fonts
{
    public const string MissingMessage = "No Chinese font is installed. Install LXGW WenKai (the package fonts-lxgw-wenkai) and start the game again.";

    private const string Family = "LXGW WenKai";
    private const char Probe = '灯';

    private static readonly Lazy<SKTypeface?> Found = new(Find);
    private static readonly Dictionary<float, SKFont> BySize = [];
    private static readonly Dictionary<int, (ushort Glyph, float Advance)> Glyphs = [];

    public static bool IsAvailable => Found.Value is not null;

    /// <summary>The game's font, or the system's default when there is none.</summary>
    public static SKTypeface Typeface => Found.Value ?? SKTypeface.Default;

    public static bool HasGlyph(int codePoint) => GlyphOf(codePoint).Glyph != 0;

    internal static SKFont AtSize(float size)
    {
        if (BySize.TryGetValue(size, out SKFont? font)) return font;
        return BySize[size] = new SKFont(Typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    }

    /// <summary>The glyph of a character, and its advance at size 1.</summary>
    internal static (ushort Glyph, float Advance) GlyphOf(int codePoint)
    {
        const float Measure = 100;
        if (Glyphs.TryGetValue(codePoint, out var known)) return known;
        SKFont font = AtSize(Measure);
        ushort glyph = font.GetGlyph(codePoint);
        return Glyphs[codePoint] = (glyph, font.MeasureText([glyph]) / Measure);
    }

    private static SKTypeface? Find()
    {
        string packaged = Path.Combine(AppContext.BaseDirectory, "fonts", "LXGWWenKai-Bold.ttf");
        if (File.Exists(packaged)) return SKTypeface.FromFile(packaged);
        SKTypeface? installed = SKFontManager.Default.MatchFamily(Family, SKFontStyle.Bold);
        return installed?.FamilyName == Family ? installed : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans"], Probe);
    }
}
