/*
 * Parse eats the text from the front and offers each bracketed stretch to ApplyTag, which pushes
 * or pops the open colours and sizes. What ApplyTag refuses becomes letters styled by the tops of
 * the stacks. The stacks are separate, so the two kinds of tag may overlap.
 */
using System.Globalization;
using System.Text;

namespace LanternLane.Engine.Drawing;

/// <summary>Reads the tags <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;size=N&gt;</c> out of a text. Anything else in angle brackets is text.</summary>
internal static class RichText
{
    public static List<Letter> Parse(string text, float fontSize)
    {
        List<Letter> letters = new(text.Length);
        Stack<Color> colors = [];
        Stack<float> sizes = [];
        for (ReadOnlySpan<char> rest = text; !rest.IsEmpty;)
        {
            int end = rest[0] == '<' ? rest.IndexOf('>') : -1;
            // A refused tag gives up only its '<' as a letter, so in "<b<size=9>" the size tag is
            // still found.
            if (end > 0 && ApplyTag(rest[1..end], colors, sizes))
            {
                rest = rest[(end + 1)..];
                continue;
            }
            // Malformed UTF-16 yields U+FFFD and a length of at least one, so the loop always
            // moves on.
            Rune.DecodeFromUtf16(rest, out Rune rune, out int length);
            rest = rest[length..];
            letters.Add(new Letter(rune.Value, sizes.TryPeek(out float size) ? size : fontSize, colors.TryPeek(out Color color) ? color : null));
        }
        return letters;
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag, Stack<Color> colors, Stack<float> sizes)
    {
        // With nothing open the pop fails, and the closing tag is shown as text.
        if (tag is "/color") return colors.TryPop(out _);
        if (tag is "/size") return sizes.TryPop(out _);
        if (tag.StartsWith("color=") && Color.TryParse(tag[6..], out Color color)) colors.Push(color);
        else if (tag.StartsWith("size=") && float.TryParse(tag[5..], CultureInfo.InvariantCulture, out float size)) sizes.Push(size);
        else return false;
        return true;
    }
}

/// <param name="Color">Null where the label's own colour applies.</param>
internal readonly record struct Letter(int CodePoint, float Size, Color? Color)
{
    public float Advance => CodePoint == '\n' ? 0 : Fonts.GlyphOf(CodePoint).Advance * Size;
}
