using System.Buffers.Binary;

namespace LanternLane.Bench;

/// <summary>An X server on a free display number, of the height at which the game opens a window of 540 x 960.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private const int Width = 540, Height = 1067;

    private readonly TemporaryFolder _folder = new();
    private readonly Process _server;
    private readonly string _display;

    public VirtualScreen()
    {
        string[] options = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Path, "-nolisten", "tcp", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        _display = ":" + (_server.StandardOutput.ReadLine() ?? throw new UsageException("Xvfb did not start"));
    }

    /// <summary>Asks a process to quit, which unlike killing it lets it tidy up, and waits for that.</summary>
    public static void Stop(Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        process.WaitForExit();
    }

    /// <summary>Starts a .NET program on this screen, with software GL and an audio device that plays nothing.</summary>
    public Process Start(params string[] arguments) => Process.Start(new ProcessStartInfo("dotnet", arguments)
    {
        RedirectStandardOutput = true,
        Environment = { ["DISPLAY"] = _display, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy", ["LIBGL_ALWAYS_SOFTWARE"] = "1" },
    })!;

    /// <summary>How many colours the middle row shows. The server keeps its pixels in an XWD file: a header, a colour table, then rows of BGRX.</summary>
    public int CountColours()
    {
        const int ColourCountAt = 76, ColourSize = 12;
        using var file = File.OpenHandle(_folder["Xvfb_screen0"], share: FileShare.ReadWrite);
        byte[] row = new byte[Width * sizeof(int)];
        RandomAccess.Read(file, row, 0);
        int start = BinaryPrimitives.ReadInt32BigEndian(row) + ColourSize * BinaryPrimitives.ReadInt32BigEndian(row.AsSpan(ColourCountAt));
        RandomAccess.Read(file, row, start + Height / 2 * row.Length);
        return Enumerable.Range(0, Width).Select(x => BitConverter.ToInt32(row, x * sizeof(int))).Distinct().Count();
    }

    public void Dispose()
    {
        Stop(_server);
        _server.Dispose();
        _folder.Dispose();
    }
}
