/*
 * Translates the service's callbacks into the step, error and flags of one RewardADProxy. Loading
 * success needs no record, since the proxy polls IsReady.
 */
namespace LanternLane.Game.Shell;

/// <summary>Only records what the service reports; the proxy reacts in its next update.</summary>
public sealed class RewardVideoListener(RewardADProxy proxy) : IRewardVideoListener
{
    public void OnLoaded(string placement) { }

    public void OnLoadFailed(string placement, string code, string message) => proxy.RecordError($"Loading:{code} , {message}");

    public void OnPlayStarted(string placement, VideoInfo info) => proxy.returnADSourceID = info.AdSourceId;

    public void OnPlayEnded(string placement, VideoInfo info) { }

    /// <summary>
    /// The requests were already handed over when the show began, so besides the error it must be
    /// marked as abandoned.
    /// </summary>
    public void OnPlayFailed(string placement, string code, string message)
    {
        proxy.RecordError($"Playing:{code} , {message}");
        proxy.RecordAbandoned();
    }

    public void OnClosed(string placement, bool rewarded, VideoInfo info)
    {
        Log.Info($"Video closed, rewarded : {rewarded}");
        // After a reward the step is already Reward; recording an abandonment here would overwrite
        // it and lose the payment.
        if (!rewarded) proxy.RecordAbandoned();
    }

    public void OnClicked(string placement, VideoInfo info) => proxy.RecordClick();

    public void OnReward(string placement, VideoInfo info) => proxy.curStep = RewardADProxy.STEP_REWARD;
}
