namespace LanternLane.Game.Shell;

/// <summary>Takes an event id with an optional label.</summary>
public interface IPlainEventService
{
    void Start(string appKey, string channel, bool logging);

    void Event(string id, string? label = null);
}

/// <summary>Takes one colon-separated path for each event.</summary>
public interface IDesignEventService
{
    void Initialize();

    void DesignEvent(string path);

    void SubscribeToImpressions(IRewardVideoService videos);
}

/// <summary>Hears which videos were watched and clicked.</summary>
public interface IAttributionService
{
    void Initialize(string appKey, string channel);

    void AdClicked(string platform, string sourceId);

    void AdShown(string platform, string sourceId, bool success);
}
