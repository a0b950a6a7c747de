using System.Diagnostics;
using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Trials;

/// <summary>One data folder and its calendar, on which the game is launched again and again.</summary>
public sealed class Player : IDisposable
{
    /// <summary>Far longer than any errand takes: a launch that runs into it hangs.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);

    private readonly Findings _findings;

    /// <param name="save">Null for a new game.</param>
    /// <param name="findings">Receives what each launch finds.</param>
    public Player(SavedGame? save, Findings findings)
    {
        _findings = findings;
        if (save is null) return;
        File.WriteAllText(SaveFile, save.Text);
        Now = save.Time;
    }

    public TemporaryFolder Data { get; } = new();

    public string SaveFile => Data[SaveProcessor.SAVE_PATH];

    public int Seed { get; set; } = 1;

    /// <summary>When the next launch begins. It moves on with each launch.</summary>
    public DateTime Now { get; set; } = new DriverOptions("").Now;

    /// <summary>A command through which the game is started.</summary>
    public string[] Wrapper { get; set; } = [];

    /// <summary>The texts of the damaged saves that the game has put aside.</summary>
    public string[] KeptCopies => [.. Directory.GetFiles(Data.Path, SaveProcessor.SAVE_PATH + ".damaged-*").Select(File.ReadAllText)];

    public Process Start(Errand errand)
    {
        var options = new DriverOptions(Data.Path) { Seed = Seed, Now = Now, Locale = Seed % 3 == 0 ? "zh-Hans" : "en" };
        string[] command = [.. Wrapper, "dotnet", typeof(Errand).Assembly.Location, Errand.Command, Json.Write(errand), Json.Write(options)];
        return Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true })!;
    }

    /// <summary>One launch, to its quit.</summary>
    public Outcome Run(Errand errand)
    {
        using Process game = Start(errand);
        (Task<string> output, Task<string> errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
        bool ended = game.WaitForExit(Patience);
        if (!ended) game.Kill();
        Outcome outcome = ended && game.ExitCode == 0
            ? Json.Parse<Outcome>(output.Result)
            : new Outcome { Findings = { Faults = { ended ? $"the game crashed: {errors.Result}" : "the game hung" } } };
        Now = outcome.Now ?? Now;
        _findings.Count("launches");
        _findings.Add(outcome.Findings);
        return outcome;
    }

    public void Dispose() => Data.Dispose();
}
