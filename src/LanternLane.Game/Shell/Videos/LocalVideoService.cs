/*
 * Plays out a rewarded video inside the game: Load marks a placement as loaded, Show spends that
 * mark and puts up a card, and the way the card closes is reported to the Listener. Load answers
 * the Listener before it returns, so a caller must have its own state in order first. One load is
 * good for one showing.
 */
namespace LanternLane.Game.Shell;

/// <summary>The game's own rewarded video: a <see cref="VideoCard"/> that shows off a treasure of the catalogue.</summary>
public sealed class LocalVideoService : ComponentSingleton<LocalVideoService>, IRewardVideoService
{
    private const string CARD_PATH = "UI/Common/VideoCard";

    private static readonly VideoInfo Info = new("catalogue");

    private string? _loadedPlacement;

    public event Action<VideoInfo>? Impression;

    public bool IsSupported => true;

    public bool DebugLogging { private get; set; }

    public IRewardVideoListener? Listener { private get; set; }

    /// <summary>While false every load fails, and a video that was already loaded is lost.</summary>
    public bool IsAvailable
    {
        get;
        // The field is set first because Load reads IsAvailable to drop the video and report the
        // failure. Setting it back to true loads nothing by itself.
        set
        {
            field = value;
            if (!value && _loadedPlacement is { } placement) Load(placement);
        }
    } = true;

    public void Initialize(string appId, string appKey) => _loadedPlacement = null;

    public void Load(string placement, IReadOnlyDictionary<string, string> extras) => Load(placement);

    public bool IsReady(string placement) => _loadedPlacement == placement;

    public void Show(string placement, IReadOnlyDictionary<string, string> extras)
    {
        // Readiness has to be read before the mark is cleared. The mark goes even when no card can
        // be made, so a failed show needs a new load too.
        var template = IsReady(placement) ? Content.Load<Template>(CARD_PATH) : null;
        _loadedPlacement = null;
        if (template == null || Tr.Instantiate(template).Get<VideoCard>() is not { } card)
        {
            Listener?.OnPlayFailed(placement, "2", "No video to show");
            return;
        }
        card.Clicked += () => Listener?.OnClicked(placement, Info);
        card.Closed += watched => Finish(placement, watched);

        // The topmost layer, so that nothing that opens meanwhile can cover the card.
        LayerManager.instance.uiContainer.AddLoading(card.Node);
        Listener?.OnPlayStarted(placement, Info);
        Impression?.Invoke(Info);
    }

    private void Load(string placement)
    {
        if (DebugLogging) Log.Info($"Video load, available : {IsAvailable}");
        _loadedPlacement = IsAvailable ? placement : null;
        if (IsAvailable) Listener?.OnLoaded(placement);
        else Listener?.OnLoadFailed(placement, "1", "No video available");
    }

    /// <summary>
    /// A card left early sends only OnClosed with false. The reward goes out before the close, as
    /// IRewardVideoListener promises.
    /// </summary>
    private void Finish(string placement, bool watched)
    {
        if (watched)
        {
            Listener?.OnPlayEnded(placement, Info);
            Listener?.OnReward(placement, Info);
        }
        Listener?.OnClosed(placement, watched, Info);
    }
}
