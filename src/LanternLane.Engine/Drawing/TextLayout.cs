using SkiaSharp;

namespace LanternLane.Engine.Drawing;

/// <summary>A text broken into lines: English between words, Chinese between any two characters, but never before closing punctuation.</summary>
internal sealed class TextLayout
{
    private const string NeverFirst = "，。、！？：；）】》」』”’…—,.!?:;)]%";
    private const string NeverLast = "（【《「『“‘([$";
    private const float Ascent = 0.86f;

    private readonly List<Letter> _letters;
    private readonly List<Line> _lines = [];
    private readonly float _scale;

    public TextLayout(List<Letter> letters, float scale, float maxWidth, float lineSpacing)
    {
        (_letters, _scale) = (letters, scale);
        List<int> starts = [];
        for (int start = 0; start < letters.Count; start = NextLineStart(start, maxWidth)) starts.Add(start);
        for (int line = 1; line < starts.Count; line++) KeepCompany(starts, line, maxWidth);

        float width = 0;
        float height = 0;
        for (int line = 0; line < starts.Count; line++)
        {
            int start = starts[line];
            int next = line + 1 < starts.Count ? starts[line + 1] : letters.Count;
            int end = next;
            while (end > start && letters[end - 1].CodePoint is ' ' or '\n') end--;
            (float lineWidth, float size) = (0, letters[start].Size * scale);
            for (int i = start; i < end; i++) (lineWidth, size) = (lineWidth + letters[i].Advance * scale, Math.Max(size, letters[i].Size * scale));
            if (_lines.Count > 0) height += size * (lineSpacing - 1);
            _lines.Add(new Line(start, end, lineWidth, height + size * Ascent));
            (width, height) = (Math.Max(width, lineWidth), height + size);
        }
        Size = new Vector2(width, height);
    }

    public Vector2 Size { get; }

    public int LineCount => _lines.Count;

    /// <summary>The letters of each line, without the spaces and breaks that end it.</summary>
    internal IEnumerable<string> Lines => _lines.Select(line =>
        string.Concat(_letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.CodePoint))));

    /// <summary>A word was too long for a line of its own and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    /// <summary>The first <paramref name="visible"/> letters as runs of one colour; <paramref name="align"/> is 0 for left, 1 for right.</summary>
    public List<(SKTextBlob Blob, Color? Color)> BuildRuns(float align, int visible)
    {
        List<(SKTextBlob, Color?)> runs = [];
        using var builder = new SKTextBlobBuilder();
        foreach (Line line in _lines)
        {
            float x = -line.Width * align;
            int end = Math.Min(line.End, visible);
            for (int i = line.Start; i < end;)
            {
                Letter first = _letters[i];
                List<ushort> glyphs = [];
                List<float> positions = [];
                for (; i < end && _letters[i].Size == first.Size && _letters[i].Color == first.Color; i++)
                {
                    glyphs.Add(Fonts.GlyphOf(_letters[i].CodePoint).Glyph);
                    positions.Add(x);
                    x += _letters[i].Advance * _scale;
                }
                builder.AddHorizontalRun([.. glyphs], Fonts.AtSize(first.Size * _scale), [.. positions], line.Baseline);
                runs.Add((builder.Build()!, first.Color));
            }
        }
        return runs;
    }

    private static bool IsWide(int codePoint) => codePoint >= 0x2E80;

    private static bool MayBreak(int before, int after)
    {
        if (after == ' ' || NeverFirst.Contains((char)after) || NeverLast.Contains((char)before)) return false;
        return before is ' ' or '—' || before == '-' && !char.IsAsciiDigit((char)after) || IsWide(before) || IsWide(after);
    }

    /// <summary>
    /// A paragraph that ends in one character and its stop would leave them alone on a line, so that line takes one
    /// more character from the line above, where the break may move and the two still fit. A break that the stop had
    /// already pushed back into a word ("割" above, "爱？" below) is mended the same way.
    /// </summary>
    private void KeepCompany(List<int> starts, int line, float maxWidth)
    {
        int start = starts[line];
        int end = line + 1 < starts.Count ? starts[line + 1] : _letters.Count;
        if (end < _letters.Count && _letters[end - 1].CodePoint != '\n') return;
        int stop = start + 1;
        while (stop < end && NeverFirst.Contains((char)_letters[stop].CodePoint)) stop++;
        if (stop == start + 1 || stop < end && _letters[stop].CodePoint != '\n') return;

        int taken = start - 1;
        if (taken <= starts[line - 1] || !MayBreak(_letters[taken - 1].CodePoint, _letters[taken].CodePoint)) return;
        if (!IsWide(_letters[start].CodePoint) || !IsWide(_letters[taken].CodePoint)) return;
        float width = 0;
        for (int i = taken; i < stop; i++) width += _letters[i].Advance * _scale;
        if (width <= maxWidth + 0.01f) starts[line] = taken;
    }

    private int NextLineStart(int start, float maxWidth)
    {
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < _letters.Count; i++)
        {
            int codePoint = _letters[i].CodePoint;
            if (codePoint == '\n') return i + 1;
            if (i > start && MayBreak(_letters[i - 1].CodePoint, codePoint)) lastBreak = i;
            width += _letters[i].Advance * _scale;
            if (width <= maxWidth + 0.01f || codePoint == ' ' || i == start) continue;
            if (lastBreak > start) return lastBreak;
            CutsWord = true;
            return i;
        }
        return _letters.Count;
    }

    private readonly record struct Line(int Start, int End, float Width, float Baseline);
}
