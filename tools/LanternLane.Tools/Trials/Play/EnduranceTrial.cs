using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Trials;

/// <summary>One long launch, played in turns by the careful player and the <see cref="Monkey"/>. Memory and the number of scene objects must level off.</summary>
public static class EnduranceTrial
{
    private const int Stretches = 10;
    private const int SamplesAStretch = 6;

    /// <summary>From the middle of the run to its end. Guests come and go, and pools and caches are still filling a little.</summary>
    private const double MostGrowth = 1.1;

    public static Findings Run(SavedGame save, int minutes, int seed)
    {
        var findings = new Findings();
        using var player = new Player(save, findings) { Seed = seed };
        player.Run(new LongDay(minutes));
        return findings;
    }

    internal sealed record LongDay(int Minutes) : Errand
    {
        private static readonly Dictionary<string, Func<long>> Gauges = new()
        {
            ["nodes"] = () => Stage.Roots.Sum(CountNodes),
            ["components"] = () => Stage.FindAll<Component>(includeInactive: true).Count,
            ["heapKb"] = () => GC.GetTotalMemory(forceFullCollection: true) / 1024,
            ["residentMb"] = () => Environment.WorkingSet >> 20,
        };

        /// <summary>Reports each gauge's mean over each tenth of the run, as "nodes0" to "nodes9".</summary>
        protected override void Run(GameDriver game, Findings findings)
        {
            game.EnterShop();
            var tour = new ShopTour(game);
            var monkey = new Monkey(game, findings) { PressesBack = false };
            TimeSpan turn = TimeSpan.FromMinutes(Minutes) / (Stretches * SamplesAStretch);
            Dictionary<string, List<long>> samples = Gauges.Keys.ToDictionary(name => name, _ => new List<long>());
            for (int sample = 1; sample <= Stretches * SamplesAStretch; sample++)
            {
                tour.Trade(turn / 2);

                // Engine time, which leaves out the pauses.
                while (Clock.Time < turn.TotalSeconds * sample && monkey.CanGoOn) monkey.Step();
                if (!monkey.CanGoOn)
                {
                    // A launch cut short has measured nothing, and must not pass for one that levelled off.
                    findings.Require(!game.App.IsQuitting, $"the game quit at {Clock.Time:F0} s, before the end of the run");
                    return;
                }
                tour.ReturnToFloor();
                foreach ((string name, Func<long> read) in Gauges) samples[name].Add(read());
            }
            findings.Count("minutesPlayed", (long)Clock.Time / 60);
            foreach ((string name, List<long> values) in samples)
            {
                double[] means = [.. values.Chunk(SamplesAStretch).Select(stretch => stretch.Average())];
                foreach ((int stretch, double mean) in means.Index()) findings.Count($"{name}{stretch}", (long)mean);
                findings.Require(means[^1] <= means[Stretches / 2 - 1] * MostGrowth, $"{name} keeps growing");
            }
        }

        private static long CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);
    }
}
