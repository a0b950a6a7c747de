namespace LanternLane.Game.Data;

/// <summary>Writes the save file, from the main thread or from a background thread of its own.</summary>
public sealed class SaveDataProxy
{
    private const int STOP_WAIT_MS = 500;
    private const string MARKER_TEXT = "Lantern Lane";

    private static readonly Lock _mutex = new();

    private readonly ZarnEncryptCenter encrypt = new();
    private readonly SemaphoreSlim _wake = new(0);
    private Thread? _thread;
    private volatile bool _isRunning;
    private volatile bool _unsupport;
    private Snapshot? _needSave;
    private Exception? _failure;
    private long _lastTaken;
    private long _lastWritten;
    private bool _failing;
    private int _spellsBegun;

    /// <summary>The records at one moment. Snapshots are numbered so that an older one never replaces a newer one.</summary>
    public sealed record Snapshot(long Number, Dictionary<string, string> Records);

    /// <summary>The background thread has failed once; every write goes through the main thread from then on.</summary>
    public bool unsupport => _unsupport;

    /// <summary>Deletes the save and the copies that could stand in for it, and ends all saving for this run.</summary>
    public static void DeleteSave()
    {
        // Under the lock, so that a write which has begun cannot put the file back afterwards.
        lock (_mutex)
        {
            SaveProcessor.enableSave = false;
            FileManager.Instance.Delete(SaveProcessor.BACKUP_PATH);
            FileManager.Instance.Delete(SaveProcessor.TEMP_PATH);
            FileManager.Instance.Delete(SaveProcessor.SAVE_PATH);
        }
    }

    /// <summary>Main thread only.</summary>
    public Snapshot TakeSnapshot() => new(++_lastTaken, new(GlobalData.Instance.saveDict ?? []));

    /// <summary>Hands a snapshot to the background thread, in place of one that it has not begun to write.</summary>
    public void StartSave()
    {
        Volatile.Write(ref _needSave, TakeSnapshot());
        _wake.Release();
        if (_thread != null) return;
        _isRunning = true;
        _thread = new Thread(Run) { IsBackground = true, Name = "Save writer" };
        _thread.Start();
    }

    public void Stop()
    {
        _isRunning = false;
        _wake.Release();
        _thread?.Join(STOP_WAIT_MS);
        _thread = null;
    }

    /// <summary>
    /// How many spells of failed writes there have been. A spell begins at the first write of either thread that fails
    /// and ends at the first of either that works.
    /// </summary>
    public int spellsBegun => Volatile.Read(ref _spellsBegun);

    /// <summary>A write of the save, or of its copy, that failed.</summary>
    public void CountFailure()
    {
        lock (_mutex) BeginSpell();
    }

    /// <summary>The error that ended the background thread, once.</summary>
    public Exception? TakeFailure() => Interlocked.Exchange(ref _failure, null);

    /// <summary>Replaces the save file with the snapshot. When that throws, the old file is still there.</summary>
    /// <param name="isSimpleSave">A write from the main thread, which also renews the marker file.</param>
    public void SafeStorage(Snapshot snapshot, bool isSimpleSave)
    {
        var text = encrypt.Encode(Json.Write(snapshot.Records));
        lock (_mutex)
        {
            if (!SaveProcessor.enableSave || snapshot.Number < _lastWritten) return;
            try
            {
                FileManager.Instance.Replace(SaveProcessor.SAVE_PATH, text);
            }
            catch (Exception error) when (Storage.IsFileFailure(error))
            {
                BeginSpell();
                throw;
            }
            _failing = false;
            _lastWritten = snapshot.Number;
            if (isSimpleSave) FileManager.Instance.SaveString(SaveProcessor.SALT_PATH, encrypt.Encode(MARKER_TEXT));
        }
    }

    // Under the lock.
    private void BeginSpell()
    {
        if (!_failing) Volatile.Write(ref _spellsBegun, _spellsBegun + 1);
        _failing = true;
    }

    private void Run()
    {
        try
        {
            while (_isRunning)
            {
                _wake.Wait();
                Save();
            }
        }
        catch (Exception error)
        {
            _isRunning = false;
            _unsupport = true;
            Volatile.Write(ref _failure, error);
        }
    }

    private void Save()
    {
        if (Interlocked.Exchange(ref _needSave, null) is { } snapshot) SafeStorage(snapshot, isSimpleSave: false);
    }
}
