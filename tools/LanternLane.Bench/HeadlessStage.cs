/*
 * Launches the shop saved in the data folder and times it without a window. It first measures how
 * fast ordinary play runs, then the median frame with 60 guests and with 600.
 */
namespace LanternLane.Bench;

/// <summary>What the game and the engine cost with nothing drawn.</summary>
internal static class HeadlessStage
{
    private const double OrdinaryPlaySeconds = 1800;
    private const double SettleSeconds = 60;
    private const int SampleFrames = 3600;

    public static JsonObject Run(string data)
    {
        using GameDriver game = FullShop.Launch(data);
        game.EnterShop();
        long start = Stopwatch.GetTimestamp();
        game.Wait(OrdinaryPlaySeconds);
        // Game seconds for each real second: 1800 played in 6 gives 300.
        double speed = OrdinaryPlaySeconds / Stopwatch.GetElapsedTime(start).TotalSeconds;

        // The smaller crowd must come first, because FrameWith adds guests but does not send them
        // away.
        double crowded = TimeUpdates(game, FullShop.Crowd);
        return game.Finish(new JsonObject
        {
            ["updateGrowth"] = Figures.Round(TimeUpdates(game, 10 * FullShop.Crowd) / crowded),
            ["headlessSpeed"] = Figures.Round(speed),
        });
    }

    private static double TimeUpdates(GameDriver game, int guests)
    {
        // At most one guest enters per frame, so the crowd needs this time to fill before timing
        // starts.
        game.PlayWith(guests, SettleSeconds);
        return Enumerable.Range(0, SampleFrames).Select(_ =>
        {
            long start = Stopwatch.GetTimestamp();
            game.FrameWith(guests);
            return Figures.MillisecondsSince(start);
        }).Median();
    }
}
