namespace LanternLane.Engine.Drawing;

/// <summary>One direction of a nine-sliced picture: the first border, the stretched middle and the last border.</summary>
internal readonly struct SliceAxis
{
    private readonly SliceBand _first, _middle, _last;

    /// <summary>Lays the pixels <paramref name="from"/> to <paramref name="to"/>, with borders of that many pixels, over <paramref name="start"/> to <paramref name="end"/>.</summary>
    public SliceAxis(int from, int to, float firstBorder, float lastBorder, float start, float end, float unitsPerPixel)
    {
        float first = MathF.Round(firstBorder);
        float last = Math.Min(MathF.Round(lastBorder), Math.Max(0, to - from - first - 1));
        unitsPerPixel = Math.Min(unitsPerPixel, (end - start) / (first + last));
        _first = new SliceBand(from, from + first, start, start + first * unitsPerPixel);
        _last = new SliceBand(to - last, to, end - last * unitsPerPixel, end);

        // The middle stops just short of its outer pixels' centres, or stretching would smear the borders into it.
        const float Inset = 0.49f;
        _middle = new SliceBand(_first.To + Inset, _last.From - Inset, _first.End, Math.Max(_first.End, _last.Start));
    }

    public SliceBand this[int index] => index switch { 0 => _first, 1 => _middle, _ => _last };
}

/// <summary>The pixels <paramref name="From"/> to <paramref name="To"/> of a sheet, shown from <paramref name="Start"/> to <paramref name="End"/>.</summary>
internal readonly record struct SliceBand(float From, float To, float Start, float End);
