using System.Globalization;
using System.Reflection;
using SkiaSharp;

namespace LanternLane.Engine.Hosting;

/// <summary>One run of the engine on a host. The static fronts (<see cref="Clock"/>, <see cref="Content"/>, …) reach the current one.</summary>
public sealed class App : IDisposable
{
    private readonly Compositor _compositor = new();
    private readonly Assembly[] _assemblies;
    private bool _minimised;
    private bool _quitRequested;

    /// <param name="componentAssemblies">Where templates look for components besides the engine's own.</param>
    public App(IHost host, params Assembly[] componentAssemblies)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Current = this;
        Host = host;
        _assemblies = [typeof(App).Assembly, .. componentAssemblies];
        LogFile = new LogFile(Path.Combine(host.DataFolder, "log.txt"));
        Clocks = new ClockState(host);
        Random = new Random(host.Seed);
        Settings = Settings.Read(Path.Combine(host.ContentFolder, "settings.json"));
        Preferences = new Preferences(Path.Combine(host.DataFolder, "preferences.json"));
        Library = new ContentLibrary(host.ContentFolder, componentAssemblies);
    }

    public static App Current { get; private set; } = null!;

    public IHost Host { get; }

    public Settings Settings { get; }

    public Preferences Preferences { get; }

    public Mixer Mixer { get; } = new();

    /// <summary>The host runs at most this many frames a second.</summary>
    public int FrameRate { get; set; } = 60;

    /// <summary>Asks the host to keep the screen from going to sleep.</summary>
    public bool KeepScreenAwake { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>Set just before the quit callbacks run; no frame runs after them.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>The frame last drawn left out no picture.</summary>
    public bool IsFullyDrawn => _compositor.IsComplete;

    /// <summary>What the rasterised pictures that are kept for later frames take.</summary>
    internal long PictureCacheBytes => _compositor.CachedBytes;

    /// <summary>Lets the pictures of a panel that is soon to open be rasterised ahead, while the player is busy elsewhere.</summary>
    public void Foresee(Template panel) => _compositor.Foresee(panel);

    /// <summary>The same for a picture that is soon to be shown at its own size.</summary>
    public void Foresee(Picture picture) => _compositor.Foresee(picture);

    internal Stage Stage { get; } = new();

    internal LogFile LogFile { get; }

    internal ClockState Clocks { get; }

    internal Random Random { get; set; }

    internal ContentLibrary Library { get; }

    internal InputState Input { get; } = new();

    internal Animator Animator { get; } = new();

    internal LayoutPass Layouts { get; } = new();

    internal Camera? MainCamera { get; set; }

    internal WalkMap? WalkMap { get; set; }

    /// <summary>Quits at the end of this frame.</summary>
    public void Quit() => _quitRequested = true;

    /// <summary>Starts to prepare, in the background, what would otherwise be done at first use. It changes nothing but the timing.</summary>
    public void WarmUp() => Warmup.Start(Library, _assemblies);

    /// <summary>Everything of a frame except drawing.</summary>
    public void RunFrame()
    {
        if (IsQuitting) return;
        PollHost();
        if (_minimised || Clocks.HasWallClockGap) SetPaused(true);
        Clocks.Tick(IsPaused);
        if (!_minimised)
        {
            Input.RunFrame();
            SetPaused(false);
            Stage.RunStarts();
            while (Clocks.TakeFixedStep()) Stage.RunFixedStep();
            Stage.RunUpdates();

            // What the updates opened starts before it is first drawn.
            Stage.RunStarts();
            Animator.Advance(Clocks.Delta);
            Layouts.Run();
            Stage.EndFrame();
        }
        if (!_quitRequested) return;
        IsQuitting = true;
        Stage.Broadcast(Callback.Quit);
    }

    /// <summary>Draws the frame on a surface of that many pixels, letterboxed as <see cref="Viewport"/> says.</summary>
    public void Draw(SKCanvas canvas, int width, int height) => _compositor.Draw(canvas, new Viewport(width, height), live: false);

    /// <summary>The same for a window, which must keep its pace: a picture may be soft or absent for a few frames while it is rasterised.</summary>
    public void DrawLive(SKCanvas canvas, int width, int height) => _compositor.Draw(canvas, new Viewport(width, height), live: true);

    public void Dispose()
    {
        _compositor.Dispose();
        LogFile.Dispose();
    }

    private void PollHost()
    {
        while (Host.TryPollEvent(out HostEvent hostEvent))
        {
            switch (hostEvent.Kind)
            {
                case HostEventKind.Minimised: _minimised = true; Input.CancelFingers(); break;
                case HostEventKind.Restored: _minimised = false; break;
                case HostEventKind.Quit: Quit(); break;
                default: Input.Enqueue(hostEvent); break;
            }
        }
    }

    private void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = Mixer.IsPaused = paused;
        Stage.Broadcast(paused ? Callback.Pause : Callback.Resume);
    }
}
