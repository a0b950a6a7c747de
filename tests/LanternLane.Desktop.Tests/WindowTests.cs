/*
 * Starts the test scene or the game as a separate process on a virtual X server, works it with
 * xdotool and signals, and judges it by its printed lines, its pixels, its log and its exit code.
 * Start builds the command and environment for both programs, and StartScene adds the test's data
 * folder. Input takes effect some time after it is sent, so the tests wait for a line or a pixel
 * before they rely on it. Each test declares its program after the screen, so the program is
 * disposed before its display.
 */
using System.Runtime.InteropServices;
using LanternLane.Game;
using SkiaSharp;

namespace LanternLane.Desktop.Tests;

/// <summary>The desktop host in a real window, worked from outside as a player would.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share a data folder.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lantern-window-");

    private string Data => Path.Combine(_folder.FullName, "data");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData(true, "with OpenGL", "TERM"), InlineData(false, "on the CPU", "INT")]
    public void Instant_clicks_land_where_the_button_is_drawn_before_and_after_a_resize(bool openGl, string drawing, string signal)
    {
        // The scene's button is centred at 120, 1000, measured from the bottom left. At 405 by 720
        // the scale is 0.5625, which gives 67.5 from the left and 157.5 from the top; the centred
        // window starts at 297.5, 40, hence about 365, 197.
        using var screen = new VirtualScreen(openGl);
        using ChildProcess scene = StartScene(screen);

        // The window is 405 by 720, nine tenths of the screen's height, and centred.
        WaitForButtonAt(screen, scene, 365, 197);
        // No delay between the clicks, so several may fall within one frame and each must still
        // count.
        screen.Do("mousemove 365 197 click --repeat 20 --delay 0 1");
        scene.WaitUntil(() => Taps(scene) >= 20, "20 taps");

        // In 900 by 400 the canvas is 225 wide, between two margins.
        screen.Do($"windowsize {WindowOn(screen)} 900 400 windowmove {WindowOn(screen)} 0 0");
        // The scale is now 400 / 1280 = 0.3125. The margin of 337.5 plus 37.5 gives x = 375, and
        // 400 - 312.5 gives y = 87.
        WaitForButtonAt(screen, scene, 375, 87);
        // The button is now about 19 pixels wide, so it reaches some 9 from its centre. The clicks
        // 15 to the right and 15 below must miss, which leaves one tap.
        screen.Do("mousemove 375 87 click 1 mousemove 390 87 click 1 mousemove 375 102 click 1 click 8");
        // Button 8 was pressed last, so once its line is there the earlier clicks have been
        // handled too.
        scene.WaitForLine("back");

        // The env command replaces itself with dotnet, so the signal reaches the scene's own
        // process.
        scene.Signal(signal);
        Assert.Equal(0, scene.WaitForExit());
        // The 20 quick taps and the one hit after the resize.
        Assert.Equal(21, Taps(scene));
        Assert.Equal("quit", scene.Output[^1]);
        Assert.Contains(drawing, File.ReadAllText(Path.Combine(Data, "log.txt")));
    }

    [Fact]
    public void Keys_the_wheel_the_locale_and_minimising_reach_the_scene_and_it_can_quit_while_minimised()
    {
        using var screen = new VirtualScreen();
        using ChildProcess scene = StartScene(screen, ("LANG", "zh_TW.UTF-8"));
        // Taiwan's locale names no script, so the region decides on traditional Chinese.
        scene.WaitForLine("started in zh-Hant");
        string window = WindowOn(screen);

        // Button 4 is one notch of the wheel upwards.
        screen.Do($"windowfocus --sync {window} mousemove 500 600 click 4 key Escape F12");
        foreach (string line in new[] { "wheel 1", "back", "console" })
            scene.WaitForLine(line);

        // With no window manager, unmapping the window is what minimising comes down to.
        screen.Do($"windowunmap {window}");
        // Looks at the last line, because an earlier pause would satisfy a search through the
        // whole output.
        scene.WaitUntil(() => scene.Output[^1] == "paused", "the pause");
        screen.Do($"windowmap {window}");
        scene.WaitUntil(() => scene.Output[^1] == "resumed", "the resume");
        screen.Do($"windowunmap {window}");
        scene.WaitUntil(() => scene.Output[^1] == "paused", "the second pause");
        scene.Signal("TERM");

        Assert.Equal(0, scene.WaitForExit());
        // No "resumed" may come between the two: the scene must quit without being shown again.
        Assert.Equal(["paused", "quit"], scene.Output[^2..]);
    }

    [Fact]
    public void Music_reaches_the_audio_device()
    {
        // SDL's disk driver writes the samples it would have played to this file.
        string recording = Path.Combine(_folder.FullName, "audio.raw");
        using var screen = new VirtualScreen();
        using ChildProcess scene = StartScene(screen, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording), ("SDL_AUDIO_FORMAT", "F32"));

        // Silence would be all zeros, so one sample louder than 0.1 proves that music was mixed.
        // The file is still growing while it is read, and the cast drops an incomplete last
        // sample.
        scene.WaitUntil(() => File.Exists(recording) && MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Any(sample => sample is > 0.1f and < 1), "music");
    }

    [Fact]
    public void The_game_itself_shows_a_picture_and_quits_cleanly_and_quietly_without_a_sound_card()
    {
        // An empty configuration gives ALSA no card, as on a machine without sound.
        string noCards = Path.Combine(_folder.FullName, "alsa.conf");
        File.WriteAllText(noCards, "");
        using var screen = new VirtualScreen();
        using ChildProcess game = Start(typeof(Launcher), screen, ["--data", Data], ("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CONFIG_PATH", noCards));

        // A blank or single-coloured window stays far below 500 colours.
        game.WaitUntil(() => screen.Capture().Distinct().Count() > 500, "a picture of many colours");
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
        string log = File.ReadAllText(Path.Combine(Data, "log.txt"));
        Assert.DoesNotContain("Defect", log);
        Assert.Contains("the game is silent", log);
    }

    [Fact]
    public void A_start_that_cannot_work_ends_with_one_clear_line()
    {
        // This one file serves twice: as a parent under which no data folder can be created, and
        // as a font configuration that lists no fonts.
        string file = Path.Combine(_folder.FullName, "file");
        File.WriteAllText(file, "<fontconfig/>");
        using var screen = new VirtualScreen();
        using ChildProcess first = StartScene(screen);
        // The first copy must be running before the next start can be refused for using the same
        // folder.
        first.WaitForLine("started in en");

        AssertRefused("Another copy", screen, ["--data", Data]);
        AssertRefused("另一个打开的本游戏正在使用数据文件夹", screen, ["--data", Data], ("LANG", "zh_CN.UTF-8"));
        AssertRefused("cannot be written", screen, ["--data", Path.Combine(file, "data")]);
        AssertRefused("无法写入", screen, ["--data", Path.Combine(file, "data")], ("LANG", "zh_CN.UTF-8"));
        // Without a screen DISPLAY is removed from the environment. The data folder is a fresh
        // one, so the first copy is not what stops this start.
        AssertRefused("no display", null, ["--data", Data + "2"]);
        AssertRefused("fonts-lxgw-wenkai", screen, ["--data", Data + "2"], ("FONTCONFIG_FILE", file));
        AssertRefused("Unknown option '--fast'", screen, ["--debug", "--fast"]);
        // An option that follows --data is not taken for its folder.
        AssertRefused("--data needs a folder", screen, ["--data", "--debug"]);
    }

    /// <summary>With a display the line is also shown in a window, which the player closes.</summary>
    private static void AssertRefused(string message, VirtualScreen? screen, string[] args, params (string, string)[] variables)
    {
        using ChildProcess game = Start(typeof(Launcher), screen, args, variables);
        if (screen is not null)
        {
            // The wait's condition also keeps the window's id, which the key press below needs.
            string[] notice = [];
            game.WaitUntil(() => (notice = screen.Windows($"^{LanternGame.Title}$")).Length > 0, "the notice");
            // The program must stay until the notice is answered, or the player could not read it.
            Assert.False(game.HasExited);
            screen.Do($"windowfocus --sync {notice[0]} key Return");
        }
        Assert.Equal(1, game.WaitForExit());
        // Exactly one line on the error stream, so a stack trace beside the message fails the
        // test.
        Assert.Contains(message, Assert.Single(game.Errors));
    }

    private static int Taps(ChildProcess scene) => scene.Output.Count(line => line == "tap");

    /// <summary>
    /// Do splits its command at spaces, so the title must hold none. xdotool reads the name as a
    /// regular expression, in which a dot matches the space.
    /// </summary>
    private static string WindowOn(VirtualScreen screen) => screen.Do($"search --name {TestScene.Title.Replace(' ', '.')}")[0];

    /// <summary>
    /// The capture is one array, row after row, so pixel x, y is at y * Width + x. Lime is the full
    /// green of the scene's button.
    /// </summary>
    private static void WaitForButtonAt(VirtualScreen screen, ChildProcess scene, int x, int y) =>
        scene.WaitUntil(() => screen.Capture()[y * VirtualScreen.Width + x] == SKColors.Lime, $"the button at {x}, {y}");

    private ChildProcess StartScene(VirtualScreen screen, params (string, string)[] variables) =>
        Start(typeof(TestScene), screen, ["--data", Data], variables);

    /// <summary>Starts the assembly of <paramref name="program"/>, cut off from the developer's own desktop and speakers.</summary>
    private static ChildProcess Start(Type program, VirtualScreen? screen, string[] args, params (string Name, string Value)[] variables)
    {
        Dictionary<string, string?> environment = new()
        {
            ["DISPLAY"] = screen?.Display,
            ["WAYLAND_DISPLAY"] = "none",
            ["XDG_CURRENT_DESKTOP"] = null,
            ["SDL_AUDIO_DRIVER"] = "none",
            ["LANG"] = "en_GB.UTF-8",
        };
        // Applied after the defaults, so a test can replace the language or the audio driver.
        foreach ((string name, string value) in variables)
            environment[name] = value;
        // A shell's background job inherits an ignored SIGINT.
        return new ChildProcess("env", ["--default-signal=INT", "dotnet", program.Assembly.Location, .. args], environment);
    }
}
