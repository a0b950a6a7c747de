namespace LanternLane.Game.Treasure;

public static partial class TreasureCoreUtils
{
    /// <summary>No fake ever measures more.</summary>
    public const int FAKE_MAX_REAL_VAL = 86;

    /// <summary>How authentic a piece is, whatever an appraisal has found so far. Bonus words and true claims raise it.</summary>
    public static int GetTreasureRealValue(TreasureAbstractData treasure)
    {
        var tuning = GlobalConfig.Instance;
        var value = tuning.treasureFakeRealVal
            + tuning.treasureExtraRealVal * treasure.wordExtra.Length
            + tuning.treasureMatchRealVal * treasure.wordBase.Count(treasure.wordDisplay.Contains);
        return treasure.isFake ? Math.Min(value, FAKE_MAX_REAL_VAL) : value;
    }
}
