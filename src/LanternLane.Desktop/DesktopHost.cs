using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LanternLane.Desktop;

/// <summary>The host for a native window: real clocks, the mouse and touches, and an audio device.</summary>
public sealed unsafe class DesktopHost : IHost, IDisposable
{
    private const string IconPath = "UI/app_icon";
    private const int MinimisedWakeMilliseconds = 500;

    /// <summary>A game that nobody has touched for this long is drawn less often, which spares the battery.</summary>
    private const int LeftAloneSeconds = 60;
    private const int LeftAloneFrameRate = 30;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly DataFolderLock _dataLock;
    private readonly EventTranslator _events;
    private readonly PosixSignalRegistration[] _signals;
    private double _lastEventAt;

    /// <exception cref="StartupException">There is no display, or the data folder cannot be used.</exception>
    public DesktopHost(string title, LaunchOptions options)
    {
        NativeHeap.ReturnLargeBlocksAtOnce();
        _dataLock = new DataFolderLock(options.DataFolder ?? SDL_GetPrefPath("", "LanternLane")
            ?? throw new DataFolderException("Your application-data folder cannot be written. Choose another with --data DIR.", null, inUse: false));
        StartVideo(title);
        Window = new GameWindow(title);
        _events = new EventTranslator(Window);
        _signals = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, AskToQuit))];
        IsDebug = options.Debug;
        Locale = SystemLocale.Read();
    }

    /// <summary>The built content beside the program.</summary>
    public static string ContentBeside { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public string ContentFolder => ContentBeside;

    public string DataFolder => _dataLock.Folder;

    public string Locale { get; }

    public bool IsDebug { get; }

    public int Seed { get; init; } = Random.Shared.Next();

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo TimeZone => TimeZoneInfo.Local;

    public double Elapsed => _clock.Elapsed.TotalSeconds;

    internal GameWindow Window { get; }

    /// <summary>Shows the window and runs frames until the app quits.</summary>
    public void Run(App app)
    {
        Log.Info(Window.UsesOpenGl ? "Drawing with OpenGL." : "Drawing on the CPU, as there is no OpenGL.");
        app.WarmUp();
        using var audio = new AudioOutput(app.Mixer);
        if (Content.Load<Picture>(IconPath) is { } icon)
            Window.SetIcon(icon);
        Window.Show();

        var pacer = new FramePacer();
        while (true)
        {
            app.RunFrame();
            if (app.IsQuitting)
                return;
            if (app.IsPaused)
            {
                SDL_WaitEventTimeout(null, MinimisedWakeMilliseconds);
                continue;
            }

            KeepScreenAwake(app.KeepScreenAwake);
            Window.Draw(app);
            bool leftAlone = Elapsed - _lastEventAt > LeftAloneSeconds;
            pacer.Wait(Math.Clamp(app.FrameRate, 1, leftAlone ? LeftAloneFrameRate : int.MaxValue));
        }
    }

    public bool TryPollEvent(out HostEvent hostEvent)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (_events.Translate(next) is not { } translated)
                continue;
            (hostEvent, _lastEventAt) = (translated, Elapsed);
            return true;
        }

        hostEvent = default;
        return false;
    }

    public void OpenAddress(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Error($"{address} could not be opened: {SDL_GetError()}");
    }

    public void Dispose()
    {
        Window.Dispose();
        SDL_Quit();
        _dataLock.Dispose();
        foreach (PosixSignalRegistration signal in _signals)
            signal.Dispose();
    }

    private void StartVideo(string title)
    {
        SDL_SetAppMetadata(title, null, Settings.Read(Path.Combine(ContentFolder, "settings.json"))["applicationId"]);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        EventTranslator.SetHints();
        // With no display SDL may settle for a driver that shows nothing.
        if (!StartDisplay())
            throw new StartupException("There is no display to open the window on. Start the game from a desktop session.");
    }

    /// <summary>Whether SDL found a display that a player can see.</summary>
    internal static bool StartDisplay() => SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev");

    private static void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private static void KeepScreenAwake(bool awake)
    {
        if (awake)
            SDL_DisableScreenSaver();
        else
            SDL_EnableScreenSaver();
    }
}
