namespace LanternLane.Game.Data;

/// <summary>How a module reads and writes its own record of the save dictionary.</summary>
public static class SaveRecords
{
    /// <summary>Beyond all play, and far enough from the end of a long for earnings never to wrap round.</summary>
    private const long _MOST_AMOUNT = 1_000_000_000_000_000;

    /// <summary>The same for what is counted in an int.</summary>
    public const int MOST_COUNT = 1_000_000_000;

    /// <summary>Whether a record was damaged, and started afresh or was mended, in this run.</summary>
    public static bool AnyReset { get; private set; }

    /// <summary>A stored balance or time within its bounds.</summary>
    public static long Bounded(long amount) => Math.Clamp(amount, 0, _MOST_AMOUNT);

    public static int Bounded(int count) => Math.Clamp(count, 0, MOST_COUNT);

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
                var record = Json.Parse<T>(text);
                (record as ISavedRecord)?.Repair();
                restore(record);
                Log.Info($"{key} save read!");
                return;
            }
            catch (Exception error)
            {
                Log.Error($"The {key} record is damaged and starts afresh: {error}");
                AnyReset = true;
            }
        }
        create();
        Log.Info($"{key} save created!");
    }

    /// <summary>
    /// For a <see cref="ISavedRecord.Repair"/> that had to mend what no play could have led to: the player is told, as
    /// of a record that started afresh, and the file is kept.
    /// </summary>
    public static void Mended(string what)
    {
        Log.Error($"A damaged record is mended: {what}");
        AnyReset = true;
    }

    /// <summary>Puts the record into the save dictionary; nothing before the save has been read.</summary>
    public static void Write<T>(string key, T record)
    {
        if (GlobalData.Instance.saveDict is { } records) records[key] = Json.Write(record);
    }
}
