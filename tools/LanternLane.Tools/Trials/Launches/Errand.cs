using System.Text.Json.Serialization;
using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Trials;

/// <summary>What to do in one launch of the game. It travels as JSON to a process of its own, so that a restart is a real one.</summary>
[JsonDerivedType(typeof(LateShop), nameof(LateShop))]
[JsonDerivedType(typeof(Visit), nameof(Visit))]
[JsonDerivedType(typeof(MonkeyTrial.Romp), nameof(MonkeyTrial.Romp))]
[JsonDerivedType(typeof(KillTrial.SaveForever), nameof(KillTrial.SaveForever))]
[JsonDerivedType(typeof(ClockTrial.Jump), nameof(ClockTrial.Jump))]
[JsonDerivedType(typeof(EnduranceTrial.LongDay), nameof(EnduranceTrial.LongDay))]
public abstract record Errand
{
    public const string Command = "errand";

    /// <summary>The launched process: its last line of output is the <see cref="Outcome"/>.</summary>
    public static int Serve(string errand, string options)
    {
        var outcome = new Outcome();
        using var game = new GameDriver(Json.Parse<DriverOptions>(options));
        ModuleEventManager.instance.addEvent(
            typeof(MEvent_SaveInitCompleted), _ => (outcome.Notices, outcome.Found) = ([.. SaveNotice.Pending], Outcome.Belongings()));
        try
        {
            Json.Parse<Errand>(errand).Run(game, outcome.Findings);
        }
        catch (UsageException stuck)
        {
            string picture = Path.Combine(Repository.Root, "artifacts", "trials", $"stuck-{game.Host.Seed}.png");
            game.Shot(picture);
            outcome.Findings.Faults.Add($"{stuck.Message}; see {picture}, with {string.Join(", ", game.Panels.TakeLast(5))}");
        }
        game.Quit();
        Invariants.Check(game, outcome.Findings);
        (outcome.Now, outcome.Left) = (game.Host.UtcNow, Outcome.Belongings());
        Console.WriteLine(Json.Write(outcome));
        return 0;
    }

    /// <summary>Begins before the game's first frame.</summary>
    protected abstract void Run(GameDriver game, Findings findings);
}
