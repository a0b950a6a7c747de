using LanternLane.Tools.Autoplay;
using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Trials;

/// <summary>Works the game at random, often faster than a hand could, and checks the <see cref="Invariants"/> after every action.</summary>
public sealed class Monkey(GameDriver game, Findings findings)
{
    private const int ActionsBetweenFloorChecks = 500;
    private const int ActionsBetweenDrawings = 1000;
    private const int FirstStirredLevel = 10;

    private static readonly string[] RareEvents = [nameof(CheatOptions.OnClickTest2), nameof(CheatOptions.OnClickMrWang), nameof(CheatOptions.OnClickAddVIP)];

    private readonly Random _random = new(game.Host.Seed);
    private readonly Targets _targets = new(new Random(~game.Host.Seed));
    private readonly ShopTour _tour = new(game);
    private List<string> _open = [];
    private int _actions;

    /// <summary>Without the back key, which alone can quit, the game stays up for as long as the monkey plays.</summary>
    public bool PressesBack { get; init; } = true;

    /// <summary>Stops early at a fault, or when it has talked the game into quitting.</summary>
    public bool CanGoOn => findings.Faults.Count == 0 && !game.App.IsQuitting;

    public void Play(int actions)
    {
        for (int i = 0; i < actions && CanGoOn; i++) Step();
    }

    public void Step()
    {
        findings.Count(Act());
        findings.Count("actions");
        Linger();
        Invariants.Check(game, findings);
        if (++_actions % ActionsBetweenDrawings == 0) game.Shot(scale: 0.25f);
        if (_actions % ActionsBetweenFloorChecks != 0 || !CanGoOn) return;
        _tour.ReturnToFloor();
        findings.Count("returnsToFloor");
    }

    private string Act() => _random.Next(1000) switch
    {
        // Left to chance, it would quit every few hundred actions.
        _ when _tour.DeclineToQuit() => "taps",

        // Chance alone never finishes an appraisal.
        < 20 when _open is [.., "UITreasureCheck"] && game.Find("UITreasureCheck/ctrlPad") is { Tappable: true } => Steer(),
        < 570 => Tap("taps", _targets.Next()),
        < 720 => Tap("blindTaps", _targets.Anywhere()),
        < 840 => DoubleTap(),
        < 870 => TwoFingers(),
        < 940 => Drag(),
        < 955 => Wheel(),
        < 992 => PressesBack ? Back() : Tap("taps", _targets.Next()),
        < 997 => Pause(),
        < 999 => StirUp(),
        _ => SwitchVideos(),
    };

    private string Tap(string figure, Vector2 point)
    {
        game.Tap(point);
        return figure;
    }

    /// <summary>The second tap comes in the same frame or a few later, on the same widget or on another that was there too.</summary>
    private string DoubleTap()
    {
        Vector2 first = _targets.Next(), second = _random.Next(2) == 0 ? first : _targets.Next();
        Queue(HostEventKind.FingerDown, first, finger: 0);
        Queue(HostEventKind.FingerUp, first, finger: 0);
        game.Frames(_random.Next(4));
        if (PressesBack && _random.Next(8) == 0) game.Host.Send(new HostEvent(HostEventKind.BackKey));
        return Tap("doubleTaps", second);
    }

    private string TwoFingers()
    {
        Vector2[] points = [_targets.Next(), _targets.Next()];
        foreach (HostEventKind kind in (HostEventKind[])[HostEventKind.FingerDown, HostEventKind.FingerUp])
        {
            foreach ((int finger, Vector2 point) in points.Index())
            {
                Queue(kind, point, finger);
                game.Frames(_random.Next(3));
            }
        }
        return "twoFingerTaps";
    }

    private string Drag()
    {
        (Vector2 from, Vector2 to, int steps) = (_random.Next(2) == 0 ? _targets.Next() : _targets.Anywhere(), _targets.Anywhere(), _random.Next(1, 20));
        game.Press(from);
        for (int i = 1; i <= steps; i++) game.Move(Vector2.Lerp(from, to, (float)i / steps));
        if (PressesBack && _random.Next(10) == 0) game.Back();
        game.Release();
        return "drags";
    }

    private string Steer()
    {
        new ProbePilot(game).Appraise(atMostSeconds: _random.Next(5, 90));
        return "drags";
    }

    private string Wheel()
    {
        game.Wheel(_targets.Anywhere(), _random.Next(-5, 6));
        return "wheelTurns";
    }

    private string Back()
    {
        game.Back();
        return "backPresses";
    }

    private string Pause()
    {
        game.Away(Math.Pow(10, _random.NextDouble() * 4 - 1));
        return "pauses";
    }

    /// <summary>Brings on the slot machine, the merchant or a buyer, which come too seldom to be tried hard.</summary>
    private string StirUp()
    {
        if (PlayerData.Existing?.level >= FirstStirredLevel) game.Cheat(RareEvents[_random.Next(RareEvents.Length)]);
        return Tap("taps", _targets.Next());
    }

    private string SwitchVideos()
    {
        if (SaveProcessor.IsInited) game.VideosLoad = _random.Next(4) > 0;
        return Tap("taps", _targets.Next());
    }

    private void Queue(HostEventKind kind, Vector2 point, int finger) => game.Host.Send(new HostEvent(kind, Driver.Flip(point), finger));

    /// <summary>Often no time at all, so that actions meet panels that are still loading, opening or closing.</summary>
    private void Linger()
    {
        int frames = _random.Next(100) switch { < 30 => 0, < 60 => _random.Next(5), < 98 => _random.Next(40), _ => _random.Next(400) };
        NotePanels();
        game.Frames(frames);
        NotePanels();
    }

    private void NotePanels()
    {
        List<string> open = game.Panels;
        foreach (string panel in open.Except(_open)) findings.CountPanel(panel);
        _open = open;
    }
}
