namespace LanternLane.Game.ShopFloor;

/// <summary>Looks through the scene's interest points, in the order of the registry.</summary>
public static class InterestSearch
{
    /// <summary>The points of a class whose nodes are active. The list is reused by the next search for that class.</summary>
    public static List<T> Active<T>() where T : InterestPoint
    {
        var found = Buffer<T>.Points;
        found.Clear();
        if (SceneSettingProcessor.settings is not { } settings) return found;
        foreach (var point in settings.interestPointMap.Values)
        {
            if (point is T match && point.Node.IsActive) found.Add(match);
        }
        return found;
    }

    /// <summary>Those of <see cref="Active"/> that a guest may choose now.</summary>
    public static List<T> Joinable<T>() where T : InterestPoint
    {
        var found = Active<T>();
        found.RemoveAll(static point => !point.CanJoin());
        return found;
    }

    /// <summary>Those of <see cref="Active"/> that belong to a behaviour group.</summary>
    public static List<T> InGroup<T>(GuestFSMGroupType group) where T : InterestPoint
    {
        var found = Active<T>();
        for (var i = found.Count - 1; i >= 0; i--)
        {
            if (found[i].group != group) found.RemoveAt(i);
        }
        return found;
    }

    public static T? PickOne<T>(this List<T> points) where T : InterestPoint =>
        points.Count == 0 ? null : points[RandomUtils.RandomIndex(points.Count)];

    /// <summary>A spot in the first area that has any.</summary>
    public static Vector2? FirstSpot(this IEnumerable<InterestIdleArea> areas)
    {
        foreach (var area in areas)
        {
            if (area.TryGetRandomPos(out var spot)) return spot;
        }
        return null;
    }

    private static class Buffer<T>
    {
        public static readonly List<T> Points = [];
    }
}
