namespace LanternLane.Game.Progression;

/// <summary>
/// The claimed missions and the lifetime counters that missions measure. A feature raises its counter and then calls
/// <see cref="MissionStatusChecker.HandleConditionChanged"/> with its condition type.
/// </summary>
public sealed class MissionData : ComponentSingleton<MissionData>
{
    /// <summary>The record last read or flushed.</summary>
    public MissionSaveData saveData = new();

    /// <summary>The indices of the claimed missions, each mapped to 1.</summary>
    public Dictionary<int, int> missionMap = [];

    /// <summary>The current mission group.</summary>
    public int level;
    public long historyBuyTimes;
    public long historyCheckTimes;
    public long historyBatteryCost;
    public long historyCheckInfos;

    /// <summary>The highest grade of treasure ever bought.</summary>
    public int historyTopLv;
    public long historyBreakTimes;
    public long historyFakeKeep;
    public long historyOrderTimes;
    public long historyPreOrderTimes;
    public long historySaleFake;
    public long donateTimes;

    /// <summary>Restores the state from <see cref="saveData"/>.</summary>
    public void Init()
    {
        missionMap = saveData.missionMap ?? [];
        level = saveData.level;
        historyBuyTimes = saveData.historyBuyTimes;
        historyCheckTimes = saveData.historyCheckTimes;
        historyBatteryCost = saveData.historyBatteryCost;
        historyCheckInfos = saveData.historyCheckInfos;
        historyTopLv = saveData.historyTopLv;
        historyBreakTimes = saveData.historyBreakTimes;
        historyFakeKeep = saveData.historyFakeKeep;
        historyOrderTimes = saveData.historyOrderTimes;
        historyPreOrderTimes = saveData.historyPreOrderTimes;
        historySaleFake = saveData.historySaleFake;
        donateTimes = saveData.donateTimes;
    }

    public void InitNew()
    {
        saveData = new MissionSaveData { level = 1 };
        Init();
    }

    public void Flush() => saveData = new MissionSaveData
    {
        missionMap = missionMap,
        level = level,
        historyBuyTimes = historyBuyTimes,
        historyCheckTimes = historyCheckTimes,
        historyBatteryCost = historyBatteryCost,
        historyCheckInfos = historyCheckInfos,
        historyTopLv = historyTopLv,
        historyBreakTimes = historyBreakTimes,
        historyFakeKeep = historyFakeKeep,
        historyOrderTimes = historyOrderTimes,
        historyPreOrderTimes = historyPreOrderTimes,
        historySaleFake = historySaleFake,
        donateTimes = donateTimes,
    };
}
