namespace LanternLane.Game.Treasure;

public static partial class TreasureDealUtils
{
    /// <summary>Whether any of its real words has a display effect, appraised or not.</summary>
    public static bool HasSpecialEffect(TreasureAbstractData treasure) => treasure.GetWordCfgs().Any(word => word.effID != 0);
}
