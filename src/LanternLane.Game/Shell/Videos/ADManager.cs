namespace LanternLane.Game.Shell;

/// <summary>Shows a rewarded video on request. Requests made while a video loads share it.</summary>
public sealed class ADManager : ComponentSingleton<ADManager>
{
    /// <summary>The name under which attribution knows the video service.</summary>
    public const string AD_PLATFORM = "local";

    /// <summary>Asked for, and waiting for a video to show.</summary>
    private readonly List<Request> _requests = [];

    private readonly bool _testMode = false;
    private RewardADProxy? _proxy;

    /// <summary>What the video on screen was shown for; its reward pays these and nothing else.</summary>
    private Request[] _shown = [];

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
    /// A video closed early, or broken off, is the player's no: it runs nothing and its requests are forgotten, so
    /// that each offer stays where he left it and asking again asks anew. A request made while a video is already on
    /// screen waits for a video of its own.
    /// </remarks>
    public void PlayAD(Action success, string reason, Action? failure = null)
    {
        if (_proxy == null)
        {
            CommonUI.ShowAlert("", "广告模块未能初始化");
            return;
        }
        _requests.Add(new Request(reason, success, failure));
        AnalyticsEventProxy.Instance.ADStart(reason);
        _proxy.SetPlayADDirty();
    }

    public void FinishPlayAD()
    {
        Log.Info("finish AD");
        var shown = TakeShown();
        foreach (var request in shown) Log.Guard(request.Success);
        if (_proxy?.returnADSourceID is { Length: > 0 } source) Services.Attribution.AdShown(AD_PLATFORM, source, success: true);
        AnalyticsEventProxy.Instance.ADFinish(ReasonOf(shown));
    }

    public void FailToPlayAD(string error)
    {
        Log.Info("Play failed : " + error);
        AnalyticsEventProxy.Instance.ADRewardFailToShow(ReasonOf(_requests), error);
        CommonUI.ShowConfirm("", "是否要重试播放广告?", needMask: true, () => _proxy?.SetPlayADDirty(), GiveUp, "重试", "取消");
    }

    /// <summary>The reason of the newest request, which the analytics report for the whole video.</summary>
    private static string? ReasonOf(IReadOnlyList<Request> requests) => requests is [.., var newest] ? newest.Reason : null;

    private void CreateRewardAD()
    {
        Log.Info("Create new AD!");
        if (_proxy != null) return;
        _proxy = new Node("ADProxy", Node).Add<RewardADProxy>();
        _proxy.OnPlayShown = ShowRequests;
        _proxy.OnPlayADEnd = FinishPlayAD;
        _proxy.OnPlayFailed = FailToPlayAD;
        _proxy.OnPlayAbandoned = ForgetShown;
    }

    /// <summary>The video that begins to show is the one that every request so far waited for.</summary>
    private void ShowRequests()
    {
        _shown = [.. _requests];
        _requests.Clear();
    }

    private Request[] TakeShown()
    {
        var shown = _shown;
        _shown = [];
        return shown;
    }

    private void ForgetShown() => Log.Info($"Video left, requests forgotten : {TakeShown().Length}");

    private void GiveUp()
    {
        Action[] failures = [.. _requests.Select(request => request.Failure).OfType<Action>()];
        Log.Info($"Play fail action : {failures.Length}");
        _requests.Clear();
        foreach (var failure in failures) Log.Guard(failure);
    }

    private sealed record Request(string Reason, Action Success, Action? Failure);
}
