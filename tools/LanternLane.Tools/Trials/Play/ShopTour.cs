using LanternLane.Tools.Autoplay;
using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Trials;

/// <summary>Finds the way back to the shop floor from wherever the game is, and proves that the main panels still open.</summary>
public sealed class ShopTour(GameDriver game)
{
    private const int MostTries = 300;
    private const double SettleSeconds = 0.6;

    private static readonly (string Button, string Panel, string? Cell)[] Stops =
    [
        ("btnBank", "UITreasureBank", "UITreasureBankCell/btnSelf"),
        ("btnBook", "UITreasureBook", "UITreasureBookCell/btnSelf"),
        ("btnDonate", "UITreasureDonate", "UITreasureDonateCell/btnDonate"),
        ("btnMission", "UIMission", null),
        ("btnTech", "UIGrowthTech", null),
        ("btnMarketing", "UITreasureMarketing", null),
        ("btnSettings", "UISetting", null),
    ];

    private readonly Random _random = new(game.Host.Seed);
    private Autoplayer? _trader;

    /// <summary>Every popup has a blocker, so the floor is free when the HUD is.</summary>
    public bool IsOnFloor => game.Find("ui_hud/btnSettings") is { Tappable: true };

    /// <summary>Tries a close button or the back key, and now and then whatever else is on offer.</summary>
    public void ReturnToFloor()
    {
        for (int tries = 0; ; tries++)
        {
            game.Wait(SettleSeconds);
            if (IsOnFloor) return;
            if (tries == MostTries) throw new UsageException("the floor cannot be reached");
            if (DeclineToQuit()) continue;
            List<WidgetInfo> tappable = game.Widgets.FindAll(widget => widget.Tappable);
            if (tappable.Find(widget => widget.Name.EndsWith("/btnClose")) is { } close && tries % 5 != 4) game.Tap(close.Center);
            else if (tries % 3 == 0) game.Back();
            else game.Tap(tappable.Count > 0 ? tappable[_random.Next(tappable.Count)].Center : Screen.Center);
        }
    }

    /// <summary>False unless the game is asking whether to quit.</summary>
    public bool DeclineToQuit()
    {
        if (Controls.HitTest(Screen.Center)?.GetInParents<Confirm>() is not { } dialog || dialog.textContent.Text != Tr.Text("离开游戏?")) return false;
        game.Tap(Driver.Flip(dialog.btnCancel.Node.WorldRect.Center));
        return true;
    }

    public void OpenMainPanels()
    {
        foreach ((string button, string panel, string? cell) in Stops)
        {
            // A story or a hint may come between the tap and the panel.
            if (!Enumerable.Range(0, 3).Any(_ => Opens($"ui_hud/{button}", panel))) throw new UsageException($"{panel} does not open");
            if (cell is not null && game.Find(cell) is { Tappable: true } first) game.Tap(first.Center);
        }
        ReturnToFloor();
    }

    /// <summary>Has the careful player work the shop for a while, which it can only if no flow has been left half way.</summary>
    public void Trade(TimeSpan time)
    {
        ReturnToFloor();
        game.VideosLoad = true;
        _trader ??= new Autoplayer(game, PlayStyle.Careful);
        _trader.Play(time);
        if (_trader.Journal.Errors is [var error, ..]) throw new UsageException(error);
    }

    /// <summary>Also true while the function is still locked.</summary>
    private bool Opens(string button, string panel)
    {
        ReturnToFloor();
        if (game.Find(button) is not { Tappable: true } widget) return true;
        if (widget.Node.Get<UIUnlockButton>() is { } gate && !GlobalLevelManager.Instance.FuncCanCall(gate.unlockKey)) return true;
        game.Tap(widget.Center);
        game.Wait(SettleSeconds);
        return game.IsOpen(panel);
    }
}
