/*
 * Stands in for three services with one object and one log file. The interface methods are
 * explicit, so callers reach them only through the interface they hold, and each turns its
 * arguments into an event name and a label for Append. The service field of a line tells which
 * interface it came through.
 */
using System.Text.Json.Nodes;

namespace LanternLane.Game.Shell;

/// <summary>
/// Both analytics services and attribution, as JSON lines in one capped file of the data folder. Nothing leaves the
/// machine, so the application keys are not needed, and they are never written.
/// </summary>
public sealed class LocalAnalytics : ComponentSingleton<LocalAnalytics>, IPlainEventService, IDesignEventService, IAttributionService
{
    public const string FILE_NAME = "analytics.jsonl";

    private const string PLAIN = "plain";
    private const string DESIGN = "design";
    private const string ATTRIBUTION = "attribution";

    /// <summary>
    /// The cap is 256 * 1024 = 262144 bytes.
    /// </summary>
    private readonly LogFile _file = new(Path.Combine(Storage.Folder, FILE_NAME), maxBytes: 256 * 1024);
    private bool _logging;

    void IPlainEventService.Start(string appKey, string channel, bool logging)
    {
        // Governs only the echo to the game's log; the file gets its line in either case.
        _logging = logging;
        Append(PLAIN, "Start", channel);
    }

    void IPlainEventService.Event(string id, string? label)
    {
        if (_logging) Log.Info($"Plain event {id} {label}");
        Append(PLAIN, id, label);
    }

    void IDesignEventService.Initialize() => Append(DESIGN, "Start");

    void IDesignEventService.DesignEvent(string path) => Append(DESIGN, path);

    /// <summary>
    /// Each call adds a handler, so a second call with the same source would write every impression
    /// twice.
    /// </summary>
    void IDesignEventService.SubscribeToImpressions(IRewardVideoService videos) =>
        videos.Impression += info => Append(DESIGN, "Impression", info.AdSourceId);

    void IAttributionService.Initialize(string appKey, string channel) => Append(ATTRIBUTION, "Start", channel);

    void IAttributionService.AdClicked(string platform, string sourceId) => Append(ATTRIBUTION, "AdClicked", $"{platform}:{sourceId}");

    /// <summary>
    /// The outcome goes into the event name, so failed videos can be counted without reading
    /// labels.
    /// </summary>
    void IAttributionService.AdShown(string platform, string sourceId, bool success) =>
        Append(ATTRIBUTION, success ? "AdShown" : "AdNotShown", $"{platform}:{sourceId}");

    /// <summary>
    /// The file stays open for the life of the component and is released here.
    /// </summary>
    protected override void OnQuit() => _file.Dispose();

    private void Append(string service, string name, string? label = null)
    {
        var line = new JsonObject { ["time"] = Clock.UtcNow, ["service"] = service, ["event"] = name };
        // The key is left out when there is no label, while an empty label is still written.
        if (label != null) line["label"] = label;
        _file.Append(line.ToJsonString());
    }
}
