namespace LanternLane.Game.Shell;

/// <summary>Loads and shows the videos for which the player is rewarded.</summary>
public interface IRewardVideoService
{
    /// <summary>A video has begun to show.</summary>
    event Action<VideoInfo>? Impression;

    bool IsSupported { get; }

    bool DebugLogging { set; }

    IRewardVideoListener? Listener { set; }

    void Initialize(string appId, string appKey);

    void Load(string placement, IReadOnlyDictionary<string, string> extras);

    bool IsReady(string placement);

    void Show(string placement, IReadOnlyDictionary<string, string> extras);
}

/// <summary>What becomes of a video. A reward comes before the close.</summary>
public interface IRewardVideoListener
{
    void OnLoaded(string placement);

    void OnLoadFailed(string placement, string code, string message);

    void OnPlayStarted(string placement, VideoInfo info);

    void OnPlayEnded(string placement, VideoInfo info);

    void OnPlayFailed(string placement, string code, string message);

    void OnClosed(string placement, bool rewarded, VideoInfo info);

    void OnClicked(string placement, VideoInfo info);

    void OnReward(string placement, VideoInfo info);
}

public readonly record struct VideoInfo(string AdSourceId);
