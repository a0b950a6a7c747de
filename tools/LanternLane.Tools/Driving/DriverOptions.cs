namespace LanternLane.Tools.Driving;

public sealed record DriverOptions(string DataFolder)
{
    public int Seed { get; init; } = 1;

    public DateTime Now { get; init; } = new(2027, 1, 4, 12, 0, 0, DateTimeKind.Utc);

    public string Locale { get; init; } = "en";

    public bool Debug { get; init; }

    /// <summary>Plain JSON in place of a table, by the table's file name without ".json".</summary>
    public Dictionary<string, string> Tables { get; init; } = [];
}
