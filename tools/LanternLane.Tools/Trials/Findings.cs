using System.Text.Json;

namespace LanternLane.Tools.Trials;

/// <summary>What a trial, or one launch of it, has counted and found wrong.</summary>
public sealed class Findings
{
    /// <summary>A trial leaves the rest of the machine's cores alone.</summary>
    private const int Workers = 3;

    public SortedDictionary<string, long> Figures { get; init; } = [];

    /// <summary>How often each panel was opened.</summary>
    public SortedDictionary<string, long> Panels { get; init; } = [];

    /// <summary>Empty when the trial has passed.</summary>
    public List<string> Faults { get; init; } = [];

    /// <summary>Runs cases side by side, and adds up what they find. Each fault is put down to its case.</summary>
    public static Findings Gather<T>(IEnumerable<T> cases, Action<T, Findings> run)
    {
        var total = new Findings();
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = Workers }, each =>
        {
            var own = new Findings();
            run(each, own);
            lock (total) total.Add(own, $"{each}: ");
        });
        return total;
    }

    public void Count(string figure, long amount = 1) => Figures[figure] = Figures.GetValueOrDefault(figure) + amount;

    public void CountPanel(string panel, long times = 1) => Panels[panel] = Panels.GetValueOrDefault(panel) + times;

    public void Require(bool holds, string fault)
    {
        if (!holds && !Faults.Contains(fault)) Faults.Add(fault);
    }

    public void Add(Findings other, string faultPrefix = "")
    {
        foreach ((string figure, long amount) in other.Figures) Count(figure, amount);
        foreach ((string panel, long times) in other.Panels) CountPanel(panel, times);
        Faults.AddRange(other.Faults.Select(fault => faultPrefix + fault));
    }

    /// <returns>The exit code.</returns>
    public int Print()
    {
        Console.WriteLine(JsonSerializer.Serialize(this, new JsonSerializerOptions(Json.Options) { PropertyNamingPolicy = JsonNamingPolicy.CamelCase }));
        return Faults.Count == 0 ? 0 : 1;
    }
}
