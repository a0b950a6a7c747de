namespace LanternLane.Game.ShopFloor;

/// <summary>The state of the shop floor: its cash, its offline earnings, and the level of every area and stand.</summary>
public sealed class SceneData : ComponentSingleton<SceneData>
{
    public SceneSaveData saveData = new();

    /// <summary>When the cash last changed, in seconds since 2019. Time away is measured from it.</summary>
    public long lastSaveTime = -1;

    public float playTime;
    public long tempEnterTime;

    /// <summary>Seconds away that have been credited but not claimed.</summary>
    public long idleTime;

    /// <summary>Upgrades bought for big stands, which price the next one.</summary>
    public int slotBig;

    public int slotSmall;
    public long idleCash;
    public float idleOrderCount;
    public long lastIncome;

    /// <summary>Guests who have left the shop.</summary>
    public int historyCount;

    public BuffAbstractData buff = new();
    public Dictionary<int, InteractionAbstractData> interactionMap = [];
    public Dictionary<int, AreaAbstractData> areaMap = [];
    public bool isInited;

    private long _cash = -1;

    public long cash
    {
        get => _cash;
        set
        {
            if (_cash != value) (_cash, lastSaveTime) = (value, TimeUtil.share2019TimeSec);
        }
    }

    /// <summary>Fills the state from <see cref="saveData"/>, adding and dropping areas and stands as the tables now list them.</summary>
    public void Init()
    {
        (_cash, lastSaveTime, playTime) = (saveData.cash, saveData.lastSaveTime, saveData.playTime);
        (idleTime, idleCash, idleOrderCount) = (saveData.idleTime, saveData.idleCash, saveData.idleOrderCount);
        (slotBig, slotSmall, lastIncome, historyCount) = (saveData.slotBig, saveData.slotSmall, saveData.lastIncome, saveData.historyCount);
        (buff, areaMap, interactionMap) = (saveData.buff, saveData.areaMap, saveData.interactionMap);

        Reconcile(areaMap, AreaConfig.Instance.GetConfigs().ConvertAll(row => row.index),
            id => new AreaAbstractData { index = id, level = AreaConfig.Instance.GetDefaultLv(id) });
        Reconcile(interactionMap, SceneUtils.CollectInteractionCfgInScene().ConvertAll(row => row.index),
            id => new InteractionAbstractData { index = id, level = InteractionConfig.Instance.GetDefaultLv(id) });
        BoundStamps();
        isInited = true;
        GlobalData.visualDay = PlayTimeUtils.GetCurTime();
    }

    public void InitNew()
    {
        saveData = new SceneSaveData
        {
            cash = SceneConfig.Instance.GetDefaultScene()?.startMoney ?? 0,
            lastSaveTime = TimeUtil.GetCurrentSec2019(),
            playTime = -1,
        };
        Init();
    }

    public void Flush()
    {
        saveData = new SceneSaveData
        {
            cash = _cash,
            lastSaveTime = lastSaveTime,
            playTime = playTime,
            idleTime = idleTime,
            idleCash = idleCash,
            idleOrderCount = idleOrderCount,
            slotBig = slotBig,
            slotSmall = slotSmall,
            buff = buff,
            interactionMap = interactionMap,
            areaMap = areaMap,
            lastIncome = lastIncome,
            historyCount = historyCount,
        };
        App.Current.Preferences.Save();
    }

    /// <summary>No time away is counted from a stamp that the clock has not reached: it was set back since.</summary>
    public void BoundStamps() => (lastSaveTime, tempEnterTime) = (WallClock.NotAhead(lastSaveTime), WallClock.NotAhead(tempEnterTime));

    public InteractionAbstractData? GetInteract(int index) => interactionMap.GetValueOrDefault(index);

    public AreaAbstractData? GetArea(int index) => areaMap.GetValueOrDefault(index);

    public void SetFirstEnterTime() => tempEnterTime = TimeUtil.share2019TimeSec;

    public void FlushEnterTime()
    {
        playTime += TimeUtil.share2019TimeSec - tempEnterTime;
        SetFirstEnterTime();
    }

    private static void Reconcile<T>(Dictionary<int, T> records, List<int> ids, Func<int, T> create)
    {
        foreach (var id in ids.Except(records.Keys).ToList()) records[id] = create(id);
        foreach (var id in records.Keys.Except(ids).ToList()) records.Remove(id);
    }
}
