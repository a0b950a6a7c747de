namespace LanternLane.Bench;

internal static class Figures
{
    /// <summary>How many times the window stage runs, each a cold process, so that every panel is opened this often for the first time.</summary>
    public const int WindowRounds = 3;

    /// <summary>The timed keys, each also given over the bare frame of the same run, which takes out how fast the machine is.</summary>
    private static readonly (string Ms, string OverBare)[] Timed =
    [
        ("startPageMs", "startPageOverBare"), ("frameP99Ms", "frameP99OverBare"), ("updateMs", "updateOverBare"), ("panelOpenMs", "panelOpenOverBare"),
    ];

    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }

    public static double Round(double figure) => Math.Round(figure, figure < 1 ? 3 : figure < 100 ? 1 : 0);

    public static double MillisecondsSince(long timestamp) => Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds;

    /// <summary>
    /// One line for the whole run. A figure measured more than once is its median, and <c>spread</c> holds the least and
    /// the most of its samples; a panel's opening time is the median of its openings, one in each window round.
    /// </summary>
    public static JsonObject Summarise(double[] launches, JsonObject[] windows, JsonObject headless, double loadAverage)
    {
        double[] Each(string key) => [.. windows.Select(window => (double)window[key]!)];
        // A panel that opens of itself, such as a level-up, may come in some rounds only.
        Dictionary<string, double[]> openings = windows.SelectMany(window => window["panelsMs"]!.AsObject())
            .GroupBy(panel => panel.Key, panel => (double)panel.Value!).ToDictionary(panel => panel.Key, panel => panel.ToArray());
        string slowest = openings.MaxBy(panel => panel.Value.Median()).Key;
        Dictionary<string, double[]> samples = new()
        {
            ["startPageMs"] = launches,
            ["frameP99Ms"] = Each("frameP99Ms"),
            ["updateMs"] = Each("updateMs"),
            ["panelOpenMs"] = openings[slowest],
            ["bareMs"] = Each("bareMs"),
        };
        double bareMs = samples["bareMs"].Median();

        JsonObject figures = [];
        foreach ((string ms, string overBare) in Timed)
        {
            figures[ms] = Round(samples[ms].Median());
            figures[overBare] = Round(samples[ms].Median() / bareMs);
        }
        figures["frameOverBare"] = Round(Each("frameOverBare").Median());
        figures["updateGrowth"] = headless["updateGrowth"]!.DeepClone();
        figures["steadyBytesPerFrame"] = Each("steadyBytesPerFrame").Max();
        figures["residentMb"] = Each("residentMb").Max();
        figures["headlessSpeed"] = headless["headlessSpeed"]!.DeepClone();
        figures["bareMs"] = Round(bareMs);
        figures["loadAverage"] = Round(loadAverage);
        figures["slowestPanel"] = slowest;
        foreach (string key in new[] { "floorMs", "floorP99Ms", "probeMs", "probeP99Ms" }) figures[key] = Round(Each(key).Median());
        figures["panelsMs"] = new JsonObject(openings.Select(panel => KeyValuePair.Create(panel.Key, (JsonNode?)Round(panel.Value.Median()))));
        figures["spread"] = new JsonObject(samples.Select(key => KeyValuePair.Create(key.Key, (JsonNode?)new JsonArray(Round(key.Value.Min()), Round(key.Value.Max())))));
        return figures;
    }
}
