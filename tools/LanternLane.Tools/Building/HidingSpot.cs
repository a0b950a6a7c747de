namespace LanternLane.Tools.Building;

/// <summary>A circle of solid paint on a treasure, in which an appraisal may hide a point. The centre is from the picture's top left.</summary>
internal readonly record struct HidingSpot(Vector2 Center, int Radius)
{
    private const int Count = 28;
    private const int GridStep = 6;
    private const int RadiusStep = 4;
    private const int SmallestRadius = 8;
    private const int LargestRadius = 20;
    private const int RimSamples = 12;

    /// <summary>Below this share of the height most pictures show a display base rather than the piece.</summary>
    private const float BaseLine = 0.87f;

    /// <summary>Takes each next spot as far as can be from those already taken.</summary>
    public static List<HidingSpot> SpreadOver(Coverage coverage)
    {
        List<HidingSpot> candidates = [];
        for (int y = 0; y < coverage.Height * BaseLine; y += GridStep)
        {
            for (int x = 0; x < coverage.Width; x += GridStep)
            {
                int radius = 0;
                while (radius <= LargestRadius && IsSolidRing(coverage, x, y, radius)) radius += RadiusStep;
                if (radius > SmallestRadius) candidates.Add(new HidingSpot(new Vector2(x, y), radius - RadiusStep));
            }
        }
        if (candidates.Count < Count) throw new ContentException(1, $"The treasure has too little solid area to hide {Count} points; draw it larger.");

        List<HidingSpot> spots = [candidates[candidates.Count / 2]];
        while (spots.Count < Count)
        {
            // Roomy spots are preferred, or all of them would line the rim.
            spots.Add(candidates.MaxBy(candidate => spots.Min(spot => Vector2.Distance(spot.Center, candidate.Center)) * (LargestRadius + candidate.Radius)));
        }
        return spots;
    }

    private static bool IsSolidRing(Coverage coverage, int x, int y, int radius)
    {
        for (int i = 0; i < RimSamples; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / RimSamples);
            if (coverage.AlphaAt(x + (int)MathF.Round(cos * radius), y + (int)MathF.Round(sin * radius)) < 240) return false;
        }
        return true;
    }
}
