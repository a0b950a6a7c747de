/*
 * Plays each jump in two ways, between launches and during one, with three launches of one player:
 * the clock untouched, then the jump, then its opposite. Each later launch must find exactly what
 * the one before left, with no notices.
 */
using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Trials;

/// <summary>Sets the clock wrong and right again, between launches and during one. Nothing may be lost, and the shop must keep time.</summary>
public static class ClockTrial
{
    private const int MonkeyActions = 300;

    private static readonly int[] Days = [-1, 3653];

    public static Findings Run(SavedGame save) => Findings.Gather(
        Days.SelectMany(_ => (bool[])[false, true], (days, whilePlaying) => (days, whilePlaying)),
        (each, findings) =>
        {
            using var player = new Player(save, findings);
            string left = player.Run(new Jump(0)).Left;
            foreach (int days in (int[])[each.days, -each.days])
            {
                // Here the clock moves while no game runs, so the errand gets zero days and leaves
                // it alone.
                if (!each.whilePlaying) player.Now += TimeSpan.FromDays(days);
                Outcome outcome = player.Run(new Jump(each.whilePlaying ? days : 0));
                findings.Require(outcome.Found == left && outcome.Notices.Count == 0, "progress was lost");
                left = outcome.Left;
            }
        });

    internal sealed record Jump(int Days) : Errand
    {
        protected override void Run(GameDriver game, Findings findings)
        {
            game.EnterShop();
            // Follows EnterShop, so that the jump meets a shop already open.
            game.Host.UtcNow += TimeSpan.FromDays(Days);
            for (int second = 0; second < 10; second++)
            {
                game.Wait(1);
                // First checked one second after the jump, so the timers have only that long to
                // catch up.
                findings.Require(Math.Abs(TimeUtil.share2019TimeSec - TimeUtil.GetCurrentSec2019()) <= 1, "the shop's timers lag behind the clock");
            }
            new ShopTour(game).OpenMainPanels();
            new Monkey(game, findings).Play(MonkeyActions);
        }
    }
}
