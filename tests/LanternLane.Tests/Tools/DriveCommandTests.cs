/*
 * Runs the drive command in-process, with its options as arguments, its commands as lines of input
 * and its answers as lines of JSON. Drive and Words turn the short texts in the tests into these,
 * and Isolated gives each launch its own load context. The tests cover refused options, commands
 * that fail without ending the session, options that arrive in the game, and repeatable pictures.
 * One test goes through Scenario instead, since it has to compare the live game with its save
 * files.
 */
using System.Text.Json.Nodes;

namespace LanternLane.Tests.Tools;

public sealed class DriveCommandTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// A "~" becomes the test's folder, where empty.json and cut.json are written first. "--data
    /// ~/empty.json/below" fails because a folder cannot be made beneath a file, and cut.json
    /// breaks off on its second line, hence "cut.json(2)".
    /// </summary>
    [Theory]
    [InlineData("--speed 2", "unknown option"), InlineData("--seed", "needs a value"), InlineData("--seed x", "not valid for --seed")]
    [InlineData("--now soon", "--now takes"), InlineData("--locale fr", "zh-Hant"), InlineData("--data ~/empty.json/below", "cannot be written")]
    [InlineData("--table skill", "NAME=FILE"), InlineData("--table skill=~/gone.json", "gone.json"), InlineData("--table skills=~/empty.json", "no table skills")]
    [InlineData("--table skill=~/cut.json", "cut.json(2)"), InlineData("--data ~", "Another copy")]
    public void A_wrong_option_is_refused_in_one_line(string options, string complaint)
    {
        _folder.Write("empty.json", "[]");
        _folder.Write("cut.json", "[\n{");
        Isolated.Run(() =>
        {
            // Held while the command runs, so that "--data ~" meets a folder already in use.
            using var otherCopy = new DataFolderLock(_folder.Path);
            var error = Record.Exception(() => DriveCommand.Run(Words(options), TextReader.Null, TextWriter.Null));
            Assert.True(error is UsageException or StartupException, error?.ToString());
            Assert.Contains(complaint, error!.Message);
            Assert.DoesNotContain('\n', error.Message);
        });
    }

    [Fact]
    public void A_wrong_command_gets_an_error_and_the_driver_goes_on_until_it_quits()
    {
        string[] wrong =
        [
            "dance", "wait", "wait -1", "wait NaN", "tap 1 x", "tap nothing/here", "tap ui_hud/btnSettings", "get Nobody.Instance", "get PlayerData.Instance.nothing",
            "cheat Nothing", "cheat step 0", "videos maybe", "shot ~",
        ];
        // The blank command between the semicolons gets no answer, and neither does the "ui" after
        // "quit". That leaves one answer for "wait 7", one for each wrong command, and three for
        // "ui", "log" and "quit".
        var answers = Drive("", $"wait 7; {string.Join(';', wrong)}; ; ui; log; quit; ui");

        Assert.Equal([true, .. wrong.Select(_ => false), true, true, true], answers.Select(answer => (bool)answer["ok"]!));
        Assert.All(answers[1..^3], answer => Assert.NotEmpty((string)answer["error"]!));
        Assert.Equal("UIStory", (string?)answers[^3]["panels"]!.AsArray()[^1]);
        // A wrong command is answered with an error but must not be logged as one by the game.
        Assert.Empty(answers[^2]["errors"]!.AsArray());
    }

    [Fact]
    public void The_options_reach_the_game()
    {
        _folder.Write("skill.json", """[{"index": 77}]""");
        // The clock is read before the wait, which would move it on from the given second. The
        // wait itself answers without a value, hence the null among the expected ones.
        var answers = Drive(
            "--now 2030-05-06T07:08:09 --locale zh-Hans --seed 5 --table skill=~/skill.json",
            "get Clock.UtcNow; get App.Current.Host.Seed; get App.Current.Host.Locale; wait 7; get TechConfig.Instance.techIDList[0]");
        Assert.Equal(["05/06/2030 07:08:09", "5", "zh-Hans", null, "77"], answers.Select(answer => answer["value"]?.ToString()));
    }

    [Fact]
    public void Records_are_up_to_date_and_write_no_file() => Scenario.InShop(game =>
    {
        // Reads the bytes of each file whose name begins with the save path, so that a changed,
        // added or removed file shows up in the comparison.
        Dictionary<string, byte[]> Files() => Directory.GetFiles(game.Host.DataFolder, SaveProcessor.SAVE_PATH + "*").ToDictionary(file => file, File.ReadAllBytes);

        game.Away(1);
        var before = Files();
        // Set after the files were read, so 4321 can reach the records only from the live data.
        PlayerData.Instance.honor = 4321;
        Assert.Equal(4321, (long)game.Records()["Player"]!["honor"]!);
        // Without this, two empty sets of files would also compare as equal.
        Assert.NotEmpty(before);
        Assert.Equal(before, Files());
    });

    [Fact]
    public void The_same_seed_and_inputs_give_the_same_screenshot_byte_for_byte()
    {
        // Each call writes over the same shot.png, so the bytes are read before the next call.
        byte[] Play(int seed)
        {
            var answers = Drive($"--seed {seed} --table guide=~/empty.json", "wait 7; tap ui_hud/btnSettings; wait 1; back; wait 1; press 360 600; move 400 640; release; wheel 360 600 -1; wait 20; shot ~/shot.png");
            Assert.All(answers, answer => Assert.Null(answer["error"]));
            return File.ReadAllBytes(_folder["shot.png"]);
        }

        _folder.Write("empty.json", "[]");
        byte[] first = Play(1);
        Assert.Equal(first, Play(1));
        // Guards the check above: a picture that did not depend on the seed, such as a blank one,
        // would pass it too.
        Assert.NotEqual(first, Play(2));
    }

    /// <summary>A "~" stands for the test's own folder.</summary>
    private string[] Words(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Replace("~", _folder.Path))];

    /// <summary>
    /// Exit code 0 is required even when single commands fail. The last line end is trimmed because
    /// an empty line would not parse as JSON.
    /// </summary>
    private JsonNode[] Drive(string options, string commands)
    {
        string[] arguments = Words(options);
        var (input, output) = (new StringReader(string.Join(' ', Words(commands)).Replace(';', '\n')), new StringWriter());
        Isolated.Run(() => Assert.Equal(0, DriveCommand.Run(arguments, input, output)));
        return [.. output.ToString().TrimEnd().Split('\n').Select(line => JsonNode.Parse(line)!)];
    }
}
