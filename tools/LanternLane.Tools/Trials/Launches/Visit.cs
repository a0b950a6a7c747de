using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Trials;

/// <summary>Enters the shop, opens the main panels, and stays until the game has tried to save by itself.</summary>
/// <param name="MonkeyActions">How long the monkey plays before the quit.</param>
/// <param name="Told">A notice that the player must have been shown once by the end of that save, alone or with others.</param>
public sealed record Visit(int MonkeyActions = 0, string? Told = null) : Errand
{
    private const double SaveWindowSeconds = 31;
    private const double NoticeSeconds = 0.5;

    protected override void Run(GameDriver game, Findings findings)
    {
        game.EnterShop();
        findings.Count("reachedShop");
        // What went wrong at the load is told as the shop comes up, and the tour may close it.
        HashSet<AlertBox> shown = [];
        void Look()
        {
            if (Told != null) shown.UnionWith(Stage.FindAll<AlertBox>().Where(alert => alert.textContent.Text.Split('\n').Contains(Tr.Text(Told))));
        }
        if (Told != null) game.Wait(NoticeSeconds);
        Look();
        Invariants.Check(game, findings);
        new ShopTour(game).OpenMainPanels();
        CommonEventList.Instance.SaveDelay();
        game.Wait(SaveWindowSeconds);
        Look();
        findings.Require(Told == null || shown.Count == 1, $"the player was shown \"{Told}\" {shown.Count} times");
        new Monkey(game, findings).Play(MonkeyActions);
    }
}
