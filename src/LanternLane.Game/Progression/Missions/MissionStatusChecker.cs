/*
 * Keeps the progress of mission entries in step with the game's counters. A feature changes its
 * counter first and then calls HandleConditionChanged, which passes the report to MissionManager.
 * Each entry of missionHandlerSet ties one condition type to a check built by Copying, and the
 * checks differ only in the counter they read. A check overwrites progress and does not add to it,
 * so reporting the same change twice does no harm.
 */
namespace LanternLane.Game.Progression;

/// <summary>Copies a counter into the missions that measure it, when a feature reports that the counter has moved.</summary>
public sealed class MissionStatusChecker
{
    /// <summary>
    /// The counter is wrapped in a lambda so that it is read at each check; a plain value would be
    /// frozen when the class is initialised.
    /// </summary>
    private static readonly MissionStatusCheckAction CheckBuyTimes = Copying(() => MissionData.Instance.historyBuyTimes);
    private static readonly MissionStatusCheckAction CheckCheckTimes = Copying(() => MissionData.Instance.historyCheckTimes);
    private static readonly MissionStatusCheckAction CheckBatteryCost = Copying(() => MissionData.Instance.historyBatteryCost);
    private static readonly MissionStatusCheckAction CheckCheckInfo = Copying(() => MissionData.Instance.historyCheckInfos);
    private static readonly MissionStatusCheckAction CheckTreasureLv = Copying(() => MissionData.Instance.historyTopLv);
    private static readonly MissionStatusCheckAction CheckFakeBreak = Copying(() => MissionData.Instance.historyBreakTimes);
    private static readonly MissionStatusCheckAction CheckFakeKeep = Copying(() => MissionData.Instance.historyFakeKeep);
    private static readonly MissionStatusCheckAction CheckOrderFinish = Copying(() => MissionData.Instance.historyOrderTimes);
    private static readonly MissionStatusCheckAction CheckPreOrderFinish = Copying(() => MissionData.Instance.historyPreOrderTimes);
    private static readonly MissionStatusCheckAction CheckFakeOrder = Copying(() => MissionData.Instance.historySaleFake);
    /// <summary>
    /// The one check that reads PlayerData, so the mission record holds no counter for it.
    /// </summary>
    private static readonly MissionStatusCheckAction CheckGlobalLevel = Copying(() => PlayerData.Instance.level);
    private static readonly MissionStatusCheckAction CheckDonate = Copying(() => MissionData.Instance.donateTimes);

    /// <summary>
    /// A new condition type needs an entry here as well as a check above. A repeated key would
    /// silently replace the earlier entry, as index initialisers do.
    /// </summary>
    public readonly Dictionary<int, MissionStatusCheckAction> missionHandlerSet = new()
    {
        [MissionConst.BUY_TIMES] = CheckBuyTimes,
        [MissionConst.CHECK_TIMES] = CheckCheckTimes,
        [MissionConst.BATTERY_COST] = CheckBatteryCost,
        [MissionConst.CHECK_INFO] = CheckCheckInfo,
        [MissionConst.TREASURE_LV] = CheckTreasureLv,
        [MissionConst.FAKE_BREAK] = CheckFakeBreak,
        [MissionConst.FAKE_KEEP] = CheckFakeKeep,
        [MissionConst.ORDER_FINISH] = CheckOrderFinish,
        [MissionConst.PREORDER_FINISH] = CheckPreOrderFinish,
        [MissionConst.ORDER_FAKE] = CheckFakeOrder,
        [MissionConst.GLOBAL_LV] = CheckGlobalLevel,
        [MissionConst.DONATE] = CheckDonate,
    };

    /// <returns>Whether a mission has just become complete.</returns>
    public delegate bool MissionStatusCheckAction(int conditionType, List<MissionDisplayData> datas, object[] args);

    /// <summary>Reports that the counters of these <see cref="MissionConst"/> conditions have moved. It requests no save.</summary>
    public static void HandleConditionChanged(int[] conditionTypes, params object[] args) =>
        MissionManager.Instance.HandleConditionChanged(conditionTypes, args);

    private static MissionStatusCheckAction Copying(Func<long> progress) => (conditionType, datas, _) =>
    {
        bool anyCompleted = false;
        foreach (var entry in datas)
        {
            // The list may mix condition types, and entries of another type keep their progress.
            if (entry.cfg.type != conditionType) continue;
            // Must be read before progressCount is overwritten, or the step to completion could
            // not be seen.
            bool wasCompleted = entry.IsCompleted();
            entry.progressCount = progress();
            // Only the step from open to complete counts. If a mission completes at 10, a move
            // from 9 to 10 gives true, and a later move from 10 to 11 gives false.
            anyCompleted |= !wasCompleted && entry.IsCompleted();
        }
        return anyCompleted;
    };
}
