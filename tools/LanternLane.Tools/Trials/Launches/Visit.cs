using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Trials;

/// <summary>Enters the shop, opens the main panels, and stays until the game has tried to save by itself.</summary>
/// <param name="MonkeyActions">How long the monkey plays before the quit.</param>
public sealed record Visit(int MonkeyActions = 0) : Errand
{
    private const double SaveWindowSeconds = 31;

    protected override void Run(GameDriver game, Findings findings)
    {
        game.EnterShop();
        findings.Count("reachedShop");
        Invariants.Check(game, findings);
        new ShopTour(game).OpenMainPanels();
        CommonEventList.Instance.SaveDelay();
        game.Wait(SaveWindowSeconds);
        new Monkey(game, findings).Play(MonkeyActions);
    }
}
