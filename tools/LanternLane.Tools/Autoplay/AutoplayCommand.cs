/*
 * Reads the options, opens a shop and lets either an Autoplayer or a Monkey play it. Both ways end
 * in a Journal, which supplies the report, the optional plot and the exit code. The report is
 * written before the plot is saved, so a file that cannot be written does not cost the figures.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using LanternLane.Tools.Driving;
using LanternLane.Tools.Trials;

namespace LanternLane.Tools.Autoplay;

/// <summary><c>./dev autoplay</c>: plays a game, for <c>--hours</c> or else to its end, and prints its figures as one line of JSON.</summary>
public static class AutoplayCommand
{
    private const double LongestGameHours = 30;
    private const string MonkeyStyle = "monkey";

    private static readonly JsonSerializerOptions Style = new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static int Run(string[] arguments, TextWriter output)
    {
        var given = new Options(arguments, "--seed", "--hours", "--style", "--plot", "--data");
        string style = given.Choice("--style", [.. PlayStyle.All.Select(style => style.Name), MonkeyStyle]);
        double hours = given.Get("--hours", LongestGameHours);
        // NaN is refused too, since it fails both comparisons.
        if (hours is not (> 0 and <= 1000)) throw new UsageException("--hours must lie between 0 and 1000");

        using var scratch = new TemporaryFolder();
        // The game is declared after the scratch folder and so is disposed before it, while its
        // data still exists.
        using var game = new GameDriver(new DriverOptions(given.Text("--data") ?? scratch.Path) { Seed = given.Get("--seed", 1) });
        game.EnterShop();
        // Naming --hours also switches off the stop at the end: --hours 30 plays on past the
        // finish, while no option stops there, or after 30 hours at the latest.
        Journal journal = style == MonkeyStyle ? PlayAtRandom(game, hours) : Play(game, style, hours, stopsAtEnd: given.Text("--hours") is null);

        output.WriteLine(JsonSerializer.Serialize(new GameReport(journal), Style));
        if (given.Text("--plot") is { } file) Save(file, ProgressPlot.Draw(journal.Samples));
        return journal.Errors.Count == 0 ? 0 : 1;
    }

    private static Journal Play(GameDriver game, string style, double hours, bool stopsAtEnd)
    {
        var player = new Autoplayer(game, PlayStyle.All.Single(known => known.Name == style));
        // Without a goal only the time, or too many errors, ends the play.
        player.Play(TimeSpan.FromHours(hours), stopsAtEnd ? () => player.Journal.FinishTime is not null : null);
        return player.Journal;
    }

    private static Journal PlayAtRandom(GameDriver game, double hours)
    {
        var (journal, findings) = (new Journal(game.Host), new Findings());
        // Purchases are taken from the game's own event, and the handler is added before the first
        // step so that none is missed.
        ModuleEventManager.instance.addEvent(
            typeof(MEvent_GuestAcceptSale), sale => journal.NotePurchase(TreasureUtils.GetDisplayPrice(((MEvent_GuestAcceptSale)sale).data)));
        // The clock counts seconds, so 2 hours end at 7200, unless the monkey cannot go on before
        // that.
        for (var monkey = new Monkey(game, findings); monkey.CanGoOn && Clock.Time < hours * 3600;)
        {
            monkey.Step();
            journal.NoteLevel();
            journal.NoteProgress();
        }
        // Faults must reach the journal, because the exit code is 1 only when it holds errors.
        journal.Errors.AddRange(findings.Faults);
        return journal;
    }

    private static void Save(string file, byte[] picture)
    {
        try
        {
            File.WriteAllBytes(file, picture);
        }
        catch (Exception error) when (Storage.IsFileFailure(error))
        {
            // Only file failures become a usage error; other exceptions pass through unchanged.
            throw new UsageException(error.Message);
        }
    }
}
