/*
 * Turns module events into changes of the mission state and redraws of the mission panel. A claim
 * or a promotion is checked for completion, changes the shared MissionData and pays, then ends in
 * AnnounceChange, which notifies listeners and asks for a delayed save. The handlers keep no state
 * of their own. MissionData gets its record when the save is read, and the later handlers count on
 * that.
 */
namespace LanternLane.Game.Progression;

/// <summary>Owns the "Mission" record and the mission panel; pays claims and promotes the player to the next group.</summary>
public sealed class MissionProcessor : UIProcessor
{
    public const string MODULE_SAVE_KEY = "Mission";
    public const string UI_MISSION_PATH = "UI/mission/UIMission";

    protected override Type[] listenModuleEvents() =>
    [
        typeof(MEvent_SaveIsRead), typeof(MEvent_GameSaveFlushImmediately), typeof(MEvent_StartEnterGameScene),
        typeof(MEvent_MissionCompletedNotify), typeof(MEvent_HUDSwitchLanguage), typeof(MEvent_MissionUIOpen), typeof(MEvent_MissionUIClose),
        typeof(MEvent_MissionStatusUpdate), typeof(MEvent_MissionSendLevelUp), typeof(MEvent_MissionForceInit), typeof(MEvent_SceneUnload),
    ];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        // The panel's open and close events have no case below, because RegistBinder ties them to
        // the panel.
        base.receivedModuleEvent(evt);
        switch (evt)
        {
            case MEvent_SaveIsRead: HandleSaveRead(); break;
            case MEvent_GameSaveFlushImmediately: HandleGameSaveFlush(); break;
            case MEvent_StartEnterGameScene or MEvent_MissionForceInit: HandleStartEnterGameScene(); break;
            case MEvent_MissionCompletedNotify claim: HandleMissionCompleted(claim); break;
            case MEvent_HUDSwitchLanguage: HandleSwitchLanguage(); break;
            case MEvent_MissionStatusUpdate: RefreshUI(); break;
            case MEvent_MissionSendLevelUp: HandleMissionSendLevelUp(); break;
            case MEvent_SceneUnload: HandleSceneUnload(); break;
        }
    }

    protected override void RegistBinder() =>
        Bind<UIMission, MEvent_MissionUIOpen, MEvent_MissionUIClose>(PanelConst.MISSION, UI_MISSION_PATH, (panel, _) => panel.InitData());

    private static void HandleSaveRead() => SaveRecords.Restore<MissionSaveData>(
        MODULE_SAVE_KEY,
        restore: record =>
        {
            // Init runs after the assignment so that it finds the restored record in place.
            MissionData.Instance.saveData = record;
            MissionData.Instance.Init();
        },
        create: () =>
        {
            MissionData.Instance.InitNew();
            HandleGameSaveFlush();
        });

    private static void HandleGameSaveFlush()
    {
        // Flush has to come first, since Write takes saveData as it stands at that moment.
        MissionData.Instance.Flush();
        SaveRecords.Write(MODULE_SAVE_KEY, MissionData.Instance.saveData);
    }

    private static void HandleStartEnterGameScene() => MissionManager.Instance.Init();

    private static void HandleSwitchLanguage()
    {
        // Init rebuilds the entries, so an open panel must then fetch them again or its cells
        // would go on showing the old ones.
        MissionManager.Instance.Init();
        GetPanel<UIMission>()?.ReloadEntries();
    }

    private static void RefreshUI() => GetPanel<UIMission>()?.InitData();

    private static void HandleSceneUnload() => new MEvent_MissionUIClose().Dispatch();

    private static void HandleMissionCompleted(MEvent_MissionCompletedNotify claim)
    {
        if (claim.showData is not { missionCfg: { } row } entry || !entry.IsCompleted()) return;
        // TryAdd is the guard against paying twice. If row 7 is claimed two times, the first call
        // adds key 7 and goes on, while the second finds the key and returns before AddReward.
        if (!MissionData.Instance.missionMap.TryAdd(row.index, 1)) return;
        MissionUtils.AddReward(entry, claim.uiPos);
        MissionManager.Instance.RemoveMission(row);
        AnnounceChange();
    }

    private static void HandleMissionSendLevelUp()
    {
        var missions = MissionManager.Instance;
        // TrueForAll is true for an empty list, so a group with no running missions left passes.
        if (!missions.GetCurrentLvRunningDatas(missions.missionDatas).TrueForAll(entry => entry.IsCompleted())) return;

        // Read before the level rises, so reward and story belong to the group being left: at
        // level 3, row 3 pays, the level becomes 4, and row 3 names the story. Without a row, both
        // are skipped.
        var finished = MissionLevelConfig.Instance.GetCfg(MissionData.Instance.level);
        if (finished is not null) MissionUtils.AddRewardInGroup(finished);
        MissionData.Instance.level++;
        new MEvent_MissionUIClose().Dispatch();
        AnnounceChange();
        if (finished is not null) new MEvent_StoryStart { storyGroupID = finished.openStory }.Dispatch();
    }

    /// <summary>
    /// Call it only after the state has changed, because listeners redraw from that state.
    /// </summary>
    private static void AnnounceChange()
    {
        var events = CommonEventList.Instance;
        events.evtMissionStatusUpdate.Dispatch();
        events.SaveDelay();
        events.evtHUD.Dispatch();
    }
}
