namespace LanternLane.Tools.Checks;

/// <summary>A unique piece is never free, some fakes can be kept, and the chances of smashing one add up.</summary>
internal sealed class FakeTuningRule : TableRule
{
    private const int BestFakeValue = 86;

    protected override void CheckRows()
    {
        GlobalConfig tuning = Table<GlobalConfig>();
        List<TreasureConfigData> treasures = Rows<TreasureConfigData>();

        int lowestRate = treasures.SelectMany(row => row.sellPriceArr).DefaultIfEmpty(int.MaxValue).Min();
        Require(
            Tuning(GlobalConfig.TREASURE_ONLY_PRICE_VAL),
            tuning.treasureOnlyVal >= 1 && tuning.treasureOnlyVal <= lowestRate,
            $"keep \"onlyPrice\" between 1 and the lowest asking rate, {lowestRate}");

        // The seller of a fake shows at most one word truly.
        int mostExtraWords = treasures.Select(row => row.extraWordArr.Length).DefaultIfEmpty().Max();
        int best = Math.Min(BestFakeValue, tuning.treasureFakeRealVal + tuning.treasureMatchRealVal + tuning.treasureExtraRealVal * mostExtraWords);
        Require(Tuning(GlobalConfig.BROKEN_KEEP), tuning.brokenKeep <= best, $"no fake scores above {best}; lower \"brokenKeep\"");

        Require(
            Tuning(GlobalConfig.BROKEN_TREASURE_PROB),
            tuning.brokenMoneyProb + tuning.brokenTreasureProb <= 1,
            "keep \"brokenGetMoney\" and \"brokenGetTreasure\" to a sum of at most 1");
    }
}
