namespace LanternLane.Game.Data;

/// <summary>How a module reads and writes its own record of the save dictionary.</summary>
public static class SaveRecords
{
    private static readonly HashSet<string> _resetKeys = [];

    internal static bool AnyReset => _resetKeys.Count > 0;

    /// <summary>
    /// Hands the record under <paramref name="key"/> to <paramref name="restore"/>. When there is none, or it cannot be
    /// parsed or restored, runs <paramref name="create"/>, which must set the whole state and write the new record.
    /// The save processor keeps a copy of a file with such a record and has the player told.
    /// </summary>
    public static void Restore<T>(string key, Action<T> restore, Action create)
    {
        if (GlobalData.Instance.saveDict?.GetValueOrDefault(key) is { } text)
        {
            try
            {
                restore(Json.Parse<T>(text));
                Log.Info($"{key} save read!");
                return;
            }
            catch (Exception error)
            {
                Log.Error($"The {key} record is damaged and starts afresh: {error}");
                _resetKeys.Add(key);
            }
        }
        create();
        Log.Info($"{key} save created!");
    }

    /// <summary>Puts the record into the save dictionary; nothing before the save has been read.</summary>
    public static void Write<T>(string key, T record)
    {
        if (GlobalData.Instance.saveDict is { } records) records[key] = Json.Write(record);
    }

    /// <summary>Whether that record was damaged and started afresh in this run, so links into it lead nowhere.</summary>
    public static bool WasReset(string key) => _resetKeys.Contains(key);
}
