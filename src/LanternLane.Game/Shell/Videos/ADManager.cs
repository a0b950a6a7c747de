namespace LanternLane.Game.Shell;

/// <summary>Shows a rewarded video on request. Requests made before a reward share one video.</summary>
public sealed class ADManager : ComponentSingleton<ADManager>
{
    /// <summary>The name under which attribution knows the video service.</summary>
    public const string AD_PLATFORM = "local";

    private readonly List<Action> _actionList = [];
    private readonly List<Action> _failActionList = [];
    private readonly bool _testMode = false;
    private RewardADProxy? _proxy;
    private string? _reason;

    public bool isInited { get; private set; }

    private static string APP_ID => App.Current.Settings["videoAppId"];

    private static string APP_KEY => App.Current.Settings["videoAppKey"];

    public void Init()
    {
        var videos = Services.Videos;
        if (!videos.IsSupported)
        {
            Log.Info("Advertisement no support");
            return;
        }
        isInited = true;
        Log.Info($"Advertisement init, test mode : {_testMode}");
        videos.Initialize(APP_ID, APP_KEY);
        videos.DebugLogging = _testMode;
        Services.DesignEvents.SubscribeToImpressions(videos);
        CreateRewardAD();
    }

    /// <param name="success">Runs when the video's reward is granted.</param>
    /// <param name="reason">One of <see cref="ADReason"/>.</param>
    /// <param name="failure">Runs when the player gives up, by declining a retry or by closing the video early.</param>
    public void PlayAD(Action success, string reason, Action? failure = null)
    {
        if (_proxy == null)
        {
            CommonUI.ShowAlert("", "广告模块未能初始化");
            return;
        }
        _actionList.Add(success);
        if (failure != null) _failActionList.Add(failure);
        _reason = reason;
        AnalyticsEventProxy.Instance.ADStart(reason);
        _proxy.SetPlayADDirty();
    }

    public void FinishPlayAD()
    {
        Log.Info("finish AD");
        for (var i = 0; i < _actionList.Count; i++) Log.Guard(_actionList[i]);
        if (_proxy?.returnADSourceID is { Length: > 0 } source) Services.Attribution.AdShown(AD_PLATFORM, source, success: true);
        AnalyticsEventProxy.Instance.ADFinish(_reason);
        ForgetRequests();
    }

    public void FailToPlayAD(string error)
    {
        Log.Info("Play failed : " + error);
        AnalyticsEventProxy.Instance.ADRewardFailToShow(_reason, error);
        CommonUI.ShowConfirm("", "是否要重试播放广告?", needMask: true, () => _proxy?.SetPlayADDirty(), GiveUp, "重试", "取消");
    }

    private void CreateRewardAD()
    {
        Log.Info("Create new AD!");
        if (_proxy != null) return;
        _proxy = new Node("ADProxy", Node).Add<RewardADProxy>();
        _proxy.OnPlayADEnd = FinishPlayAD;
        _proxy.OnPlayFailed = FailToPlayAD;
        _proxy.OnPlayAbandoned = GiveUp;
    }

    private void GiveUp()
    {
        Log.Info($"Play fail action : {_failActionList.Count}");
        Action[] failures = [.. _failActionList];
        ForgetRequests();
        foreach (var failure in failures) Log.Guard(failure);
    }

    private void ForgetRequests()
    {
        _actionList.Clear();
        _failActionList.Clear();
        _reason = null;
    }
}
