namespace LanternLane.Game.Data;

/// <summary>Reads the save once, and turns any number of save requests into one flush and one write every 30 seconds.</summary>
public sealed class SaveProcessor : Processor
{
    public const string SAVE_PATH = "treasure_crash_log.dat";
    public const string TEMP_PATH = SAVE_PATH + Storage.PendingSuffix;

    /// <summary>A copy of the last save that loaded cleanly.</summary>
    public const string BACKUP_PATH = SAVE_PATH + ".good";
    public const string SALT_PATH = "game_save.dat";

    private const float _SAVE_INTERVAL = 30;

    /// <summary>Once false, no save file is written for the rest of the run.</summary>
    public static volatile bool enableSave = true;

    private readonly ZarnEncryptCenter _encrypt = new();
    private readonly SaveDataProxy _saveProxy = new();
    private readonly MEvent_GameSaveFlushImmediately _flushEvt = new();
    private readonly MEvent_GameSaveImmediately _saveEvt = new();
    private bool _isFlushDirty;
    private bool _isSaveDirty;
    private float _lastFlushTime = -1;
    private float _lastSaveTime = -1;
    private int _spellsTold;

    /// <summary>The save has been read.</summary>
    public static bool IsInited { get; private set; }

    protected override Type[] listenModuleEvents() =>
        [typeof(MEvent_SaveInit), typeof(MEvent_GameSave), typeof(MEvent_GameSaveFlush), typeof(MEvent_GameSaveImmediately)];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        switch (evt)
        {
            case MEvent_SaveInit: HandleSaveInit(); break;
            case MEvent_GameSave: _isSaveDirty = true; break;
            case MEvent_GameSaveFlush: _isFlushDirty = true; break;
            case MEvent_GameSaveImmediately: HandleGameSaveImmediately(); break;
        }
    }

    protected override void OnUpdate()
    {
        if (_saveProxy.TakeFailure() is { } error) RetryLater(error);

        var now = TimeUtil.shareRealTimeSincePlay;
        if (_isFlushDirty && now - _lastFlushTime >= _SAVE_INTERVAL)
        {
            _isFlushDirty = false;
            _lastFlushTime = now;
            _flushEvt.Dispatch();
        }
        if (_isSaveDirty && now - _lastSaveTime >= _SAVE_INTERVAL)
        {
            _isSaveDirty = false;
            _lastSaveTime = now;
            if (!_saveProxy.unsupport && CanWrite) _saveProxy.StartSave();
            else _saveEvt.Dispatch();
        }
    }

    protected override void OnQuit() => _saveProxy.Stop();

    // Before the read has finished the dictionary may lack records that the file still has.
    private static bool CanWrite => enableSave && IsInited;

    private void HandleSaveInit()
    {
        var reader = new SaveReader(_encrypt);
        var records = reader.Read();
        GlobalData.Instance.saveDict = records ?? [];
        new MEvent_SaveIsRead().Dispatch();
        if (reader.KeepCopy() is { } error)
        {
            _saveProxy.CountFailure();
            RetryLater(error);
        }
        if (records == null) new MEvent_SaveNewDataCreated().Dispatch();
        if (records == null || SaveRecords.AnyReset) CommonEventList.Instance.SaveDelay();
        IsInited = true;
        new MEvent_SaveInitCompleted().Dispatch();
        DeviceBackListener.Instance.Init();
    }

    private void HandleGameSaveImmediately()
    {
        if (!CanWrite) return;
        try
        {
            _saveProxy.SafeStorage(_saveProxy.TakeSnapshot(), isSimpleSave: true);
            Log.Info("Save completed!");
        }
        catch (Exception error) when (Storage.IsFileFailure(error))
        {
            RetryLater(error);
        }
    }

    // The dictionary keeps the whole session, so the next write that finds room loses nothing, on either thread. The
    // player hears of it once for each spell of failures, whichever thread began it and whichever ended the last.
    private void RetryLater(Exception error)
    {
        Log.Error("save error: " + error.Message);
        _isSaveDirty = true;
        var begun = _saveProxy.spellsBegun;
        if (_spellsTold == begun) return;
        _spellsTold = begun;
        SaveNotice.Tell(SaveNotice.WRITE_FAILED);
    }
}
