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

            if (each.trouble == Trouble.ReadOnlyFolder) PlayReadOnly(player);
            else if (mayMount && PlayOnFullMount(player)) findings.Count("realFullDisks");
            else if (each.start != Start.DamagedSave) PlayOnFullDevice(player);
            else return; // Recovery reads the pending file, and the device never ends.
            findings.Require(TextOf(player.SaveFile) == before, "the save file was changed");

            List<string> notices = player.Run(new Visit()).Notices;
            findings.Require(notices.SequenceEqual(each.start == Start.DamagedSave ? [SaveNotice.RESTORED] : []), "the save did not load afterwards");
        });

    private static string? TextOf(string file) => File.Exists(file) ? File.ReadAllText(file) : null;

    [SupportedOSPlatform("linux")]
    private static void PlayReadOnly(Player player)
    {
        UnixFileMode mode = File.GetUnixFileMode(player.Data.Path);
        File.SetUnixFileMode(player.Data.Path, mode & ~UnixFileMode.UserWrite);
        if (Environment.IsPrivilegedProcess) player.Wrapper = ["setpriv", "--bounding-set=-dac_override", "--inh-caps=-dac_override"];
        player.Run(new Visit(MonkeyActions));
        File.SetUnixFileMode(player.Data.Path, mode);
    }

    /// <summary>False when no file system can be mounted.</summary>
    private static bool PlayOnFullMount(Player player)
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
            player.Run(new Visit(MonkeyActions));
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

    /// <summary>Leads the names under which saves are written to a device that is always full.</summary>
    private static void PlayOnFullDevice(Player player)
    {
        string[] written = [SaveProcessor.TEMP_PATH, SaveProcessor.BACKUP_PATH + Storage.PendingSuffix, "log.txt"];
        foreach (string name in written) File.CreateSymbolicLink(player.Data[name], "/dev/full");
        player.Run(new Visit(MonkeyActions));
        foreach (string name in written) File.Delete(player.Data[name]);
    }

    private static bool Succeeds(string program, params string[] arguments)
    {
        using Process process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
