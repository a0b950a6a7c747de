namespace LanternLane.Game.Data;

/// <summary>Draws from the game's one seeded generator.</summary>
public static class RandomUtils
{
    private static readonly Dictionary<int, int> _seedDict = [];

    /// <summary>Steps of any pool's seed since the last <see cref="SetSeed"/>.</summary>
    public static int counter { get; private set; }

    /// <summary>A uniform index below <paramref name="count"/>; with nothing to choose from, 0 without a draw.</summary>
    public static int RandomIndex(int count) => count < 2 ? 0 : Math.Min((int)(Chance.Value * count), count - 1);

    /// <summary>A weighted pick; null without items or with too few weights.</summary>
    public static int? GetRandomItemInArray(IReadOnlyList<int>? items, IReadOnlyList<int>? weights)
    {
        if (items == null || weights == null || items.Count == 0 || weights.Count < items.Count) return null;
        var target = Chance.Value * weights.Take(items.Count).Sum();
        float sum = 0;
        for (var i = 0; i < items.Count; i++)
        {
            sum += weights[i];
            if (target <= sum) return items[i];
        }
        return items[^1];
    }

    /// <summary>Pool 0 also seeds the game's generator.</summary>
    public static void SetSeed(int seed, int pool)
    {
        counter = 0;
        _seedDict[pool] = seed;
        if (pool == 0) Chance.Seed(seed);
    }

    public static int GetSeed(int pool) => _seedDict.GetValueOrDefault(pool);

    /// <summary>Steps the pool's seed, to a number from 0 to 32767.</summary>
    public static void RandomSeed(int pool)
    {
        _seedDict[pool] = (unchecked(GetSeed(pool) * 214013 + 2531011) >> 16) & 0x7FFF;
        counter++;
    }

    /// <summary>A number from 0 towards <paramref name="range"/>, decided by the pool's seed. Reseeds the game's generator.</summary>
    public static int RandomUint(int range, int pool)
    {
        if (range == 0) return 0;
        Chance.Seed(GetSeed(pool));
        RandomSeed(pool);
        return Math.Sign(range) * Chance.Range(0, Math.Abs(range));
    }
}
