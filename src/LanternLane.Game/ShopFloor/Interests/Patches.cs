namespace LanternLane.Game.ShopFloor;

/// <summary>Round patches of floor, over which guests spread instead of standing on one spot.</summary>
public static class Patches
{
    /// <summary>A spot in one of the patches; false and the origin when there is none.</summary>
    public static bool TryGetRandomPos(Vector2[] centres, float[] radii, out Vector2 position)
    {
        position = Vector2.Zero;
        if (centres.Length == 0) return false;
        var patch = RandomUtils.RandomIndex(centres.Length);
        position = centres[patch] + Chance.InsideUnitCircle * radii[patch];
        return true;
    }
}
