namespace LanternLane.Game.Shell;

/// <summary>Shows a rewarded video on request. Requests made before a reward share one video.</summary>
public sealed class ADManager : ComponentSingleton<ADManager>
{
    /// <summary>The name under which attribution knows the video service.</summary>
    public const string AD_PLATFORM = "local";

    private readonly List<Request> _requests = [];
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
    /// <param name="failure">Runs when the player gives up by declining a retry.</param>
    /// <remarks>
    /// A video closed early, or broken off, runs nothing: its requests wait for the next reward. Asked again for the
    /// same reason, the player means the same offer, so the new request takes the place of the one left waiting.
    /// </remarks>
    public void PlayAD(Action success, string reason, Action? failure = null)
    {
        if (_proxy == null)
        {
            CommonUI.ShowAlert("", "广告模块未能初始化");
            return;
        }
        _requests.RemoveAll(request => request.IsLeft && request.Reason == reason);
        _requests.Add(new Request(reason, success, failure));
        _reason = reason;
        AnalyticsEventProxy.Instance.ADStart(reason);
        _proxy.SetPlayADDirty();
    }

    public void FinishPlayAD()
    {
        Log.Info("finish AD");
        for (var i = 0; i < _requests.Count; i++) Log.Guard(_requests[i].Success);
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
        _proxy.OnPlayAbandoned = () => _requests.ForEach(request => request.IsLeft = true);
    }

    private void GiveUp()
    {
        Action[] failures = [.. _requests.Select(request => request.Failure).OfType<Action>()];
        Log.Info($"Play fail action : {failures.Length}");
        ForgetRequests();
        foreach (var failure in failures) Log.Guard(failure);
    }

    private void ForgetRequests()
    {
        _requests.Clear();
        _reason = null;
    }

    private sealed record Request(string Reason, Action Success, Action? Failure)
    {
        /// <summary>Its video was closed without a reward.</summary>
        public bool IsLeft { get; set; }
    }
}
