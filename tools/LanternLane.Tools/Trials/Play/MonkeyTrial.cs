using System.Xml.Linq;
using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Trials;

/// <summary>Lets the <see cref="Monkey"/> loose on new games and on a late one, with real restarts.</summary>
public static class MonkeyTrial
{
    private const int LongestLaunch = 6000;

    /// <summary>A shorter trial cannot be expected to get everywhere.</summary>
    private const int ActionsToReachEveryPanel = 500_000;

    /// <summary>No tap leads to these.</summary>
    private static readonly string[] OutOfReach = ["RouteMap", "UICredits", "UIGuideMask", "UIGuideTalk"];

    /// <summary>Odd seeds begin a new game, and even ones the late one.</summary>
    public static Findings Run(SavedGame late, int actions, int seeds, int firstSeed)
    {
        Findings total = Findings.Gather(Enumerable.Range(firstSeed, seeds), (seed, findings) => Play(seed % 2 == 0 ? late : null, actions / seeds, seed, findings));
        string[] missed = [.. AllPanels().Except(total.Panels.Keys)];
        foreach (string panel in missed) total.CountPanel(panel, times: 0);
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

    private static IEnumerable<string> AllPanels() =>
        Directory.EnumerateFiles(Path.Combine(Repository.ContentSources, "UI"), "*.xml", SearchOption.AllDirectories)
            .Where(IsPanel)
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Except(OutOfReach);

    /// <summary>The hints, and whatever else fills the screen, apart from building blocks and the debug console.</summary>
    private static bool IsPanel(string template) => Directory.GetParent(template)!.Name switch
    {
        "trigger" => true,
        "Kit" or "parts" or "debug" => false,
        _ => XElement.Load(template).Attribute("anchor")?.Value == "fill",
    };

    /// <summary>The monkey begins on the start page.</summary>
    internal sealed record Romp(int Actions) : Errand
    {
        private const int ActionsWorthATour = 100;

        protected override void Run(GameDriver game, Findings findings)
        {
            var monkey = new Monkey(game, findings);
            monkey.Play(Actions / 2);
            if (Actions >= ActionsWorthATour && monkey.CanGoOn)
            {
                var tour = new ShopTour(game);
                tour.OpenMainPanels();
                tour.Trade(TimeSpan.FromMinutes(3));
            }

            // The quit comes in the middle of whatever is going on.
            monkey.Play(Actions - Actions / 2);
        }
    }
}
