/*
 * Builds display entries in two lookups: a mission row's type leads to its condition row, and that
 * condition's type leads to a creator in _handleMap. The creators all come from Counting, which
 * joins a function that reads a counter with the shared work of parsing the target and wording the
 * text. An entry holds the progress as it stood when it was made, so later changes must be written
 * into it from elsewhere.
 */
using System.Globalization;

namespace LanternLane.Game.Progression;

/// <summary>Makes a mission's display entry: its text in the player's language, its target and its progress so far.</summary>
public sealed class MissionGeneractor
{
    /// <summary>
    /// Each creator keeps a function and not a number, so the counter is read when an entry is
    /// made, and these fields can be set up before the save is read.
    /// </summary>
    private static readonly MissionCreateAction CreateBuyTimes = Counting(() => MissionData.Instance.historyBuyTimes);
    private static readonly MissionCreateAction CreateCheckTimes = Counting(() => MissionData.Instance.historyCheckTimes);
    private static readonly MissionCreateAction CreateBatteryCost = Counting(() => MissionData.Instance.historyBatteryCost);
    private static readonly MissionCreateAction CreateCheckInfo = Counting(() => MissionData.Instance.historyCheckInfos);
    /// <summary>
    /// The target is a grade here, so the text shows its word while the comparison still uses the
    /// number.
    /// </summary>
    private static readonly MissionCreateAction CreateTreasureLv = Counting(() => MissionData.Instance.historyTopLv, GradeName);
    private static readonly MissionCreateAction CreateBreakFake = Counting(() => MissionData.Instance.historyBreakTimes);
    private static readonly MissionCreateAction CreateKeepFake = Counting(() => MissionData.Instance.historyFakeKeep);
    private static readonly MissionCreateAction CreateOrderFinish = Counting(() => MissionData.Instance.historyOrderTimes);
    private static readonly MissionCreateAction CreatePreOrderFinish = Counting(() => MissionData.Instance.historyPreOrderTimes);
    private static readonly MissionCreateAction CreateOrderFakeFinish = Counting(() => MissionData.Instance.historySaleFake);
    /// <summary>
    /// The shop's level is kept in PlayerData, so no lifetime counter is needed for it.
    /// </summary>
    private static readonly MissionCreateAction CreateGlobalLevel = Counting(() => PlayerData.Instance.level);
    private static readonly MissionCreateAction CreateDonateTimes = Counting(() => MissionData.Instance.donateTimes);

    /// <summary>
    /// A condition type without a creator here yields no entry. For its progress to be updated
    /// afterwards, it also needs a handler in the checker's missionHandlerSet, which MissionManager
    /// consults.
    /// </summary>
    private readonly Dictionary<int, MissionCreateAction> _handleMap = new()
    {
        [MissionConst.BUY_TIMES] = CreateBuyTimes,
        [MissionConst.CHECK_TIMES] = CreateCheckTimes,
        [MissionConst.BATTERY_COST] = CreateBatteryCost,
        [MissionConst.CHECK_INFO] = CreateCheckInfo,
        [MissionConst.TREASURE_LV] = CreateTreasureLv,
        [MissionConst.FAKE_BREAK] = CreateBreakFake,
        [MissionConst.FAKE_KEEP] = CreateKeepFake,
        [MissionConst.ORDER_FINISH] = CreateOrderFinish,
        [MissionConst.PREORDER_FINISH] = CreatePreOrderFinish,
        [MissionConst.ORDER_FAKE] = CreateOrderFakeFinish,
        [MissionConst.GLOBAL_LV] = CreateGlobalLevel,
        [MissionConst.DONATE] = CreateDonateTimes,
    };

    public delegate MissionDisplayData MissionCreateAction(MissionConditionConfigData cfgData, string map, string[] arguments);

    public MissionDisplayData? CreateShowData(MissionConditionConfigData cfgData, string map, string[] arguments)
    {
        if (_handleMap.TryGetValue(cfgData.type, out var create)) return create(cfgData, map, arguments);
        Log.Info("can't find achieveType : " + cfgData.type);
        return null;
    }

    /// <summary>The entry of a mission row; none when its condition is unknown.</summary>
    public MissionDisplayData? CreateShowData(MissionConfigData row)
    {
        if (MissionConditionConfig.Instance.GetCfg(row.type) is not { } condition) return null;
        var entry = CreateShowData(condition, row.map, row.GetArguments());
        // The row is attached only if an entry was made. MissionManager needs it to sort the
        // entry, find its group and tell whether it is still live.
        entry?.missionCfg = row;
        return entry;
    }

    /// <summary>A grade is named by its word, as the orders and the book name it.</summary>
    private static object GradeName(long grade) => (grade is > 0 and <= int.MaxValue ? TreasureUtils.GetLevelName((int)grade) : null) ?? (object)grade;

    /// <summary>
    /// The second argument must exist and be a whole number, or creation throws. With "50" there
    /// and a counter at 20, the entry reads 20 of 50 and IsCompleted is false until the progress
    /// reaches 50.
    /// </summary>
    private static MissionCreateAction Counting(Func<long> progress, Func<long, object>? shown = null) => (cfgData, map, arguments) =>
    {
        // Table numbers are read the same way whatever the player's regional settings.
        long target = long.Parse(arguments[1], CultureInfo.InvariantCulture);
        return new MissionDisplayData
        {
            name = Tr.Format(cfgData.desc, shown?.Invoke(target) ?? target),
            progressCount = progress(),
            progressMaxCount = target,
            cfg = cfgData,
            arguments = arguments,
            map = map,
        };
    };
}
