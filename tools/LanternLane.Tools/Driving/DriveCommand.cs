/*
 * Reads commands line by line, runs each against one game and writes the answer as JSON. Run
 * builds the options and the game, then passes each line's words to Answer, which tries Ask for
 * queries and Act for actions. The game lives through the whole loop, so each command works on the
 * state the earlier ones left. A failed command is answered with its error and the loop goes on,
 * while a bad option throws before the game starts.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace LanternLane.Tools.Driving;

/// <summary><c>./dev drive</c>: one command a line in, one line of JSON out.</summary>
public static class DriveCommand
{
    private static readonly JsonSerializerOptions Style = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static int Run(string[] arguments, TextReader input, TextWriter output)
    {
        using var scratch = new TemporaryFolder();
        DriverOptions options = ReadOptions(new Options(arguments, "--data", "--seed", "--now", "--locale", "--table"), scratch.Path);
        // Taken before the game starts and, as disposal runs in reverse order, released only after
        // the game has been disposed of.
        using var dataLock = new DataFolderLock(options.DataFolder);
        using var game = new GameDriver(options);
        // Ends on a quit, or when the input does.
        while (!game.App.IsQuitting && input.ReadLine() is { } line)
        {
            // A blank line gets no answer, so a caller that counts answers must not expect one.
            if (string.IsNullOrWhiteSpace(line)) continue;
            output.WriteLine(JsonSerializer.Serialize(Answer(game, line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)), Style));
            // Without this a caller on a pipe could wait for an answer still in the buffer.
            output.Flush();
        }
        return 0;
    }

    private static DriverOptions ReadOptions(Options given, string scratchFolder)
    {
        var defaults = new DriverOptions(scratchFolder);
        try
        {
            // Without "--data" the game works in the scratch folder. A table argument is split at
            // its first "=" only, so the file name may contain more of them, and when a name is
            // given twice the last file wins.
            return defaults with
            {
                DataFolder = Path.GetFullPath(given.Text("--data") ?? scratchFolder),
                Seed = given.Get("--seed", defaults.Seed),
                Now = given.Text("--now") is { } now ? ReadTime(now) : defaults.Now,
                Locale = given.Choice("--locale", "en", "zh-Hans", "zh-Hant"),
                Tables = given.All("--table")
                    .Select(table => table.Split('=', 2) is { Length: 2 } pair ? pair : throw new UsageException("--table takes NAME=FILE"))
                    .GroupBy(pair => pair[0])
                    .ToDictionary(pairs => pairs.Key, pairs => ReadTable(pairs.Last()[1])),
            };
        }
        catch (Exception error) when (Storage.IsFileFailure(error) || error is ArgumentException)
        {
            throw new UsageException(error.Message);
        }
    }

    // A time without a zone is UTC, or one command line would replay differently from one machine to the next.
    private static DateTime ReadTime(string text) =>
        DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out DateTimeOffset time) && time.Year < 9000
            ? time.UtcDateTime
            : throw new UsageException("--now takes a time such as 2027-01-04T12:00:00Z");

    /// <summary>
    /// Parses only to check: the text is returned as it was read.
    /// </summary>
    private static string ReadTable(string file)
    {
        string text = File.ReadAllText(file);
        try
        {
            return JsonNode.Parse(text) is JsonArray ? text : throw new UsageException($"{file} does not hold an array of rows");
        }
        catch (JsonException error)
        {
            // LineNumber counts from 0, so an error in the first line is shown as 1.
            throw new UsageException($"{file}({error.LineNumber + 1}) is not valid JSON");
        }
    }

    private static object Answer(GameDriver game, string[] words)
    {
        try
        {
            // A null from Ask means that the words are no query, so they are tried as an action.
            return Ask(game, words) ?? Act(game, words);
        }
        catch (Exception error)
        {
            // A getter called by reflection wraps its exception in another; the base exception has
            // the message that explains the failure.
            return new { ok = false, error = error.GetBaseException().Message };
        }
    }

    /// <summary>
    /// Queries run no frame, so asking does not move the game's clock. "log" does change something:
    /// TakeLog empties the log, so each line is given out once.
    /// </summary>
    private static object? Ask(GameDriver game, string[] words) => words switch
    {
        ["ui"] => new { ok = true, panels = game.Panels, widgets = game.Widgets.Select(Describe) },
        ["records"] => new { ok = true, records = game.Records() },
        ["get", var path] => new { ok = true, value = MemberPath.Read(path) },
        ["log"] when game.TakeLog() is var log => new { ok = true, lines = log.Lines, errors = log.Errors },
        _ => null,
    };

    private static object Act(GameDriver game, string[] words)
    {
        // The number of words picks the case: "tap shop" goes by name, "tap 10 20" by point.
        switch (words)
        {
            case ["wait", var seconds]: game.Wait(Seconds(seconds)); break;
            case ["away", var seconds]: game.Away(Seconds(seconds)); break;
            case ["tap", var name]: game.Tap(name); break;
            case ["tap", var x, var y]: game.Tap(Point(x, y)); break;
            case ["press", var x, var y]: game.Press(Point(x, y)); break;
            case ["move", var x, var y]: game.Move(Point(x, y)); break;
            case ["release"]: game.Release(); break;
            case ["wheel", var x, var y, var notches]: game.Wheel(Point(x, y), Number(notches)); break;
            case ["back"]: game.Back(); break;
            // Joins the remaining words again, so a file name may contain single spaces; a run of
            // spaces has already shrunk to one.
            case ["shot", _, ..]: game.Shot(string.Join(' ', words[1..])); break;
            case ["cheat", var member]: game.Cheat(member); break;
            case ["cheat", var member, var value]: game.Cheat(member, Number(value)); break;
            // Any other state falls through to the usage error instead of counting as "fail".
            case ["videos", var state] when state is "ok" or "fail": game.VideosLoad = state == "ok"; break;
            case ["quit"]: game.Quit(); break;
            default: throw new UsageException($"unknown command or wrong arguments: {string.Join(' ', words)}");
        }
        return new { ok = true };
    }

    private static object Describe(WidgetInfo widget) => new
    {
        name = widget.Name,
        text = widget.Text,
        rect = new[] { widget.Rect.Min.X, widget.Rect.Min.Y, widget.Rect.Width, widget.Rect.Height }.Select(number => (int)MathF.Round(number)),
        tappable = widget.Tappable,
        overflow = widget.Overflow,
    };

    /// <summary>
    /// Infinity and NaN can parse as floats, so they are turned away here before they reach a
    /// position or a setting.
    /// </summary>
    private static float Number(string text) =>
        Options.Parse<float>(text, "a number") is var number && float.IsFinite(number) ? number : throw new UsageException($"\"{text}\" is not a finite number");

    /// <summary>
    /// The range also rejects NaN, which fails both comparisons.
    /// </summary>
    private static double Seconds(string text) =>
        Options.Parse<double>(text, "seconds") is >= 0 and <= 1e10 and var seconds ? seconds : throw new UsageException("seconds must lie between 0 and 1e10");

    private static Vector2 Point(string x, string y) => new(Number(x), Number(y));
}
