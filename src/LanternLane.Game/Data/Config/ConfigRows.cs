namespace LanternLane.Game.Data;

/// <summary>The ways of indexing a table's rows, which differ in what a repeated key does.</summary>
internal static class ConfigRows
{
    public static Dictionary<TKey, T> IndexUnique<TKey, T>(this List<T> rows, Func<T, TKey> keyOf) where TKey : notnull
    {
        Dictionary<TKey, T> map = [];
        foreach (T row in rows)
        {
            if (!map.TryAdd(keyOf(row), row))
            {
                throw new FormatException($"two rows have the key {keyOf(row)}");
            }
        }

        return map;
    }

    public static Dictionary<int, T> IndexFirst<T>(this IEnumerable<T> rows, Func<T, int> keyOf) =>
        rows.DistinctBy(keyOf).ToDictionary(keyOf);

    public static Dictionary<int, T> IndexLast<T>(this IEnumerable<T> rows, Func<T, int> keyOf) =>
        rows.Reverse().IndexFirst(keyOf);

    /// <summary>Collects the rows of each key, keeping their order.</summary>
    public static Dictionary<TKey, List<T>> Group<TKey, T>(this IEnumerable<T> rows, Func<T, TKey> keyOf) where TKey : notnull =>
        rows.GroupBy(keyOf).ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>Maps each id that the rows list to the key of the last row that lists it.</summary>
    public static Dictionary<int, int> IndexListed<T>(this List<T> rows, Func<T, int[]> idsOf, Func<T, int> keyOf)
    {
        Dictionary<int, int> map = [];
        foreach (T row in rows)
        {
            foreach (int id in idsOf(row))
            {
                map[id] = keyOf(row);
            }
        }

        return map;
    }
}
