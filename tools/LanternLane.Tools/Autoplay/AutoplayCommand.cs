using System.Text.Encodings.Web;
using System.Text.Json;
using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Autoplay;

/// <summary><c>./dev autoplay</c>: plays a game, for <c>--hours</c> or else to its end, and prints its figures as one line of JSON.</summary>
public static class AutoplayCommand
{
    private const double LongestGameHours = 30;

    private static readonly JsonSerializerOptions Style = new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static int Run(string[] arguments, TextWriter output)
    {
        var given = new Options(arguments, "--seed", "--hours", "--style", "--plot", "--data");
        string style = given.Choice("--style", [.. PlayStyle.All.Select(style => style.Name)]);
        double hours = given.Get("--hours", LongestGameHours);
        if (hours is not (> 0 and <= 1000)) throw new UsageException("--hours must lie between 0 and 1000");

        using var scratch = new TemporaryFolder();
        using var game = new GameDriver(new DriverOptions(given.Text("--data") ?? scratch.Path) { Seed = given.Get("--seed", 1) });
        game.EnterShop();
        var player = new Autoplayer(game, PlayStyle.All.Single(known => known.Name == style));
        player.Play(TimeSpan.FromHours(hours), given.Text("--hours") is null ? () => player.Journal.FinishTime is not null : null);

        output.WriteLine(JsonSerializer.Serialize(new GameReport(player.Journal), Style));
        if (given.Text("--plot") is { } file) Save(file, ProgressPlot.Draw(player.Journal.Samples));
        return player.Journal.Errors.Count == 0 ? 0 : 1;
    }

    private static void Save(string file, byte[] picture)
    {
        try
        {
            File.WriteAllBytes(file, picture);
        }
        catch (Exception error) when (Storage.IsFileFailure(error))
        {
            throw new UsageException(error.Message);
        }
    }
}
