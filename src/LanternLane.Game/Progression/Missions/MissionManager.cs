/*
 * Holds the unclaimed missions in three collections that must agree: a sorted list, lists by
 * condition type, and a map by row index. InitDatas fills them once from the scene's rows and the
 * global ones, and Init empties them first to force a rebuild. Progress reports pass through
 * HandleConditionChanged to the checker's handlers, which work on these same entries.
 * RemoveMission takes an entry out of all three.
 */
namespace LanternLane.Game.Progression;

/// <summary>The live missions: those of the current scene that have not been claimed yet.</summary>
public sealed class MissionManager : ComponentSingleton<MissionManager>
{
    /// <summary>The live entries, by their rows' sort values.</summary>
    public List<MissionDisplayData> missionDatas = [];

    /// <summary>The same entries by condition type.</summary>
    public Dictionary<int, List<MissionDisplayData>> missionDatasMap = [];

    private readonly MissionGeneractor _generactor = new();
    private readonly MissionStatusChecker _checker = new();
    /// <summary>
    /// By row index; being in here is what makes a mission live.
    /// </summary>
    private Dictionary<int, MissionDisplayData> _missionMap = [];
    private bool _isInited;

    /// <summary>Forgets every entry and builds them afresh.</summary>
    public void Init()
    {
        (missionDatas, missionDatasMap, _missionMap, _isInited) = ([], [], [], false);
        InitDatas();
    }

    public void InitDatas()
    {
        // Further calls change nothing until Init clears the flag.
        if (_isInited) return;
        var table = MissionConfig.Instance;
        var sceneRows = table.GetCfgsBySceneName(PlayerData.Instance.currentScene) ?? [];
        foreach (var row in sceneRows.Concat(table.globalCfgList))
        {
            // Claimed missions are left out, so the claims must have been restored from the save
            // before this runs.
            if (!MissionData.Instance.missionMap.ContainsKey(row.index)) AddMission(row);
        }
        // Set before the event below, so a listener that reports progress in answer does not ask
        // for another build. The sort also comes first, so listeners find the list in order.
        _isInited = true;
        SortDisplayDatas();
        CommonEventList.Instance.evtMissionStatusUpdate.Dispatch();
        Log.Info("mission all inited");
    }

    public void SortDisplayDatas() => missionDatas.Sort(CompareSort);

    public void HandleConditionChanged(int[] conditionTypes, object[] args)
    {
        // Until the missions are built there are no entries for the handlers to update.
        if (!_isInited) new MEvent_MissionForceInit().Dispatch();
        bool anyCompleted = false;
        foreach (int type in conditionTypes)
        {
            if (_checker.missionHandlerSet.TryGetValue(type, out var check))
            {
                // The |= runs the check for every type, even after an earlier one has completed
                // something; || would skip the rest. A type with no list of its own gets the whole
                // list.
                anyCompleted |= check(type, missionDatasMap.GetValueOrDefault(type, missionDatas), args);
            }
            else
            {
                Log.Info("can't find condition type refreshFunc : " + type);
            }
        }
        // One event covers the whole call, however many missions were completed.
        if (anyCompleted) CommonEventList.Instance.evtMissionStatusUpdate.Dispatch();
    }

    public MissionDisplayData? GetMission(int index) => _missionMap.GetValueOrDefault(index);

    /// <summary>Whether the entry's mission still waits to be claimed.</summary>
    public bool IsLive(MissionDisplayData entry) => entry.missionCfg is { } row && _missionMap.ContainsKey(row.index);

    public void RemoveMission(MissionConfigData row)
    {
        bool IsOfRow(MissionDisplayData entry) => entry.missionCfg?.index == row.index;

        // A mission that is not live is ignored, so removing it twice does no more than once.
        if (missionDatas.Find(IsOfRow) is not { } first) return;
        missionDatas.Remove(first);
        // AddMission files entries under the row's type and this looks under the condition's, so
        // the two must be equal.
        missionDatasMap[first.cfg.type].RemoveAll(IsOfRow);
        _missionMap.Remove(row.index);
    }

    /// <summary>The entries of the current group and of earlier ones.</summary>
    public List<MissionDisplayData> GetCurrentLvRunningDatas(List<MissionDisplayData>? list) =>
        list?.FindAll(entry => IsLessOrEqualLevelGroup(entry, MissionData.Instance.level)) ?? [];

    /// <summary>
    /// Ungrouped missions give -1, which would pass the comparison, so they are ruled out first.
    /// For group 2, missions of groups 1 and 2 pass, and those of 3 or of none do not.
    /// </summary>
    public bool IsLessOrEqualLevelGroup(MissionDisplayData? entry, int group) => GetDataLevelGroup(entry) is var own and not -1 && own <= group;

    /// <summary>The group that lists the entry's mission, or -1.</summary>
    public int GetDataLevelGroup(MissionDisplayData? entry) =>
        entry?.missionCfg is { } row && MissionLevelConfig.Instance.TryGetLv(row.index, out int group) ? group : -1;

    /// <summary>Every mission of a group; claimed ones get an entry that is not kept.</summary>
    public List<MissionDisplayData> GetLvGroupDisplayData(int group)
    {
        List<MissionDisplayData> entries = [];
        foreach (int index in MissionLevelConfig.Instance.GetCfg(group)?.missionIds ?? [])
        {
            var entry = GetMission(index);
            // An entry made here stays out of _missionMap, so IsDone counts it as done and it
            // sorts after the missions with work left.
            if (entry is null && MissionConfig.Instance.GetAchievementCfg(index) is { } row) entry = _generactor.CreateShowData(row);
            if (entry is not null) entries.Add(entry);
        }
        entries.Sort(SortDatas);
        return entries;
    }

    /// <summary>Missions with work left come first.</summary>
    public int SortDatas(MissionDisplayData a, MissionDisplayData b) => IsDone(a) == IsDone(b) ? CompareSort(a, b) : IsDone(a) ? 1 : -1;

    /// <summary>
    /// This and the two searches below follow list order, so they rely on SortDisplayDatas having
    /// run since the last addition.
    /// </summary>
    public MissionDisplayData? GetFirstMission() => missionDatas.FirstOrDefault();

    public MissionDisplayData? GetFirstCompletedMission() => missionDatas.Find(entry => entry.IsCompleted());

    public MissionDisplayData? GetFirstRunningMission() => missionDatas.Find(entry => !entry.IsCompleted());

    /// <summary>
    /// Entries without a row compare as null and come first. Equal sort values may end up in either
    /// order, as List.Sort is not stable.
    /// </summary>
    private static int CompareSort(MissionDisplayData a, MissionDisplayData b) => Nullable.Compare(a.missionCfg?.sort, b.missionCfg?.sort);

    private bool IsDone(MissionDisplayData entry) => !IsLive(entry) || entry.IsCompleted();

    private void AddMission(MissionConfigData row)
    {
        // A row whose condition or creator is unknown is passed over and never becomes live.
        if (_generactor.CreateShowData(row) is not { } entry) return;
        missionDatas.Add(entry);
        // The new list goes into both the map and ofType, so the Add below reaches the one that
        // the map holds.
        if (!missionDatasMap.TryGetValue(row.type, out var ofType)) missionDatasMap[row.type] = ofType = [];
        ofType.Add(entry);
        // The first entry with an index keeps its place in the map; a repeat is only logged.
        if (!_missionMap.TryAdd(row.index, entry)) Log.Error("Have same key in mission : " + row.index);
    }
}
