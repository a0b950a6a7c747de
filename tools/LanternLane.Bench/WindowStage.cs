/*
 * Plays one furnished shop through a fixed order of scenes and turns the frame costs into JSON
 * figures. The crowd first spreads undrawn, PanelTour opens the panels, and then Monitor records
 * the floor, followed by the bare loop and the probe. The order matters: panels are timed on their
 * first opening, and each scene leaves the game where the next one needs it.
 */
namespace LanternLane.Bench;

/// <summary>Plays in the window: a look round the crowded floor, every panel, and steering the probe.</summary>
internal static class WindowStage
{
    private const double SpreadSeconds = 45;
    private const double RestSeconds = 4;
    private const int GestureFrames = 180;
    private const int SteeringFrames = 600;

    public static JsonObject Run(string data)
    {
        using GameDriver game = FullShop.Launch(data);
        using var monitor = new Monitor(game);
        game.EnterShop();
        // Skipped frames are neither drawn nor paced, so the crowd spreads without the window
        // slowing it down.
        monitor.Skip(() => game.PlayWith(FullShop.Crowd, SpreadSeconds));
        // A second of drawn frames brings the window up to date before the first panel is timed.
        game.PlayWith(FullShop.Crowd, 1);

        var panels = new PanelTour(game, monitor);
        panels.OpenEach();
        game.PlayWith(FullShop.Crowd, 1);
        List<FrameCost> floor = monitor.Measure(() => LookRound(game));
        double bareMs = BareLoop.MedianMs(monitor);
        // This leaves the probe's panel open, and Steer needs the pad inside it.
        panels.OpenProbe();
        List<FrameCost> probe = monitor.Measure(() => Steer(game));

        // The worse of the two stretches is reported for the 99th percentile and for bytes, while
        // frameOverBare uses the floor alone: a median of 6 ms over a bare 4 ms gives 1.5.
        double floorP99 = floor.Select(frame => frame.Ms).Percentile(99), probeP99 = probe.Select(frame => frame.Ms).Percentile(99);
        double floorMs = floor.Select(frame => frame.Ms).Median(), probeMs = probe.Select(frame => frame.Ms).Median();
        using var process = Process.GetCurrentProcess();
        return game.Finish(new JsonObject
        {
            ["frameP99Ms"] = Figures.Round(Math.Max(floorP99, probeP99)),
            ["frameOverBare"] = Figures.Round(floorMs / bareMs),
            ["updateMs"] = Figures.Round(floor.Select(frame => frame.UpdateMs).Median()),
            ["steadyBytesPerFrame"] = Math.Max(floor.Select(frame => frame.Bytes).Median(), probe.Select(frame => frame.Bytes).Median()),
            ["panelOpenMs"] = panels.Times.Values.Max(),
            ["residentMb"] = process.PeakWorkingSet64 >> 20,
            ["bareMs"] = Figures.Round(bareMs),
            ["floorMs"] = Figures.Round(floorMs),
            ["floorP99Ms"] = Figures.Round(floorP99),
            ["probeMs"] = Figures.Round(probeMs),
            ["probeP99Ms"] = Figures.Round(probeP99),
            ["panelsMs"] = new JsonObject(panels.Times.Select(panel => KeyValuePair.Create(panel.Key, (JsonNode?)panel.Value))),
        });
    }

    /// <summary>Rests, drags the floor round in a circle, zooms out to the whole shop, rests again and zooms back.</summary>
    private static void LookRound(GameDriver game)
    {
        game.PlayWith(FullShop.Crowd, RestSeconds);
        Circle(game, Screen.Center, radius: 300, GestureFrames);
        // Six notches out and six back need not end at exactly the same height, so it is kept here
        // and put back afterwards.
        float halfHeight = Camera.Main!.HalfHeight;
        Zoom(game, -1);
        game.PlayWith(FullShop.Crowd, RestSeconds);
        Zoom(game, 1);
        Camera.Main.HalfHeight = halfHeight;
        // OpenProbe starts by tapping colBuyTreasure, so the camera must be back there; the second
        // of play that follows gives the smooth move time to finish.
        Camera2DProxy.Instance.MoveSmooth(SceneSettingProcessor.settings!.colBuyTreasure!.Node.WorldPosition);
        game.PlayWith(FullShop.Crowd, 1);
    }

    private static void Zoom(GameDriver game, int direction)
    {
        for (int notch = 0; notch < 6; notch++)
        {
            game.Wheel(Screen.Center, direction);
            game.PlayWith(FullShop.Crowd, 0.15);
        }
    }

    private static void Steer(GameDriver game)
    {
        Vector2 pad = game.Widget("UITreasureCheck/ctrlPad").Center;
        // Only whole circles are made: they begin at 0, 180, 360 and 540, so 600 becomes 720
        // moves.
        for (int frame = 0; frame < SteeringFrames; frame += GestureFrames) Circle(game, pad, radius: 90, GestureFrames);
    }

    private static void Circle(GameDriver game, Vector2 centre, float radius, int frames)
    {
        game.Press(centre);
        // With 180 frames each move turns by 2 degrees, starting to the right of the centre and
        // stopping one step short of a full turn.
        for (int frame = 0; frame < frames; frame++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * frame / frames);
            game.Move(centre + radius * new Vector2(cos, sin));
        }
        game.Release();
    }
}
