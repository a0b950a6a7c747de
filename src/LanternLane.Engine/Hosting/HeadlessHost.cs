/*
 * Lets a caller run the engine by hand: it moves time with Advance and queues events with Send,
 * and the next App.RunFrame takes in both.
 */
namespace LanternLane.Engine.Hosting;

/// <summary>A host with no window, whose clocks move only when told to.</summary>
public sealed class HeadlessHost(string contentFolder, string dataFolder) : IHost
{
    private readonly Queue<HostEvent> _events = [];

    public string ContentFolder => contentFolder;

    public string DataFolder => dataFolder;

    public string Locale { get; init; } = "en";

    public bool IsDebug { get; init; }

    public int Seed { get; init; }

    public DateTime UtcNow { get; set; } = new(2027, 1, 4, 12, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo TimeZone => TimeZoneInfo.Utc;

    public double Elapsed { get; private set; }

    public List<string> OpenedAddresses { get; } = [];

    /// <summary>
    /// A step over 5 seconds between frames counts as a wall clock gap, so after Advance(6) the
    /// next frame has a Delta of 0.
    /// </summary>
    public void Advance(double seconds)
    {
        Elapsed += seconds;
        // Rounding makes 1/60 s 166667 ticks, where a bare cast would give 166666.
        UtcNow = UtcNow.AddTicks((long)Math.Round(seconds * TimeSpan.TicksPerSecond));
    }

    public void Send(HostEvent hostEvent) => _events.Enqueue(hostEvent);

    public bool TryPollEvent(out HostEvent hostEvent) => _events.TryDequeue(out hostEvent);

    public void OpenAddress(string address) => OpenedAddresses.Add(address);
}
