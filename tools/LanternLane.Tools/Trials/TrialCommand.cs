/*
 * Maps a trial's name and options to one trial run, and returns what printing its findings gives.
 * Save and numbers are fetched inside the chosen arm, so an unknown name is refused before a save
 * is made or read.
 */
namespace LanternLane.Tools.Trials;

/// <summary><c>./dev trial NAME</c>: tries to break the game in one way, and prints what came of it as one line of JSON.</summary>
public static class TrialCommand
{
    public static int Run(string name, string[] arguments)
    {
        var given = new Options(arguments, "--count", "--seed", "--seeds", "--save");
        int seed = given.Get("--seed", 1);
        // Zero and negative numbers are refused; the seed does not pass through here.
        int Positive(string option, int fallback) => given.Get(option, fallback) is > 0 and var number ? number : throw new UsageException($"{option} must be above 0");
        // Without --save the late shop is used, which is played through on first need.
        SavedGame Late() => given.Text("--save") is { } file ? SavedGame.Read(file) : LateShop.Save;

        // The meaning of --count depends on the trial: for endurance it is minutes, 600 by
        // default. Disk and clock use neither count nor seed.
        Findings findings = name switch
        {
            "monkey" => MonkeyTrial.Run(Late(), Positive("--count", 1_000_000), Positive("--seeds", 20), seed),
            "kills" => KillTrial.Run(Late(), Positive("--count", 200), seed),
            "damage" => DamageTrial.Run(Late(), Positive("--count", 1000), seed),
            "disk" => DiskTrial.Run(Late(), mayMount: true),
            "clock" => ClockTrial.Run(Late()),
            "endurance" => EnduranceTrial.Run(Late(), minutes: Positive("--count", 600), seed),
            _ => throw new UsageException("the trials are monkey, kills, damage, disk, clock and endurance"),
        };
        return findings.Print();
    }
}
