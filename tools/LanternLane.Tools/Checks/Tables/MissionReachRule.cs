/*
 * Checks that each mission group opens at a level that exists, and that each mission's condition
 * can be met with the goods, orders and museums in the tables. CheckRows first works out what
 * sellers offer and whether fakes and orders occur, then a switch on the mission's type picks the
 * test and the advice to print. A type without a case fails, so a new condition must be added to
 * the switch.
 */
namespace LanternLane.Tools.Checks;

/// <summary>Every mission group opens, and what each mission counts can happen.</summary>
internal sealed class MissionReachRule : TableRule
{
    protected override void CheckRows()
    {
        int topLevel = Rows<GlobalLevelConfigData>().Count;
        Rows<MissionLevelConfigData>().ForEach(group => Require(group, group.openLv <= topLevel, $"keep \"openLv\" within the top level, {topLevel}"));

        // Only goods that sellers can bring count; a high grade that exists in the table but is
        // never offered does not make a mission possible.
        List<TreasureConfigData> offered = Rows<TreasureConfigData>().FindAll(new SellersGoods(Tables).Includes);
        GlobalConfig tuning = Table<GlobalConfig>();
        // An authentic value below 100 leaves room for a fake. Orders need both a chance and a
        // limit above 0, as either at 0 stops them.
        bool hasFakes = offered.Exists(row => row.authentic < 100), hasOrders = tuning.orderDirProb > 0 && tuning.maxOrderCount > 0;
        foreach (MissionConfigData mission in Rows<MissionConfigData>())
        {
            // A target that is no number is the concern of MissionRule.
            if (mission.GetArguments() is not [_, string text, ..] || !int.TryParse(text, out int target)) continue;
            (bool holds, string advice) = mission.type switch
            {
                MissionConst.GLOBAL_LV => (target <= topLevel, $"the top level is {topLevel}"),
                MissionConst.TREASURE_LV => (offered.Exists(row => row.lv >= target), "no seller brings that grade"),
                MissionConst.BUY_TIMES or MissionConst.CHECK_TIMES or MissionConst.CHECK_INFO or MissionConst.BATTERY_COST => (offered.Count > 0, "sellers bring nothing"),
                MissionConst.FAKE_BREAK or MissionConst.FAKE_KEEP => (hasFakes, "no seller brings a fake"),
                MissionConst.ORDER_FINISH => (hasOrders, "no orders come"),
                MissionConst.ORDER_FAKE => (hasFakes && hasOrders, "it takes both fakes and orders"),
                MissionConst.PREORDER_FINISH => (tuning.orderPreProb > 0 && tuning.maxPreOrderCount > 0, "no pre-orders come"),
                MissionConst.DONATE => (Rows<DonationConfigData>().Count > 0 && offered.Exists(row => row.exValue > 0), "no museum takes anything"),
                _ => (false, $"nothing counts condition {mission.type}"),
            };
            // For example, a GLOBAL_LV mission with target 12 fails when the level table has 10
            // rows, and the advice names 10 as the top level.
            Require(mission, holds, $"this mission can never be finished: {advice}");
        }
    }
}
