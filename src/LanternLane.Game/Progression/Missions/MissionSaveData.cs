/*
 * Plain data that MissionProcessor hands to MissionData on reading and writes back on each flush.
 */
namespace LanternLane.Game.Progression;

/// <summary>The "Mission" record of the save.</summary>
public sealed class MissionSaveData : ISavedRecord
{
    public Dictionary<int, int>? missionMap = [];
    public int level;
    public long historyBuyTimes;
    public long historyCheckTimes;
    public long historyBatteryCost;
    public long historyCheckInfos;
    public int historyTopLv;
    public long historyBreakTimes;
    public long historyFakeKeep;
    public long historyOrderTimes;
    public long historyPreOrderTimes;
    public long historySaleFake;
    public long donateTimes;

    /// <summary>
    /// Groups count from 1, so a record with level 0 or below comes out as level 1.
    /// </summary>
    public void Repair() => level = Math.Max(SaveRecords.Bounded(level), 1);
}
