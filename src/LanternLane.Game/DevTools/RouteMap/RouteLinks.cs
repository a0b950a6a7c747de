namespace LanternLane.Game.DevTools;

/// <summary>The rule by which one row of a route map leads to the next.</summary>
public static class RouteLinks
{
    /// <summary>
    /// For each exit, the entries to which it leads. Both sides are walked in order, so no two links cross; every exit
    /// leads somewhere and every entry is reached.
    /// </summary>
    public static List<int>[] Draw(int exits, int entries, Func<int, int> randomIndex)
    {
        List<int>[] links = [.. Enumerable.Range(0, exits).Select(_ => new List<int>())];
        if (exits == 0 || entries == 0) return links;
        var front = 0;
        for (var exit = 0; exit < exits; exit++)
        {
            // An exit that takes no entry shares the front one with whoever comes next.
            var taken = EntriesTaken(exits - exit, entries - front, randomIndex);
            links[exit].AddRange(Enumerable.Range(front, Math.Max(1, taken)));
            front += taken;
        }
        links[^1] = [.. links[^1].Union(Enumerable.Range(front, entries - front))];
        return links;
    }

    private static int EntriesTaken(int exitsLeft, int entriesLeft, Func<int, int> randomIndex)
    {
        if (entriesLeft == 1) return 0;
        if (exitsLeft < entriesLeft - 1) return randomIndex(entriesLeft - exitsLeft + 1);
        return randomIndex(exitsLeft - entriesLeft + 1) == 0 ? 1 : 0;
    }
}
