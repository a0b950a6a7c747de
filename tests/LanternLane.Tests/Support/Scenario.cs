namespace LanternLane.Tests.Support;

/// <summary>
/// One player's data folder and calendar. Each <see cref="Run"/> is a real launch of the game, ending in a real quit,
/// and fails if an exception or a missing asset was logged.
/// </summary>
public sealed partial class Scenario : IDisposable
{
    public TemporaryFolder Data { get; } = new();

    public int Seed { get; set; } = 1;

    public string Locale { get; set; } = "zh-Hans";

    public bool Debug { get; set; }

    /// <summary>Whether the player is a newcomer. Anyone else has no tutorial steps and has seen every hint.</summary>
    public bool Tutorial { get; init; }

    /// <summary>When the next run begins. It moves on with each run; add to it for time spent away.</summary>
    public DateTime Now { get; set; } = new DriverOptions("").Now;

    /// <summary>Plain JSON in place of a table, by its file name without ".json".</summary>
    public Dictionary<string, string> Tables { get; init; } = [];

    /// <summary>One launch on a new data folder.</summary>
    public static void Play(Action<GameDriver> body)
    {
        using var scenario = new Scenario();
        scenario.Run(body);
    }

    /// <summary>One launch on a new data folder; the body begins in the shop.</summary>
    public static void InShop(Action<GameDriver> body)
    {
        using var scenario = new Scenario();
        scenario.RunInShop(body);
    }

    /// <summary>A fresh engine with the built content and an empty stage, for the game's classes without the game running.</summary>
    public static void Bare(Action<GameDriver> body)
    {
        using var scenario = new Scenario();
        scenario.Run(body, boot: false);
    }

    /// <summary>The body begins before the first frame. It runs in its own load context; see <see cref="Isolated"/>.</summary>
    public void Run(Action<GameDriver> body, bool boot = true) => Isolated.Run(() =>
    {
        Dictionary<string, string> tables = new(Tables);
        if (boot && !Tutorial) tables.TryAdd("guide", "[]");
        using var game = new GameDriver(new DriverOptions(Data.Path) { Seed = Seed, Locale = Locale, Debug = Debug, Now = Now, Tables = tables }, boot);
        if (!Tutorial) ModuleEventManager.instance.addEvent(typeof(MEvent_SaveInitCompleted), _ => MarkHintsSeen());
        try
        {
            body(game);
            game.Quit();
        }
        finally
        {
            Now = game.Host.UtcNow;

            // A logged exception is usually the cause of whatever else went wrong, so it is what gets reported.
            if (game.TakeLog().Errors is { Length: > 0 } errors) Assert.Fail(string.Join('\n', errors.Distinct().Take(3)));
        }
    });

    /// <summary>The body begins once the HUD is up and the curtain is gone.</summary>
    public void RunInShop(Action<GameDriver> body) => Run(game =>
    {
        game.EnterShop();
        body(game);
    });

    public void Dispose() => Data.Dispose();

    private static void MarkHintsSeen()
    {
        foreach (var hint in typeof(GuideTriggerConst).GetFields()) PlayerData.Instance.guideTriggerMap[(int)hint.GetValue(null)!] = 1;
    }
}
