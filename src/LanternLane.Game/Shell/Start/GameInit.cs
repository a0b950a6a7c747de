/*
 * Starts the services, language, layers, modules and ads in a fixed order in OnStart, then drives
 * the per-frame work in OnUpdate. Each update first refreshes the shared times, so the task
 * managers that run after it see the values of the current frame. Pausing and quitting both save
 * through CommonEventList, if one exists by then.
 */
namespace LanternLane.Game.Shell;

/// <summary>The entry of the game: starts everything once, keeps the shared time base, and saves on pause and quit.</summary>
public sealed class GameInit : Component
{
    private const string ATTRIBUTION_CHANNEL = "_default_";
    private const float WALL_CLOCK_INTERVAL = 0.5f;

    private float _lastOnlienCheckTime = -30;

    /// <summary>The stored choice, or else the system's language.</summary>
    public static void InitLanguage()
    {
        var stored = App.Current.Preferences.GetString(GlobalData.PLAYERPREFS_LANGUAGE);
        // A stored value that is not a known language is passed over, and LanguageData chooses
        // instead.
        if (LanguageData.IsKnown(stored)) LanguageData.Language = stored;
        else LanguageData.InitLanguage();
        Log.Info("Language : " + LanguageData.Language);
    }

    protected override void OnStart()
    {
        var app = App.Current;
        Services.DesignEvents.Initialize();
        AnalyticsEventProxy.Instance.Init();
        AnalyticsEventProxy.Instance.EnterCover();
        Services.Attribution.Initialize(app.Settings["attributionKey"], ATTRIBUTION_CHANNEL);
        _ = HttpProxy.Instance;
        app.FrameRate = 60;
        app.KeepScreenAwake = true;
        // OnUpdate renews this every frame; setting it here gives the modules set up below a
        // current value before the first update.
        TimeUtil.shareTimeSincePlay = (float)Clock.Time;
        InitLanguage();
        RandomUtils.SetSeed(app.Host.Seed, 0);
        LayerManager.instance.Init();
        LocalizationConfig.Instance.Init();
        // Cells are created while lists are in use, so their texts are replaced as each cell
        // appears.
        RecycledList.CellCreated += LocalizationConfig.Instance.ReplaceUIString;
        CommonEventList.Instance.Init();
        ModuleList.instance.setup();
        ADManager.Instance.Init();
        GlobalData.shareCam = Camera.Main;
        GlobalData.ANDROID_APP_ID = app.Settings["applicationId"];
        if (app.Host.IsDebug) _ = DebugConsole.Instance;
        Log.Info("Game inited!");
    }

    protected override void OnUpdate()
    {
        TimeUtil.shareRealTimeSincePlay = (float)Clock.RealTime;
        TimeUtil.shareTimeSincePlay = (float)Clock.Time;
        if (TimeUtil.RealIntervalPassed(ref _lastOnlienCheckTime, WALL_CLOCK_INTERVAL))
        {
            var now = TimeUtil.GetCurrentSec2019();
            // Must be compared before the next line overwrites the previous reading. With 1000
            // stored, a reading of 990 counts as set back, while 1000 again does not.
            var isSetBack = now < TimeUtil.share2019TimeSec;
            TimeUtil.share2019TimeSec = now;
            TimeUtil.share2019TimeSecDouble = TimeUtil.GetCurrentSec2019Double();
            // Sent after both shared times are updated, so listeners already read the new time.
            // Nothing is sent until the save is initialised.
            if (isSetBack && SaveProcessor.IsInited) new MEvent_ClockSetBack().Dispatch();
        }
        MazeTaskManager.Instance.Update();
        MazeThreadTaskManager.Instance.Update();
    }

    protected override void OnPause(bool paused)
    {
        if (paused) CommonEventList.Existing?.SaveImmediately();
        else BgmManager.Existing?.Resume();
    }

    protected override void OnQuit()
    {
        // Goes out before the save, so that what listeners change in response can still be stored.
        new MEvent_GameQuit().Dispatch();
        CommonEventList.Existing?.SaveImmediately();
        MazeThreadTaskManager.Instance.Stop();
    }
}
