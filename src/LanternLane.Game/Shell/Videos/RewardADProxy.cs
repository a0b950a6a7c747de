/*
 * Runs a state machine, at most one step an update: WaitingLoading asks the service for a video,
 * WaitingLoaded polls until it is ready, Ready holds it until someone asks, and Playing lasts
 * until the listener moves the step on. A reward passes through Reward to OnPlayADEnd, while a
 * video that fails or is left goes back to WaitingLoading and raises OnPlayAbandoned. The listener
 * sets the step and flags from inside service calls; OnUpdate acts on them, so the owner's
 * callbacks run from there.
 */
using System.Collections.ObjectModel;

namespace LanternLane.Game.Shell;

/// <summary>Keeps a video loaded, shows it when asked, and waits behind a mask for at most five seconds.</summary>
public sealed class RewardADProxy : Component
{
    public const string STEP_WAITING_LOADING = "WaitingLoading";
    public const string STEP_WAITING_LOADED = "WaitingLoaded";
    public const string STEP_READY = "Ready";
    public const string STEP_PLAYING = "Playing";
    public const string STEP_REWARD = "Reward";

    private const float TIME_OUT = 5;
    private const float _CHECK_ONLINE_INTERVAL = 2.5f;

    public readonly string placementID = App.Current.Settings["videoPlacement"];
    public string? returnADSourceID;

    /// <summary>A video is about to show for what has been asked so far.</summary>
    public Action? OnPlayShown;

    public Action? OnPlayADEnd;
    public Action<string>? OnPlayFailed;

    /// <summary>A video that had begun ended without its reward.</summary>
    public Action? OnPlayAbandoned;

    private static RewardVideoListener? callbackListener;

    private bool _isNeedShow;
    private bool _isClickAD;
    private bool _isAbandoned;
    private string _errorMsg = "";
    /// <summary>
    /// Far enough back that the first load does not wait for the interval.
    /// </summary>
    private float _lastOnlienCheckTime = -30;
    private int _maskID = CommonUI.NO_MASK;
    private float _lastOpenMaskTime = -1;

    public string curStep { get; internal set; } = STEP_WAITING_LOADING;

    private static IReadOnlyDictionary<string, string> NoExtras => ReadOnlyDictionary<string, string>.Empty;

    /// <summary>
    /// Asking again behind an open mask keeps the first deadline: asked at 10 s and again at 13 s,
    /// the wait still ends at 15 s unless a video is playing.
    /// </summary>
    public void SetPlayADDirty()
    {
        Log.Info("Current AD Status : " + curStep);
        _isNeedShow = true;
        if (IsADMaskShowing()) return;
        _lastOpenMaskTime = (float)Clock.RealTime;
        _maskID = CommonUI.ShowUIMask(Tr.Text("广告加载中"));
    }

    public bool IsADReady(string adUnit) => Services.Videos.IsReady(adUnit);

    public bool IsADMaskShowing() => _maskID != CommonUI.NO_MASK;

    internal void RecordError(string text)
    {
        _errorMsg = text;
        Log.Info("load error : " + text);
        curStep = STEP_WAITING_LOADING;
    }

    internal void RecordAbandoned()
    {
        _isAbandoned = true;
        curStep = STEP_WAITING_LOADING;
    }

    internal void RecordClick() => _isClickAD = true;

    protected override void OnUpdate()
    {
        var now = (float)Clock.RealTime;
        if (_isAbandoned)
        {
            _isAbandoned = false;
            OnPlayAbandoned?.Invoke();
        }
        // Only loading is spaced out. Each step run restarts the interval, so after a video the
        // next load comes more than 2.5 s later.
        if (curStep != STEP_WAITING_LOADING || now - _lastOnlienCheckTime > _CHECK_ONLINE_INTERVAL)
        {
            _lastOnlienCheckTime = now;
            RunStep();
        }

        // A request made while a video is on screen waits for the next one, and its five seconds begin when this ends.
        if (IsADMaskShowing() && curStep == STEP_PLAYING) _lastOpenMaskTime = now;
        else if (IsADMaskShowing() && now - _lastOpenMaskTime >= TIME_OUT) TimeOut();
        // A click without a known source is dropped, as the flag is cleared either way.
        if (_isClickAD && returnADSourceID is { Length: > 0 } source) Services.Attribution.AdClicked(ADManager.AD_PLATFORM, source);
        _isClickAD = false;
    }

    private void RunStep()
    {
        switch (curStep)
        {
            case STEP_WAITING_LOADING:
                // Set before Load, which may report a failure before it returns. Set afterwards,
                // it would overwrite the step from RecordError and no further load would be tried.
                curStep = STEP_WAITING_LOADED;
                Load();
                break;
            case STEP_WAITING_LOADED when IsADReady(placementID):
                curStep = STEP_READY;
                break;
            case STEP_READY when _isNeedShow:
                // The wait, the step and the requests are settled before Show, because a show that
                // fails at once records its own error and step, which must stand.
                EndWait();
                curStep = STEP_PLAYING;
                Log.Info("Show video");
                OnPlayShown?.Invoke();
                Services.Videos.Show(placementID, NoExtras);
                break;
            case STEP_REWARD:
                curStep = STEP_WAITING_LOADING;
                OnPlayADEnd?.Invoke();
                break;
        }
    }

    private void Load()
    {
        if (callbackListener == null)
        {
            Services.Videos.Listener = callbackListener = new RewardVideoListener(this);
            Log.Info("Video listener registered");
        }
        Services.Videos.Load(placementID, NoExtras);
    }

    private void TimeOut()
    {
        // Copied before EndWait clears it, for example "Loading:1 , No video available". The wait
        // ends before the callback, so that a retry finds no mask and gets a fresh five seconds.
        var error = _errorMsg.Length > 0 ? _errorMsg : "TimeOut";
        EndWait();
        OnPlayFailed?.Invoke(error);
    }

    private void EndWait()
    {
        CommonUI.CloseUIMask(ref _maskID);
        (_isNeedShow, _lastOpenMaskTime, _errorMsg) = (false, -1, "");
    }
}
