/*
 * Checks each treasure's probe rings and, for every number of points that an appraisal of it can
 * have, that no layer is left empty. CheckRows derives the range of points, CheckLayers walks it,
 * and FillsEveryLayer judges one count.
 */
namespace LanternLane.Tools.Checks;

/// <summary>Every appraisal can be finished: the probe can rest on a point, and no layer is empty.</summary>
internal sealed class AppraisalRule : TableRule
{
    // The probe moves 2.5 units a step, and faster with its tech.
    private const int SmallestRing = 20;

    protected override void CheckRows()
    {
        foreach (TreasureConfigData treasure in Rows<TreasureConfigData>())
        {
            float[] rings = treasure.distanceArr;
            Require(treasure, rings is [>= SmallestRing, ..], $"begin \"distance\" with a ring of at least {SmallestRing}");
            Require(treasure, rings.Zip(rings.Skip(1)).All(pair => pair.First < pair.Second), "list \"distance\" in ascending order");
            if (treasure.informationArr is [int fewestBlanks, int mostBlanks])
            {
                CheckLayers(treasure, fewestBlanks + 1, mostBlanks + treasure.wordMaxCount);
            }
        }
    }

    private static bool FillsEveryLayer(TreasureConfigData treasure, int points)
    {
        int last = (int)MathF.Floor(treasure.lastLayer * 0.01f * points);
        // The last layer takes its percentage of the points, rounded down, and the rest must give
        // each extra layer at least one. With lastLayer 30 and extraHp 5, 7 points split into 2
        // and 5 and pass; 6 split into 1 and 5 and pass; 5 leave only 4 and fail.
        return treasure.extraHp == 0 ? treasure.lastLayer == 100 : treasure.extraHp > 0 && last >= 1 && points - last >= treasure.extraHp;
    }

    private void CheckLayers(TreasureConfigData treasure, int fewestPoints, int mostPoints)
    {
        int points = fewestPoints;
        while (points <= mostPoints && FillsEveryLayer(treasure, points))
        {
            points++;
        }

        // The loop stops at the first count that fails, so passing the end means that all were
        // good, and otherwise the message can name that count.
        Require(treasure, points > mostPoints, treasure.extraHp == 0
            ? "a single layer needs \"lastLayer\" 100"
            : $"{points} points leave a layer empty; raise \"information\", or change \"lastLayer\" or \"extraHp\"");
    }
}
