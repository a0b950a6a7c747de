using System.Diagnostics;
using System.Globalization;
using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Trials;

/// <summary>Kills the game while it writes its save. The next start must load that save or the one before, with nothing to mend.</summary>
public static class KillTrial
{
    private const int LongestDelaySpins = 2000;
    private const int MostKillsForEachHit = 200;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Only kills that leave a write unfinished count; those that come just too late are checked too.</summary>
    public static Findings Run(SavedGame save, int count, int seed)
    {
        var (findings, random) = (new Findings(), new Random(seed));
        using var player = new Player(save, findings);
        string pending = player.Data[SaveProcessor.TEMP_PATH];
        long? lastBegun = null;
        while (findings.Faults.Count == 0)
        {
            // The file left by the last kill stays until the first save of this launch has replaced it.
            using Process game = player.Start(new SaveForever(InBackground: random.Next(2) == 0));
            long?[] numbers = [ReadNumber(game), ReadNumber(game), ReadNumber(game)];
            findings.Require(numbers is [{ } loaded, _, not null] && (lastBegun - loaded) is null or 0 or 1, $"save {numbers[0]} was loaded after save {lastBegun} had begun");
            findings.Require(player.KeptCopies.Length == 0, "a kill damaged the save");
            bool isLast = findings.Figures.GetValueOrDefault("killsInMidWrite") == count;

            findings.Require(AwaitWrite(pending), "the game writes no pending file");
            Thread.SpinWait(random.Next(LongestDelaySpins));
            game.Kill();
            game.WaitForExit();
            if (isLast) break;
            for (lastBegun = numbers[2]; ReadNumber(game) is { } later;) lastBegun = later;
            findings.Count("kills");
            if (File.Exists(pending)) findings.Count("killsInMidWrite");
            findings.Require(findings.Figures["kills"] < count * MostKillsForEachHit, "the kills keep missing the writes");
        }
        return findings;
    }

    /// <summary>It spins, because a write is over before a sleeping thread would wake.</summary>
    private static bool AwaitWrite(string pending)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience;)
        {
            if (File.Exists(pending)) return true;
        }
        return false;
    }

    private static long? ReadNumber(Process game) => game.StandardOutput.ReadLine() is { } line ? long.Parse(line, CultureInfo.InvariantCulture) : null;

    /// <summary>Prints the number of the save that it loaded, and then that of each save that it begins.</summary>
    internal sealed record SaveForever(bool InBackground) : Errand
    {
        protected override void Run(GameDriver game, Findings findings)
        {
            game.EnterShop();
            var writer = new SaveDataProxy();

            // Nothing but an appraisal changes this counter, so it can number the saves.
            Console.WriteLine(PlayerData.Instance.batteryPowerCost);
            while (true)
            {
                Console.WriteLine(++PlayerData.Instance.batteryPowerCost);
                if (InBackground) SaveInBackground(writer);
                else CommonEventList.Instance.SaveImmediately();
            }
        }

        private static void SaveInBackground(SaveDataProxy writer)
        {
            static string Saved() => FileManager.Instance.GetFileString(SaveProcessor.SAVE_PATH);
            string before = Saved();
            new MEvent_GameSaveFlushImmediately().Dispatch();
            writer.StartSave();
            SpinWait.SpinUntil(() => Saved() is { Length: > 0 } text && text != before);
        }
    }
}
