using System.Globalization;

namespace LanternLane.Game.Data;

/// <summary>Numbers and comma lists as the tables write them. A part that is no number throws a <see cref="FormatException"/>.</summary>
public static class ConfigText
{
    public static string[] Split(string text, char separator = ',') => text.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    public static int Int(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : throw NotA("whole number", text);

    public static long Long(string text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out long value) ? value : throw NotA("whole number", text);

    public static float Float(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw NotA("number", text);

    public static int[] Ints(string text) => Array.ConvertAll(Split(text), Int);

    public static float[] Floats(string text) => Array.ConvertAll(Split(text), Float);

    /// <summary>A lower and an upper bound; both are 0 when the text holds fewer than two numbers.</summary>
    public static float[] Range(string text) => Split(text) is [var min, var max, ..] ? [Float(min), Float(max)] : [0, 0];

    private static FormatException NotA(string kind, string text) => new($"\"{text}\" is not a {kind}");
}
