namespace LanternLane.Bench;

/// <summary>Opens the panels by real taps, each for the first time in the process.</summary>
internal sealed class PanelTour(GameDriver game, Monitor monitor)
{
    private const string Probe = "UITreasureCheck";
    private const double SettleSeconds = 0.6;

    /// <summary>Each line starts on the shop floor and names the widgets to tap in turn. Every tap opens a panel.</summary>
    private static readonly string[][] Routes =
    [
        ["ui_hud/btnBook", "UITreasureBookCell/btnSelf"],
        ["ui_hud/btnBank", "UITreasureBankCell/btnSelf"],
        ["ui_hud/btnSettings"],
        ["ui_hud/btnMission"],
        ["ui_hud/btnTech"],
        ["ui_hud/btnMarketing"],
        ["ui_hud/btnDonate", "UITreasureDonateCell/btnDonate"],
        ["scene/stand:100201"],
        ["scene/colOrder"],
        ["scene/colBuyTreasure", "UITreasureBuyCell/btnSelf", "UITreasureWordCell/btnSelf"],
    ];

    /// <summary>Milliseconds from the tap to the panel drawn, by the panel's name.</summary>
    public Dictionary<string, double> Times { get; } = [];

    public void OpenEach()
    {
        foreach (string[] route in Routes)
        {
            foreach (string widget in route) Open(widget);
            ReturnToFloor();
        }
    }

    /// <summary>The probe follows its tap after a flourish, so it is timed from the frame in which it is asked for.</summary>
    public void OpenProbe()
    {
        Open("scene/colBuyTreasure");
        Open("UITreasureBuyCell/btnSelf");
        game.TapWhenReady("UITreasureCheckEntry/btnStart");
        long asked = 0;
        game.WaitUntil(() => !game.IsOpen("UITreasureBuy") || (asked = Stopwatch.GetTimestamp()) < 0);
        TimeOpening(["UITreasureCheckEntry", "ui_hud"], asked);
    }

    /// <summary>The layers also hold toasts, and the amounts and bubbles that float over the floor.</summary>
    private static bool IsPanel(string name) => Stage.Find(name)?.Get<Popup>() is not null || name == Probe;

    private void Open(string widget)
    {
        game.WaitUntil(() => game.Find(widget) is { Tappable: true }, what: $"{widget} can be tapped");
        (Vector2 point, List<string> before) = (game.Widget(widget).Center, game.Panels);
        long tapped = Stopwatch.GetTimestamp();
        game.Tap(point);
        TimeOpening(before, tapped);
    }

    private void TimeOpening(List<string> before, long start)
    {
        string? Opened() => game.Panels.Except(before).FirstOrDefault(IsPanel);
        game.WaitUntil(() => Opened() is not null, what: $"a panel opens over {before[^1]}");

        // In its first frame a panel may still be transparent, and the pictures of its cells on their way.
        game.Frames();
        game.WaitUntil(() => game.App.IsFullyDrawn);
        Times.TryAdd(Opened()!, Figures.Round(Stopwatch.GetElapsedTime(start, monitor.DrawnAt).TotalMilliseconds));
        game.Wait(SettleSeconds);
    }

    private void ReturnToFloor()
    {
        while (game.Panels.LastOrDefault(IsPanel) is { } top)
        {
            if (game.Find($"{top}/btnClose") is { Tappable: true } close) game.Tap(close.Center);
            else game.Back();
            game.WaitUntil(() => !game.IsOpen(top), what: $"{top} closes");
        }
    }
}
