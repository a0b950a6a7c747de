using static SDL.SDL3;

namespace LanternLane.Desktop;

/// <summary>Takes an app from the command line to its exit code.</summary>
public static class Launcher
{
    public static int Run(string[] args, string title, Func<IHost, App> launch)
    {
        try
        {
            LaunchOptions options = LaunchOptions.Parse(args);
            if (!Fonts.IsAvailable)
                throw new StartupException(Fonts.MissingMessage);
            using var host = new DesktopHost(title, options);
            using App app = launch(host);
            host.Run(app);
            return 0;
        }
        catch (Exception error) when (error is StartupException or ContentException)
        {
            Report(title, error is ContentException ? error.ToString() : error.Message);
            return 1;
        }
    }

    private static unsafe void Report(string title, string message)
    {
        Console.Error.WriteLine(message);
        // Started from an icon, the game has no terminal in which the line could be read. A script has none either,
        // but must not be left waiting on a dialog, and unlike an icon it runs outside a desktop session.
        bool inDesktop = !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("XDG_CURRENT_DESKTOP") is not null;
        if (inDesktop && Console.IsErrorRedirected)
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
    }
}
