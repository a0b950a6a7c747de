/*
 * Keeps colours as floats and converts them at the edges: Parse and TryParse read hex text through
 * FromBytes, and ToSkia makes bytes for drawing. Parts may leave the range from 0 to 1 in between,
 * since only ToByte clamps them.
 */
using System.Globalization;
using SkiaSharp;

namespace LanternLane.Engine.Drawing;

/// <summary>A colour with parts from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Parse(string text) => TryParse(text, out Color color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#' || !int.TryParse(text[1..], NumberStyles.HexNumber, null, out int bits)) return false;
        // Makes room for a full alpha, so both forms share one layout: "#ff8000" becomes ff8000ff,
        // read as 255, 128, 0, 255.
        if (text.Length == 7) bits = bits << 8 | 255;
        // A first byte of 80 or more makes the int negative; masking with 255 drops the sign bits
        // that the shift brings in.
        color = FromBytes(bits >> 24 & 255, bits >> 16 & 255, bits >> 8 & 255, bits & 255);
        return true;
    }

    /// <summary>
    /// The float.Lerp calls do not clamp, so a t outside 0 to 1 goes beyond the two colours.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia(float alpha = 1) => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A * alpha));

    /// <summary>
    /// Adding a half rounds to the nearest byte instead of down: 0.5 gives 128.
    /// </summary>
    private static byte ToByte(float part) => (byte)(Math.Clamp(part, 0, 1) * 255 + 0.5f);
}
