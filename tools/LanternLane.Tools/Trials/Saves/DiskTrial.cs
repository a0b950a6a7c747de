using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json.Nodes;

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
            bool damaged = each.start == Start.DamagedSave;
            if (damaged)
            {
                File.Move(player.SaveFile, player.Data[SaveProcessor.BACKUP_PATH]);
                File.WriteAllText(player.SaveFile, save.Text[..100]);
            }
            // Putting a damaged save aside and its last good copy in its place takes no room, but a read-only folder
            // allows neither, so the game goes on from that copy without saving, and the player hears of it at the load.
            bool readOnly = each.trouble == Trouble.ReadOnlyFolder;
            string? before = damaged && !readOnly ? save.Text : TextOf(player.SaveFile);
            var visit = new Visit(MonkeyActions, damaged && readOnly ? null : SaveNotice.WRITE_FAILED);

            Outcome? roomAgain = null;
            Outcome? outcome = readOnly ? PlayReadOnly(player, visit) : mayMount ? PlayOnFullMount(player, visit) : null;
            if (outcome != null && !readOnly) findings.Count("realFullDisks");
            outcome ??= roomAgain = PlayOnFullDevice(player, visit, findings, damaged);
            RequireNothingUnfinished(Directory.GetFiles(player.Data.Path, "*" + Storage.PendingSuffix), findings);
            if (roomAgain == null) findings.Require(TextOf(player.SaveFile) == before, "the save file was changed");
            if (damaged)
            {
                findings.Require(LevelOf(outcome.Found) == Json.Parse<PlayerSaveData>(save.Records[PlayerProcessor.PLAYER_SAVE_KEY]).level,
                    "a damaged save did not go on from its last good copy");
                findings.Require(outcome.Notices.SequenceEqual(readOnly ? [SaveNotice.RESTORED_IN_PLACE] : [SaveNotice.RESTORED, SaveNotice.WRITE_FAILED]),
                    "the player was not told what became of the damaged save");
                findings.Require(Directory.GetFiles(player.Data.Path, SaveProcessor.SAVE_PATH + ".damaged-*").All(file => new FileInfo(file).Length > 0),
                    "an empty copy of the damaged save was left");
            }

            Outcome next = player.Run(new Visit());
            findings.Require(next.Notices.SequenceEqual(damaged && readOnly ? [SaveNotice.RESTORED] : []), "the save did not load afterwards");
            findings.Require(roomAgain == null || next.Found == roomAgain.Left, "progress made on the full disk was lost once there was room");
            findings.Require(roomAgain != null || each.start == Start.NewGame || next.Found == outcome.Found, "the next launch did not find the save as it was");
        });

    private static int LevelOf(string belongings) => JsonNode.Parse(belongings)![0]!.GetValue<int>();

    private static string? TextOf(string file) => File.Exists(file) ? File.ReadAllText(file) : null;

    private static void RequireNothingUnfinished(IEnumerable<string> files, Findings findings) =>
        findings.Require(!files.Any(File.Exists), "an unfinished write was left beside a file");

    [SupportedOSPlatform("linux")]
    private static Outcome PlayReadOnly(Player player, Visit visit)
    {
        UnixFileMode mode = File.GetUnixFileMode(player.Data.Path);
        File.SetUnixFileMode(player.Data.Path, mode & ~UnixFileMode.UserWrite);
        if (Environment.IsPrivilegedProcess) player.Wrapper = ["setpriv", "--bounding-set=-dac_override", "--inh-caps=-dac_override"];
        Outcome outcome = player.Run(visit);
        File.SetUnixFileMode(player.Data.Path, mode);
        return outcome;
    }

    /// <summary>Null when no file system can be mounted.</summary>
    private static Outcome? PlayOnFullMount(Player player, Visit visit)
    {
        Dictionary<string, byte[]> ReadAll() => Directory.GetFiles(player.Data.Path).ToDictionary(file => file, File.ReadAllBytes);
        var files = ReadAll();
        void WriteAll()
        {
            foreach ((string file, byte[] bytes) in files) File.WriteAllBytes(file, bytes);
        }

        if (!Succeeds("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", player.Data.Path)) return null;
        Outcome outcome;
        try
        {
            WriteAll();
            Succeeds("cp", "/dev/zero", player.Data["ballast"]);
            outcome = player.Run(visit);
            files = ReadAll();
        }
        finally
        {
            Succeeds("umount", player.Data.Path);
        }
        foreach (string file in Directory.GetFiles(player.Data.Path)) File.Delete(file);
        WriteAll();
        return outcome;
    }

    /// <summary>
    /// Leads the names under which saves are written to a device that is always full. The game removes what a failed
    /// write leaves, the link with it, so the disk is full until the first failed write of each file and then has room.
    /// A damaged save has the pending write read as a possible good copy, and the device never ends, so there it is
    /// the last good copy alone that finds the disk full.
    /// </summary>
    private static Outcome PlayOnFullDevice(Player player, Visit visit, Findings findings, bool damaged)
    {
        string[] written = [SaveProcessor.BACKUP_PATH + Storage.PendingSuffix, "log.txt", .. damaged ? Array.Empty<string>() : [SaveProcessor.TEMP_PATH]];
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
