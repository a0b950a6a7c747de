using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Trials;

/// <summary>Enters the shop, opens the main panels, and stays until the game has tried to save by itself.</summary>
/// <param name="MonkeyActions">How long the monkey plays before the quit.</param>
/// <param name="Told">A notice that the player must have been shown once by the end of that save.</param>
public sealed record Visit(int MonkeyActions = 0, string? Told = null) : Errand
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
        if (Told != null)
        {
            int shown = Stage.FindAll<AlertBox>().Count(alert => alert.textContent.Text == Tr.Text(Told));
            findings.Require(shown == 1, $"the player was shown \"{Told}\" {shown} times");
        }
        new Monkey(game, findings).Play(MonkeyActions);
    }
}
