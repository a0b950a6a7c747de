/*
 * Times launches from outside the game, by watching the virtual screen's pixels. Each launch waits
 * for a screen of few colours, starts the process, and polls until the middle row shows at least
 * 50, which counts as the start page. Launches share one screen, so each stops its game before the
 * next begins.
 */
namespace LanternLane.Bench;

/// <summary>Launches the built game as <c>./play</c> does, and watches the screen for the start page.</summary>
internal static class StartPage
{
    private const int Launches = 3;
    private const int ColoursOfAPicture = 50;
    private const int PatienceMs = 30_000;

    private static string Game => Path.Combine(Repository.Root, "artifacts/bin/LanternLane.Desktop/release/LanternLane.Desktop.dll");

    /// <summary>A few launches, each on a new data folder.</summary>
    public static double[] Time(VirtualScreen screen) => [.. Enumerable.Range(0, Launches).Select(_ => Launch(screen))];

    private static double Launch(VirtualScreen screen)
    {
        using var data = new TemporaryFolder();
        // A picture left by the launch before would otherwise end the timing at once.
        WaitFor("an empty screen", () => screen.CountColours() < ColoursOfAPicture);
        long start = Stopwatch.GetTimestamp();
        using Process game = screen.Start(Game, "--data", data.Path);
        try
        {
            WaitFor("the start page", () => screen.CountColours() >= ColoursOfAPicture);
            return Figures.MillisecondsSince(start);
        }
        finally
        {
            VirtualScreen.Stop(game);
        }
    }

    private static void WaitFor(string what, Func<bool> condition)
    {
        // The 2 ms between polls limits how finely a launch can be timed.
        for (long start = Stopwatch.GetTimestamp(); !condition(); Thread.Sleep(2))
        {
            if (Figures.MillisecondsSince(start) > PatienceMs) throw new UsageException($"still waiting for {what}");
        }
    }
}
