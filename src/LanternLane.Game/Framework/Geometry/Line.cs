namespace LanternLane.Game.Framework;

/// <summary>A segment, and the line y = k x + b on which it lies.</summary>
public sealed class Line
{
    private const double PARALLEL_TOLERANCE = 0.00001;

    // Beyond these an intercept holds only the remainder of a slope such as a third.
    private const int TRUSTED_DECIMALS = 15;

    /// <summary>The answer "no point"; see <see cref="CheckInvalid"/>.</summary>
    public static readonly Vector2 NaN = new(float.NaN);

    /// <summary>The slope: infinite for a vertical segment, whose <see cref="b"/> means nothing.</summary>
    public readonly double k = double.PositiveInfinity;
    public readonly double b;
    public readonly double bigX, bigY, minX, minY;
    public readonly Vector2 p1, p2;

    /// <summary>Of the direction from p1 to p2: 1 to 4, counter-clockwise from the upper right.</summary>
    public readonly int quadrant;

    /// <param name="precision">The decimals kept of k and b; -1 keeps all.</param>
    public Line(Vector2 p1, Vector2 p2, int precision = -1)
    {
        (this.p1, this.p2) = (p1, p2);
        (minX, bigX) = (Math.Min(p1.X, p2.X), Math.Max(p1.X, p2.X));
        (minY, bigY) = (Math.Min(p1.Y, p2.Y), Math.Max(p1.Y, p2.Y));
        quadrant = p2.Y >= p1.Y ? (p2.X >= p1.X ? 1 : 2) : (p2.X < p1.X ? 3 : 4);

        // Decimal arithmetic, so that segments of one line get the very same slope and intercept.
        var (x, y) = ((decimal)p1.X, (decimal)p1.Y);
        var run = (decimal)p2.X - x;
        if (run == 0) return;
        var slope = ((decimal)p2.Y - y) / run;
        if (precision != -1) slope = Math.Round(slope, precision);
        (k, b) = ((double)slope, (double)Math.Round(y - slope * x, precision == -1 ? TRUSTED_DECIMALS : precision));
    }

    private bool IsVertical => double.IsInfinity(k);

    public static bool CheckInvalid(Vector2 point) => float.IsNaN(point.X) || float.IsNaN(point.Y);

    public double GetFy(double x) => IsVertical ? double.PositiveInfinity : k == 0 ? p1.Y : b + k * x;

    public double GetFx(double y) => IsVertical ? p1.X : k == 0 ? double.PositiveInfinity : (y - b) / k;

    /// <summary>Within the bounding box, borders included.</summary>
    public bool IsInRange(double x, double y) => x >= minX && x <= bigX && y >= minY && y <= bigY;

    public bool IsPoint() => p1 == p2;

    /// <summary>To the whole line, not only to the segment.</summary>
    public double GetDistance(Vector2 point) =>
        IsVertical ? Math.Abs(p1.X - point.X) : Math.Abs(point.Y - GetFy(point.X)) / Math.Sqrt(1 + k * k);

    /// <summary>Whether the whole lines meet.</summary>
    public bool ExistPoint(Line other) => k == other.k ? IsSameLine(other) : Math.Abs(k - other.k) > PARALLEL_TOLERANCE;

    /// <summary>A point that the two have in common, or <see cref="NaN"/>.</summary>
    /// <param name="needCut">Take them as segments, not as whole lines.</param>
    public Vector2 GetItPoint(Line other, bool needCut)
    {
        if (IsPoint()) return other.Holds(p1) ? p1 : NaN;
        if (other.IsPoint()) return Holds(other.p1) ? other.p1 : NaN;
        if (k == other.k) return !IsSameLine(other) ? NaN : needCut ? PointOfOverlap(other) : p1;

        var x = IsVertical ? p1.X : other.IsVertical ? other.p1.X : (other.b - b) / (k - other.k);
        // A horizontal segment's box has no height, so its own y is taken, which no rounding has touched.
        var crossing = new Vector2((float)x, (float)(IsVertical || other.k == 0 ? other : this).GetFy(x));
        return !needCut || InBothBoxes(other, crossing) ? crossing : NaN;
    }

    /// <summary>Midway between the end of the span that starts first and the start of the other.</summary>
    private static float MiddleOfOverlap(double min, double max, double otherMin, double otherMax) =>
        (float)(((min < otherMin ? max : otherMax) + Math.Max(min, otherMin)) / 2);

    private bool IsSameLine(Line parallel) => IsVertical ? p1.X == parallel.p1.X : k == 0 ? p1.Y == parallel.p1.Y : b == parallel.b;

    private bool Holds(Vector2 point) => IsInRange(point.X, point.Y) && (IsVertical || k == 0 || (float)GetFy(point.X) == point.Y);

    private bool InBothBoxes(Line other, Vector2 point) => IsInRange(point.X, point.Y) && other.IsInRange(point.X, point.Y);

    private Vector2 PointOfOverlap(Line other)
    {
        var y = MiddleOfOverlap(minY, bigY, other.minY, other.bigY);
        var middle = new Vector2(k == 0 ? MiddleOfOverlap(minX, bigX, other.minX, other.bigX) : (float)GetFx(y), y);

        // That point can miss a short segment which lies within the other; then an end of the short one serves.
        return new[] { middle, p1, p2, other.p1, other.p2 }.FirstOrDefault(point => InBothBoxes(other, point), NaN);
    }
}
