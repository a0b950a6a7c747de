using LanternLane.Game.Shell;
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
            Report(title, error switch
            {
                ContentException => error.ToString(),
                DataFolderException folder => Describe(folder),
                _ => error.Message,
            });
            return 1;
        }
    }

    private static string Say(string source) => StartupText.Translate(DesktopHost.ContentBeside, SystemLocale.Read(), source);

    /// <summary>The player can put a data folder right, so that is said in the system's language.</summary>
    private static string Describe(DataFolderException error) => error switch
    {
        { Folder: null } => Say("你的应用数据文件夹无法写入。请用 --data 另选一个文件夹。"),
        { InUse: true } => string.Format(Say("另一个打开的本游戏正在使用数据文件夹{0}。请先关掉它，或用 --data 另选一个文件夹。"), error.Folder),
        _ => string.Format(Say("数据文件夹{0}无法写入({1})。请让它可写，或用 --data 另选一个文件夹。"), error.Folder, error.Reason),
    };

    private static unsafe void Report(string title, string message)
    {
        Console.Error.WriteLine(message);
        // Started from an icon, the game has no terminal in which the line could be read, so it is shown in a window
        // as well, wherever there is a display. Without the game's font the system's box has to serve.
        if (!Fonts.IsAvailable || !NoticeWindow.Show(title, message, Say("确定")))
            SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
    }
}
