/*
 * Restores or creates the player once the save has been read, then keeps it current through module
 * events and the polling in OnUpdate. Entering a scene stamps the start of play time and turns on
 * the scene timers; unloading it counts the remainder and turns them off, while the hour and day
 * check needs only an initialised player. A flush request makes the player rebuild its record,
 * which then goes into the save. The state itself lives in the PlayerData singleton; only timer
 * stamps and the scene flag are kept here.
 */
namespace LanternLane.Game.Data;

/// <summary>Owns the "Player" record and runs the player's timers.</summary>
public sealed class PlayerProcessor : Processor
{
    public const string PLAYER_SAVE_KEY = "Player";

    private const float _CHECK_ONLINE_INTERVAL = 1;
    private const float _CHECK_DAY_PASS_INTERVAL = 0.5f;
    private const float _CHECK_AP_INTERVAL = 2;
    private const float _CHECK_DONATE_INTERVAL = 5;
    private const float _CHECK_ORDER_INTERVAL = 30;

    private bool _isInScene;
    private float _lastOnlienCheckTime = -30;
    /// <summary>
    /// Starting below zero makes the first check due at once: even at time 0, 0 - (-10) exceeds the
    /// 0.5 second interval.
    /// </summary>
    private float _lastDailyPassCheckTime = -10;
    private float _lastAPCheckTime = -30;
    private float _lastDonateCheckTime = -10;
    /// <summary>
    /// Stays negative until the timer first fires, which CheckOrders reads as not yet armed.
    /// </summary>
    private float _lastOrderCheckTime = -10;

    private static PlayerData Player => PlayerData.Instance;

    protected override Type[] listenModuleEvents() =>
    [
        typeof(MEvent_SaveIsRead), typeof(MEvent_GameSaveFlushImmediately), typeof(MEvent_StartEnterGameScene),
        typeof(MEvent_SceneUnload), typeof(MEvent_PlayerADChargeAP), typeof(MEvent_ClockSetBack),
    ];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        switch (evt)
        {
            case MEvent_SaveIsRead: SaveRecords.Restore<PlayerSaveData>(PLAYER_SAVE_KEY, RestorePlayer, CreatePlayer); break;
            case MEvent_GameSaveFlushImmediately: HandleFlush(); break;
            case MEvent_StartEnterGameScene: HandleEnterGameScene(); break;
            case MEvent_SceneUnload: HandleSceneUnload(); break;
            case MEvent_PlayerADChargeAP: AddAP(GlobalConfig.Instance.apADRecoverTimes); break;
            // A recovery stamp left ahead of the clock would give RecoverAP a negative count, and
            // no charges until the clock caught up.
            case MEvent_ClockSetBack: Player.BoundStamps(); break;
        }
    }

    protected override void OnUpdate()
    {
        if (_isInScene && TimeUtil.RealIntervalPassed(ref _lastOnlienCheckTime, _CHECK_ONLINE_INTERVAL)) FlushPlayTime();
        if (Player.isInited && TimeUtil.shareRealTimeSincePlay - _lastDailyPassCheckTime >= _CHECK_DAY_PASS_INTERVAL) CheckGameClock();
        if (!_isInScene) return;
        if (TimeUtil.RealIntervalPassed(ref _lastAPCheckTime, _CHECK_AP_INTERVAL)) RecoverAP();
        if (TimeUtil.RealIntervalPassed(ref _lastDonateCheckTime, _CHECK_DONATE_INTERVAL)) CheckHighDays();
        CheckOrders();
    }

    private static void RestorePlayer(PlayerSaveData record)
    {
        Player.saveData = record;
        Player.Init();
    }

    private static void CreatePlayer()
    {
        Player.InitNew();
        HandleFlush();
    }

    private static void HandleFlush()
    {
        Player.Flush();
        SaveRecords.Write(PLAYER_SAVE_KEY, Player.saveData);
    }

    private void HandleEnterGameScene()
    {
        _isInScene = true;
        // Must precede the first FlushPlayTime: the player's enter time is not saved and starts at
        // 0, so that flush would otherwise add every second since 2019.
        SceneData.Instance.SetFirstEnterTime();
        Player.SetFirstEnterTime();
    }

    private void HandleSceneUnload()
    {
        // Counts the seconds since the last periodic flush, which the next scene entry would
        // discard by stamping a new start.
        FlushPlayTime();
        _isInScene = false;
    }

    private static void FlushPlayTime()
    {
        SceneData.Instance.FlushEnterTime();
        Player.FlushEnterTime();
    }

    private void CheckGameClock()
    {
        _lastDailyPassCheckTime = TimeUtil.shareRealTimeSincePlay;
        var before = GlobalData.visualDay;
        var now = GlobalData.visualDay = PlayTimeUtils.GetCurTime();
        if (now.hour != before.hour) CommonEventList.Instance.evtHour.Dispatch();
        if (now.day != before.day) new MEvent_PlayerDayIsPass().Dispatch();
    }

    private static void RecoverAP()
    {
        var now = TimeUtil.share2019TimeSec;
        if (Player.ap >= GlobalConfig.Instance.apMax)
        {
            // While the battery is full the stamp follows the clock, so time spent full earns
            // nothing once a charge is used.
            Player.apRecoverTime = now;
            return;
        }
        long interval = GlobalConfig.Instance.apRecoverTime;
        // Whole intervals only: with an interval of 300 and a stamp 700 seconds old, this gives 2
        // charges and leaves the stamp 100 seconds old.
        var charges = (now - Player.apRecoverTime) / interval;
        if (charges <= 0) return;
        // The unfinished interval carries over.
        Player.apRecoverTime += charges * interval;
        AddAP(charges);
    }

    private static void AddAP(long charges)
    {
        // Charges beyond the maximum are dropped: at 4 of 5, adding 3 gives 5. The event goes out
        // even if the number stays the same.
        Player.ap = (int)Math.Min(GlobalConfig.Instance.apMax, Player.ap + charges);
        CommonEventList.Instance.evtApChange.Dispatch();
    }

    private static void CheckHighDays()
    {
        var today = TimeUtil.GetTodaySec2019();
        if (today == TreasureData.Instance.lastRefreshDonateTime) return;
        TreasureData.Instance.lastRefreshDonateTime = today;
        TreasureDealUtils.RefreshDonationImpact();
    }

    private void CheckOrders()
    {
        // The first pass only arms the timer.
        var isArmed = _lastOrderCheckTime >= 0;
        if (!TimeUtil.RealIntervalPassed(ref _lastOrderCheckTime, _CHECK_ORDER_INTERVAL) || !isArmed) return;
        var order = CommonEventList.Instance.evtOrderNew;
        order.times = 1;
        order.Dispatch();
    }
}
