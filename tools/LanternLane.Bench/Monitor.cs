using LanternLane.Desktop;
using LanternLane.Game;

namespace LanternLane.Bench;

/// <summary>Shows a driven game in the real window, at the real pace and with sound, and measures its frames.</summary>
internal sealed class Monitor : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly DesktopHost _desktop;
    private readonly AudioOutput _audio;
    private readonly FramePacer _pacer = new();
    private readonly GameDriver _game;
    private List<FrameCost>? _costs;

    public Monitor(GameDriver game)
    {
        _game = game;
        _desktop = new DesktopHost(LanternGame.Title, new LaunchOptions(_folder.Path));
        game.App.WarmUp();
        _audio = new AudioOutput(game.App.Mixer);
        Window.Show();
        if (!Window.UsesOpenGl) throw new UsageException("the window has no OpenGL");
        game.RunFrame = RunFrame;
    }

    public GameWindow Window => _desktop.Window;

    /// <summary>When the latest frame reached the screen.</summary>
    public long DrawnAt { get; private set; }

    /// <summary>The frames of a stretch of play.</summary>
    public List<FrameCost> Measure(Action play)
    {
        List<FrameCost> costs = _costs = [];
        play();
        _costs = null;
        return costs;
    }

    /// <summary>Lets the game run ahead with nothing drawn.</summary>
    public void Skip(Action play)
    {
        _game.RunFrame = app => app.RunFrame();
        play();
        _game.RunFrame = RunFrame;
    }

    public void Pace() => _pacer.Wait(_game.App.FrameRate);

    public void Dispose()
    {
        _game.RunFrame = app => app.RunFrame();
        _audio.Dispose();
        _desktop.Dispose();
        _folder.Dispose();
    }

    private void RunFrame(App app)
    {
        (long start, long allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        while (_desktop.TryPollEvent(out _)) { }
        long polled = Stopwatch.GetTimestamp();
        app.RunFrame();
        double updateMs = Figures.MillisecondsSince(polled);
        Window.Draw(app);
        DrawnAt = Stopwatch.GetTimestamp();
        _costs?.Add(new FrameCost(Figures.MillisecondsSince(start), updateMs, GC.GetAllocatedBytesForCurrentThread() - allocated));
        Pace();
    }
}

/// <param name="Ms">Update, drawing and the swap, without the sleep that follows.</param>
internal readonly record struct FrameCost(double Ms, double UpdateMs, double Bytes);
