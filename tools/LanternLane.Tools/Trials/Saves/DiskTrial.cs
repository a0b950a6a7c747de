using System.Diagnostics;
using System.Runtime.Versioning;

namespace LanternLane.Tools.Trials;

/// <summary>Plays while nothing can be written. The game must go on, and the save must be as it was once the trouble is over.</summary>
public static class DiskTrial
{
    private const int MonkeyActions = 300;

    private enum Trouble { FullDisk, ReadOnlyFolder }

    private enum Start { NewGame, SoundSave, DamagedSave }

    /// <param name="mayMount">Fill a real, small file system, if this user may mount one.</param>
    public static Findings Run(SavedGame save, bool mayMount) => Findings.Gather(
        Enum.GetValues<Trouble>().SelectMany(_ => Enum.GetValues<Start>(), (trouble, start) => (trouble, start)),
        (each, findings) =>
        {
            if (!OperatingSystem.IsLinux()) throw new UsageException("the disk trial needs Linux");
            using var player = new Player(each.start == Start.NewGame ? null : save, findings);
            if (each.start == Start.DamagedSave)
            {
                File.Move(player.SaveFile, player.Data[SaveProcessor.BACKUP_PATH]);
                File.WriteAllText(player.SaveFile, save.Text[..100]);
            }
            string? before = TextOf(player.SaveFile);
            // A damaged save cannot be put aside, so nothing is saved and the player hears of it at the load instead.
            var visit = new Visit(MonkeyActions, each.start == Start.DamagedSave ? null : SaveNotice.WRITE_FAILED);

            Outcome? roomAgain = null;
            if (each.trouble == Trouble.ReadOnlyFolder) PlayReadOnly(player, visit);
            else if (mayMount && PlayOnFullMount(player, visit)) findings.Count("realFullDisks");
            else if (each.start != Start.DamagedSave) roomAgain = PlayOnFullDevice(player, visit, findings);
            else return; // Recovery reads the pending file, and the device never ends.
            RequireNothingUnfinished(Directory.GetFiles(player.Data.Path, "*" + Storage.PendingSuffix), findings);
            if (roomAgain == null) findings.Require(TextOf(player.SaveFile) == before, "the save file was changed");

            Outcome next = player.Run(new Visit());
            findings.Require(next.Notices.SequenceEqual(each.start == Start.DamagedSave ? [SaveNotice.RESTORED] : []), "the save did not load afterwards");
            findings.Require(roomAgain == null || next.Found == roomAgain.Left, "progress made on the full disk was lost once there was room");
        });

    private static string? TextOf(string file) => File.Exists(file) ? File.ReadAllText(file) : null;

    private static void RequireNothingUnfinished(IEnumerable<string> files, Findings findings) =>
        findings.Require(!files.Any(File.Exists), "an unfinished write was left beside a file");

    [SupportedOSPlatform("linux")]
    private static void PlayReadOnly(Player player, Visit visit)
    {
        UnixFileMode mode = File.GetUnixFileMode(player.Data.Path);
        File.SetUnixFileMode(player.Data.Path, mode & ~UnixFileMode.UserWrite);
        if (Environment.IsPrivilegedProcess) player.Wrapper = ["setpriv", "--bounding-set=-dac_override", "--inh-caps=-dac_override"];
        player.Run(visit);
        File.SetUnixFileMode(player.Data.Path, mode);
    }

    /// <summary>False when no file system can be mounted.</summary>
    private static bool PlayOnFullMount(Player player, Visit visit)
    {
        Dictionary<string, byte[]> ReadAll() => Directory.GetFiles(player.Data.Path).ToDictionary(file => file, File.ReadAllBytes);
        var files = ReadAll();
        void WriteAll()
        {
            foreach ((string file, byte[] bytes) in files) File.WriteAllBytes(file, bytes);
        }

        if (!Succeeds("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", player.Data.Path)) return false;
        try
        {
            WriteAll();
            Succeeds("cp", "/dev/zero", player.Data["ballast"]);
            player.Run(visit);
            files = ReadAll();
        }
        finally
        {
            Succeeds("umount", player.Data.Path);
        }
        foreach (string file in Directory.GetFiles(player.Data.Path)) File.Delete(file);
        WriteAll();
        return true;
    }

    /// <summary>
    /// Leads the names under which saves are written to a device that is always full. The game removes what a failed
    /// write leaves, the link with it, so the disk is full until the first failed write of each file and then has room.
    /// </summary>
    private static Outcome PlayOnFullDevice(Player player, Visit visit, Findings findings)
    {
        string[] written = [SaveProcessor.TEMP_PATH, SaveProcessor.BACKUP_PATH + Storage.PendingSuffix, "log.txt"];
        foreach (string name in written) File.CreateSymbolicLink(player.Data[name], "/dev/full");
        Outcome outcome = player.Run(visit);
        // Every launch writes the save, but a new game has no backup to write.
        RequireNothingUnfinished([player.Data[SaveProcessor.TEMP_PATH]], findings);
        foreach (string name in written) File.Delete(player.Data[name]);
        return outcome;
    }

    private static bool Succeeds(string program, params string[] arguments)
    {
        using Process process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
