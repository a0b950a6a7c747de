using System.Text.Json;

namespace LanternLane.Game.Data;

/// <summary>Reads the save file, and gets the game going again when it is damaged. It never destroys a damaged file.</summary>
internal sealed class SaveReader(ZarnEncryptCenter codec)
{
    private const string SAVE_PATH = SaveProcessor.SAVE_PATH;

    private readonly FileManager _files = FileManager.Instance;
    private string? _loadedText;

    /// <summary>The saved records, or null for a new game.</summary>
    public Dictionary<string, string>? Read()
    {
        try
        {
            if (!_files.TryReadString(SAVE_PATH, out var text)) return null;
            return Decode(SAVE_PATH, text) ?? Recover();
        }
        catch (Exception error) when (Storage.IsFileFailure(error))
        {
            StopSaving(error);
            return null;
        }
    }

    /// <summary>
    /// Once the owners have had their records: keeps the file as the last good save, or as a damaged one. Answers why
    /// the last good save could not be kept, which the writes that follow are likely to run into as well.
    /// </summary>
    public Exception? KeepCopy()
    {
        if (_loadedText == null || !SaveProcessor.enableSave) return null;
        try
        {
            if (SaveRecords.AnyReset)
            {
                KeepDamagedFile();
                SaveNotice.Add(SaveNotice.RECORD_RESET);
            }
            else
            {
                _files.Replace(SaveProcessor.BACKUP_PATH, _loadedText);
            }
        }
        catch (Exception error) when (Storage.IsFileFailure(error))
        {
            // Without a copy, the next write would destroy the only trace of the damaged record.
            if (SaveRecords.AnyReset) StopSaving(error, SaveNotice.RECORD_RESET_IN_PLACE);
            else return error;
        }
        return null;
    }

    private Dictionary<string, string>? Recover()
    {
        var damaged = NextDamagedName();
        foreach (var name in (string[])[SaveProcessor.TEMP_PATH, SaveProcessor.BACKUP_PATH])
        {
            if (!_files.TryReadString(name, out var text) || Decode(name, text) is not { } records) continue;
            // Put in place at once, so that a crash before the next write finds a save. Renaming writes nothing, so a
            // full disk does not stop it; and the pending write must be renamed in any case, since writing the save
            // goes through that very file and would first empty it.
            try
            {
                Storage.Swap(_files.GetPath(name), _files.GetPath(SAVE_PATH), _files.GetPath(damaged));
            }
            catch (Exception error) when (Storage.IsFileFailure(error))
            {
                // The damaged file stays where it is, and the next write would destroy it.
                StopSaving(error, SaveNotice.RESTORED_IN_PLACE);
                return records;
            }
            Log.Error($"The damaged save is kept as {damaged}; going on from {name}.");
            SaveNotice.Add(SaveNotice.RESTORED);
            return records;
        }
        try
        {
            File.Move(_files.GetPath(SAVE_PATH), _files.GetPath(damaged));
        }
        catch (Exception error) when (Storage.IsFileFailure(error))
        {
            StopSaving(error, SaveNotice.LOST_IN_PLACE);
            return null;
        }
        Log.Error($"The damaged save is kept as {damaged}. No earlier save is usable: starting a new game.");
        SaveNotice.Add(SaveNotice.LOST);
        return null;
    }

    private Dictionary<string, string>? Decode(string name, string text)
    {
        try
        {
            var records = Json.Parse<Dictionary<string, string>>(codec.Decode(text));
            _loadedText = text;
            return records;
        }
        catch (Exception error) when (ZarnEncryptCenter.IsDamage(error) || error is JsonException)
        {
            Log.Error($"{name} is damaged: {error.Message}");
            return null;
        }
    }

    private string NextDamagedName() =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{SAVE_PATH}.damaged-{number}").First(name => !_files.Exist(name));

    private void KeepDamagedFile()
    {
        var name = NextDamagedName();
        Storage.Replace(_files.GetPath(name), File.ReadAllBytes(_files.GetPath(SAVE_PATH)));
        Log.Error($"The damaged save is kept as {name}.");
    }

    /// <param name="notice">What the player is told: what became of the save, and that nothing is saved.</param>
    private static void StopSaving(Exception error, string notice = SaveNotice.NOT_SAVING)
    {
        Log.Error($"Cannot get at the save, so nothing is saved in this run: {error.Message}");
        SaveProcessor.enableSave = false;
        SaveNotice.Add(notice);
    }
}
