using LanternLane.Tools.Driving;
using SkiaSharp;

namespace LanternLane.Tools.Trials;

/// <summary>
/// One long launch, played in turns by the careful player and the <see cref="Monkey"/>, and drawn after every action as a
/// window would draw it. What the game holds, and the number of scene objects, must level off.
/// </summary>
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

            // Read after the collection, which has let go of what only the finalisers held.
            ["nativeKb"] = () => NativeHeap.HeldBytes() / 1024,
        };

        /// <summary>
        /// Reports each gauge's mean over each tenth of the run, as "nodes0" to "nodes9", and resident memory beside them,
        /// which also counts what the runtime sizes for itself and so is no test of the game.
        /// </summary>
        protected override void Run(GameDriver game, Findings findings)
        {
            game.EnterShop();
            var tour = new ShopTour(game);
            var monkey = new Monkey(game, findings) { PressesBack = false };
            using var window = new Window(game.App);
            TimeSpan turn = TimeSpan.FromMinutes(Minutes) / (Stretches * SamplesAStretch);
            Dictionary<string, List<long>> samples = Gauges.Keys.Append("residentMb").ToDictionary(name => name, _ => new List<long>());
            for (int sample = 1; sample <= Stretches * SamplesAStretch; sample++)
            {
                tour.Trade(turn / 2);

                // Engine time, which leaves out the pauses.
                while (Clock.Time < turn.TotalSeconds * sample && monkey.CanGoOn)
                {
                    monkey.Step();
                    window.Draw();
                }
                if (!monkey.CanGoOn)
                {
                    // A launch cut short has measured nothing, and must not pass for one that levelled off.
                    findings.Require(!game.App.IsQuitting, $"the game quit at {Clock.Time:F0} s, before the end of the run");
                    return;
                }
                tour.ReturnToFloor();
                window.Draw();
                foreach ((string name, Func<long> read) in Gauges) samples[name].Add(read());
                samples["residentMb"].Add(Environment.WorkingSet >> 20);
            }
            findings.Count("minutesPlayed", (long)Clock.Time / 60);
            foreach ((string name, List<long> values) in samples)
            {
                double[] means = [.. values.Chunk(SamplesAStretch).Select(stretch => stretch.Average())];
                foreach ((int stretch, double mean) in means.Index()) findings.Count($"{name}{stretch}", (long)mean);
                if (Gauges.ContainsKey(name)) findings.Require(means[^1] <= means[Stretches / 2 - 1] * MostGrowth, $"{name} keeps growing");
            }
        }

        private static long CountNodes(Node node) => 1 + node.Children.Sum(CountNodes);
    }

    /// <summary>
    /// A small window. Without one, the first drawing would come with the monkey's thousandth action, past the middle of
    /// an hour's run, and bring its worker threads, sheets and glyphs into the end of the run alone.
    /// </summary>
    private sealed class Window(App app) : IDisposable
    {
        private static readonly SKImageInfo Size = new(Screen.Width / 4, Screen.Height / 4);

        private readonly SKSurface _surface = SKSurface.Create(Size);

        /// <summary>As a window draws, so that pictures are rasterised ahead and stood in for, and kept as the game keeps them.</summary>
        public void Draw() => app.DrawLive(_surface.Canvas, Size.Width, Size.Height);

        public void Dispose() => _surface.Dispose();
    }
}
