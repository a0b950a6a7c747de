using System.Buffers.Binary;
using SkiaSharp;

namespace LanternLane.Desktop.Tests;

/// <summary>An X server of the test's own, on a free display number, with a mouse and keyboard to work.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 1000, Height = 800;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lantern-screen-");
    private readonly ChildProcess _server;

    public VirtualScreen(bool openGl = true)
    {
        _server = new ChildProcess("Xvfb", [
            "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.FullName, "-nolisten", "tcp", "-noreset",
            openGl ? "+extension" : "-extension", "GLX"]);
        _server.WaitUntil(() => _server.Output.Length > 0, "a display number");
        Display = ":" + _server.Output[0];
    }

    public string Display { get; }

    /// <summary>Runs an xdotool command line and gives its output.</summary>
    public string[] Do(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), new Dictionary<string, string?> { ["DISPLAY"] = Display });
        Assert.True(tool.WaitForExit() == 0, $"xdotool {command}: {string.Join(' ', tool.Errors)}");
        return tool.Output;
    }

    /// <summary>The shown windows whose names match, none when there are none yet.</summary>
    public string[] Windows(string name)
    {
        using var tool = new ChildProcess("xdotool", ["search", "--onlyvisible", "--name", name], new Dictionary<string, string?> { ["DISPLAY"] = Display });
        tool.WaitForExit();
        return tool.Output;
    }

    /// <summary>Reads the server's own framebuffer, an XWD file: a header, a colour table, then rows of BGRX.</summary>
    public SKColor[] Capture()
    {
        const int ColourCountAt = 76, ColourSize = 12;
        byte[] file = File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0"));
        int start = BinaryPrimitives.ReadInt32BigEndian(file) + ColourSize * BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(ColourCountAt));
        return [.. Enumerable.Range(0, Width * Height).Select(i => start + 4 * i).Select(at => new SKColor(file[at + 2], file[at + 1], file[at]))];
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        _server.Signal("TERM");
        _server.WaitForExit();
        _server.Dispose();
        _folder.Delete(recursive: true);
    }
}
