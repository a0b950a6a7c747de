using System.Xml.Linq;
using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Trials;

/// <summary>Lets the <see cref="Monkey"/> loose on new games and on a late one, with real restarts.</summary>
public static class MonkeyTrial
{
    private const int LongestLaunch = 6000;

    /// <summary>A shorter trial cannot be expected to get everywhere.</summary>
    private const int ActionsToReachEveryPanel = 500_000;

    /// <summary>Odd seeds begin a new game, and even ones the late one.</summary>
    public static Findings Run(SavedGame late, int actions, int seeds, int firstSeed)
    {
        Findings total = Findings.Gather(Enumerable.Range(firstSeed, seeds), (seed, findings) => Play(seed % 2 == 0 ? late : null, actions / seeds, seed, findings));
        string[] missed = [.. AllPanels().Except(total.Panels.Keys)];
        total.Count("panelsMissed", missed.Length);
        total.Require(actions < ActionsToReachEveryPanel || missed.Length == 0, $"never opened: {string.Join(", ", missed)}");
        return total;
    }

    private static void Play(SavedGame? save, int actions, int seed, Findings findings)
    {
        var random = new Random(seed);
        using var player = new Player(save, findings);
        string left = "";
        while (findings.Faults.Count == 0 && actions - findings.Figures.GetValueOrDefault("actions") is > 0 and var remaining)
        {
            player.Seed = random.Next();

            // Now and then so short that the quit falls into the loading.
            int length = random.Next(1, random.Next(8) == 0 ? 30 : Math.Min(LongestLaunch, actions) + 1);
            Outcome outcome = player.Run(new Romp((int)Math.Min(length, remaining)));
            findings.Require(outcome.Notices.Count == 0 && (left == "" || outcome.Found == "" || outcome.Found == left), "a restart lost progress");
            if (outcome.Left != "") left = outcome.Left;
            player.Now += TimeSpan.FromSeconds(Math.Pow(10, random.NextDouble() * 5));
        }
    }

    /// <summary>The templates that fill the screen, apart from building blocks and the debug console.</summary>
    private static IEnumerable<string> AllPanels() =>
        Directory.EnumerateFiles(Path.Combine(Repository.ContentSources, "UI"), "*.xml", SearchOption.AllDirectories)
            .Where(file => Directory.GetParent(file)!.Name is not ("Kit" or "parts" or "debug") && XElement.Load(file).Attribute("anchor")?.Value == "fill")
            .Select(file => Path.GetFileNameWithoutExtension(file));

    /// <summary>The monkey begins on the start page.</summary>
    internal sealed record Romp(int Actions) : Errand
    {
        private const int ActionsWorthATour = 100;

        protected override void Run(GameDriver game, Findings findings)
        {
            var monkey = new Monkey(game, findings);
            monkey.Play(Actions / 2);
            if (Actions >= ActionsWorthATour && monkey.CanGoOn) new ShopTour(game).OpenMainPanels();

            // The quit comes in the middle of whatever is going on.
            monkey.Play(Actions - Actions / 2);
        }
    }
}
