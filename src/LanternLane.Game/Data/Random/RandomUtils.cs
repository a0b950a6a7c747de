namespace LanternLane.Game.Data;

/// <summary>Draws from the game's one seeded generator.</summary>
public static class RandomUtils
{
    /// <summary>A uniform index below <paramref name="count"/>; with nothing to choose from, 0 without a draw.</summary>
    public static int RandomIndex(int count) => count < 2 ? 0 : Math.Min((int)(Chance.Value * count), count - 1);
}
