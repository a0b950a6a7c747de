namespace LanternLane.Game.Shell;

/// <summary>
/// The two save requests, and one reusable instance of each frequent event. A sender fills such an instance and
/// dispatches it at once; nobody keeps it.
/// </summary>
public sealed class CommonEventList : ComponentSingleton<CommonEventList>
{
    public MEvent_HUDRefresh evtHUD { get; private set; } = new();
    public MEvent_GameSaveFlush flushEvt { get; private set; } = new();
    public MEvent_GameSave saveEvt { get; private set; } = new();

    public MEvent_PlayerHourIsPass evtHour { get; } = new();
    public MEvent_PlayerAPChange evtApChange { get; } = new();

    public MEvent_SceneOnClick evtSceneOnClick { get; } = new();
    public MEvent_SceneClickEmpty evtSceneClickEmpty { get; } = new();
    public MEvent_BuffStart evtBuffStart { get; } = new();
    public MEvent_BuffEnd evtBuffEnd { get; } = new();

    public MEvent_GuestRemove evtGuestRemove { get; } = new();
    public MEvent_GuestRemoveInterest evtGuestRemoveInterest { get; } = new();
    public MEvent_GuestLeaving evtGuestLeave { get; } = new();
    public MEvent_GuestConvert evtGuestConvert { get; } = new();
    public MEvent_GuestUIWaitingOpen evtUIWaitingOpen { get; } = new();
    public MEvent_GuestUIWaitingClose evtUIWaitingClose { get; } = new();

    public MEvent_OrderCreateNew evtOrderNew { get; } = new();
    public MEvent_TreasureRemoved evtRemoved { get; } = new();

    public MEvent_GrowthSendLevelUp evtSendLvUp { get; } = new();
    public MEvent_GrowthLevelUp evtLvUp { get; } = new();
    public MEvent_GrowthRecalc evtRecalc { get; } = new();
    public MEvent_LevelSendUpgrade evtSendLevelUp { get; } = new();
    public MEvent_MissionStatusUpdate evtMissionStatusUpdate { get; } = new();
    public MEvent_GuideTriggerClose evtGuideTriggerClose { get; } = new();

    public void Init() => (evtHUD, flushEvt, saveEvt) = (new(), new(), new());

    /// <summary>Call after every change of saved state; the save follows within 30 seconds.</summary>
    public void SaveDelay()
    {
        flushEvt.Dispatch();
        saveEvt.Dispatch();
    }

    /// <summary>Writes every record and the file now; nothing before the save has been read.</summary>
    public void SaveImmediately()
    {
        if (PlayerData.Existing is not { isInited: true }) return;
        new MEvent_GameSaveFlushImmediately().Dispatch();
        new MEvent_GameSaveImmediately().Dispatch();
    }

    public void RecalcIncome()
    {
        evtRecalc.Dispatch();
        evtHUD.Dispatch();
    }

    /// <summary>Closes a one-shot hint, if it is the one running.</summary>
    public void CloseHint(int hint)
    {
        evtGuideTriggerClose.guideType = hint;
        evtGuideTriggerClose.Dispatch();
    }
}
