namespace LanternLane.Tools.Checks;

/// <summary>No price pays the player, no level is free, and no amount outgrows the floats in which prices are worked out.</summary>
internal sealed class AmountRule : TableRule
{
    private const long LargestExact = 16_000_000;

    protected override void CheckRows()
    {
        AtLeast<AreaConfigData>(0, "costMoney", row => row.costMoney);
        AtLeast<AreaConfigData>(0, "costGlory", row => row.costGlory);
        AtLeast<SlotConfigData>(0, "money", row => row.money);
        AtLeast<SlotConfigData>(0, "glory", row => row.glory);
        AtLeast<TechConfigData>(0, "cost", row => row.cost);
        AtLeast<MarketingConfigData>(0, "price", row => row.price);
        AtLeast<SpecialWangOptionConfigData>(0, "cost", row => row.cost);
        AtLeast<SlotGameConfigData>(0, "cost", row => row.cost);
        AtLeast<GlobalLevelConfigData>(1, "exp", row => row.exp);
        AtLeast<TreasureConfigData>(1, "value", row => row.value);
        AtLeast<TreasureConfigData>(1, "exValue", row => row.exValue);
        Require(Tuning(GlobalConfig.IDLE_REWARD_COST), Table<GlobalConfig>().idleRewardTimesCost >= 0, "make the cost 0 or more");

        // The charges recovered are the time away divided by it.
        Require(Tuning(GlobalConfig.AP_RECOVER_TIME), Table<GlobalConfig>().apRecoverTime >= 1, "make the recovery time at least 1 second");
    }

    private void AtLeast<TRow>(int least, string field, Func<TRow, long> amountOf) where TRow : class =>
        Rows<TRow>().ForEach(row => Require(
            row,
            amountOf(row) >= least && amountOf(row) < LargestExact,
            $"make \"{field}\" at least {least} and below {LargestExact}"));
}
