namespace LanternLane.Game.Treasure;

public static partial class TreasureCoreUtils
{
    public const int FULL_REAL_VAL = 100;

    /// <summary>No fake ever measures more.</summary>
    private const int _FAKE_VAL = 86;

    /// <summary>How authentic a piece is, whatever an appraisal has found so far. Bonus words and true claims raise it.</summary>
    public static int GetTreasureRealValue(TreasureAbstractData treasure)
    {
        var tuning = GlobalConfig.Instance;
        var value = tuning.treasureFakeRealVal
            + tuning.treasureExtraRealVal * treasure.wordExtra.Length
            + tuning.treasureMatchRealVal * treasure.wordBase.Count(treasure.wordDisplay.Contains);
        return treasure.isFake ? Math.Min(value, _FAKE_VAL) : value;
    }

    /// <summary>The most that an appraisal of the piece shows.</summary>
    public static int GetMaxDisplayRealValue(TreasureAbstractData treasure) => treasure.isFake ? _FAKE_VAL : FULL_REAL_VAL;

    /// <summary>
    /// Its authenticity on the report's scale of 0 to 100: the figure that its report gave, or for a piece not appraised to
    /// the end its own value within that scale.
    /// </summary>
    public static int GetDisplayRealValue(TreasureAbstractData treasure) => Math.Clamp(
        treasure.checkedRealVal > 0 ? treasure.checkedRealVal : GetTreasureRealValue(treasure), 0, GetMaxDisplayRealValue(treasure));

    /// <summary>What one point adds. Each share is floored on its own, so three points of 100 add up to 99.</summary>
    public static int GetInfoRealVal(TreasureCoreData coreData, TreasureGameWord point)
    {
        var tuning = GlobalConfig.Instance;
        var bonus = point.wordId == 0 ? 0
            : point.isExtraWord ? tuning.treasureExtraRealVal
            : IsInWordList(coreData.originData.wordDisplay, point.wordId) ? tuning.treasureMatchRealVal
            : 0;
        return (int)MathF.Floor((float)tuning.treasureFakeRealVal / coreData.totalInfoCount + bonus);
    }

    /// <summary>Collects a point, which the caller does only once. True for a key point.</summary>
    public static bool AddInfomationPoint(TreasureCoreData coreData, TreasureGameWord point)
    {
        if (coreData.Points.Contains(point))
        {
            var cache = coreData.cache;
            cache.realVal += GetInfoRealVal(coreData, point);
            if (point.wordId != 0) cache.alreadyFindCount++;
            cache.displayRealVal = Math.Clamp(cache.realVal, 0, cache.maxDisplayRealVal);
            cache.wordList.Add(point);
        }
        return !point.isFake;
    }
}
