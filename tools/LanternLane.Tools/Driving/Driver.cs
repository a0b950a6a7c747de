using SkiaSharp;

namespace LanternLane.Tools.Driving;

/// <summary>Runs an engine headless, on a virtual clock, and works it as a player would. Points are from the top left, as in a screenshot.</summary>
public class Driver : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    private readonly List<(string Line, bool IsDefect)> _log = [];
    private Vector2 _pointer;

    public Driver(HeadlessHost host, Func<IHost, App> createApp)
    {
        Log.Written += Record;
        Directory.CreateDirectory(host.DataFolder);
        Host = host;
        App = createApp(host);
    }

    public HeadlessHost Host { get; }

    public App App { get; }

    /// <summary>What a frame is. The benchmark puts in one that is also drawn.</summary>
    public Action<App> RunFrame { get; set; } = app => app.RunFrame();

    public List<WidgetInfo> Widgets => WidgetSurvey.Take();

    /// <summary>Turns a point from the lower left into one from the top left, and back.</summary>
    public static Vector2 Flip(Vector2 point) => new(point.X, Screen.Height - point.Y);

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Host.Advance(FrameSeconds);
            RunFrame(App);
        }
    }

    public void Wait(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    public void WaitUntil(Func<bool> condition, double atMostSeconds = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double start = Host.Elapsed; !condition(); Frames())
        {
            if (Host.Elapsed - start > atMostSeconds) throw new UsageException($"still not so after {atMostSeconds} s: {what}");
        }
    }

    /// <summary>Minimises the window, lets time pass and restores it.</summary>
    public void Away(double seconds)
    {
        Send(new HostEvent(HostEventKind.Minimised));
        Host.Advance(seconds);
        Send(new HostEvent(HostEventKind.Restored));
    }

    public WidgetInfo? Find(string name) => Widgets.Find(widget => widget.Name == name);

    public WidgetInfo Widget(string name) => Find(name) ?? throw new UsageException($"there is no widget {name}");

    public string Text(string name) => Widget(name).Text;

    /// <summary>Whether any visible text contains that.</summary>
    public bool Shows(string text) => Widgets.Exists(widget => widget.Text.Contains(text));

    public void Tap(string name)
    {
        WidgetInfo widget = Widget(name);
        if (!Screen.Rect.Contains(widget.Center)) throw new UsageException($"{name} is off screen");
        if (!widget.Tappable) throw new UsageException($"{name} is covered by {Controls.HitTest(Flip(widget.Center))?.ToString() ?? "something on the floor"}, or takes no taps");
        Tap(widget.Center);
    }

    /// <summary>Waits until a tap would reach the widget, then taps it.</summary>
    public void TapWhenReady(string name, double atMostSeconds = 10)
    {
        WaitUntil(() => Find(name) is { Tappable: true }, atMostSeconds, $"{name} can be tapped");
        Tap(name);
    }

    public void Tap(Vector2 point)
    {
        Host.Send(new HostEvent(HostEventKind.FingerDown, _pointer = Flip(point)));
        Release();
    }

    public void Press(Vector2 point) => Send(new HostEvent(HostEventKind.FingerDown, _pointer = Flip(point)));

    public void Move(Vector2 point) => Send(new HostEvent(HostEventKind.FingerMove, _pointer = Flip(point)));

    public void Release() => Send(new HostEvent(HostEventKind.FingerUp, _pointer));

    /// <summary>Drags and comes to rest before letting go, so that nothing is flicked.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        const int Steps = 6;
        Press(from);
        for (int i = 1; i <= Steps; i++) Move(Vector2.Lerp(from, to, (float)i / Steps));
        Wait(0.4);
        Release();
    }

    public void Wheel(Vector2 point, float notches) => Send(new HostEvent(HostEventKind.Wheel, Flip(point), Notches: notches));

    public void Back() => Send(new HostEvent(HostEventKind.BackKey));

    public void Send(HostEvent hostEvent)
    {
        Host.Send(hostEvent);
        Frames();
    }

    /// <summary>The screen as a PNG file.</summary>
    public byte[] Shot(float scale = 1)
    {
        var info = new SKImageInfo((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var surface = SKSurface.Create(info);
        App.Draw(surface.Canvas, info.Width, info.Height);
        using SKPixmap pixels = surface.PeekPixels();
        using SKData png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    public void Shot(string file, float scale = 1)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, Shot(scale));
    }

    /// <summary>What was logged since the last call; the errors are the exceptions and missing assets among it.</summary>
    public (string[] Lines, string[] Errors) TakeLog()
    {
        lock (_log)
        {
            (string[], string[]) taken = ([.. _log.Select(entry => entry.Line)], [.. _log.Where(entry => entry.IsDefect).Select(entry => entry.Line)]);
            _log.Clear();
            return taken;
        }
    }

    /// <summary>As closing the window.</summary>
    public void Quit() => Send(new HostEvent(HostEventKind.Quit));

    public void Dispose()
    {
        Quit();
        Log.Written -= Record;
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    private void Record(string line, bool isDefect)
    {
        lock (_log) _log.Add((line, isDefect));
    }
}
