using System.Globalization;

namespace LanternLane.Game.Data;

/// <summary>The player's state. The shop's cash belongs to the scene record.</summary>
public sealed class PlayerData : ComponentSingleton<PlayerData>
{
    /// <summary>What a volume reads until the record has been loaded.</summary>
    public const float VOLUMN_NOT_LOADED = -1;

    /// <summary>The record last read or flushed.</summary>
    public PlayerSaveData saveData = new();
    public string currentScene = GlobalData.DEFAULT_SCENE_NAME;
    public int level;
    public long levelExp;

    /// <summary>The level whose level-up popup the player last closed; below <see cref="level"/> while a rise is unseen.</summary>
    public int levelSeen;

    /// <summary>Kept in a stored preference only.</summary>
    public long gold;
    public long honor;

    /// <summary>The current tutorial group.</summary>
    public int guide;
    public BuffAbstractData buff = new();

    /// <summary>Seconds spent in the shop.</summary>
    public float playTime;

    /// <summary>The probe's battery charges.</summary>
    public int ap;

    /// <summary>The power left in the charge in use.</summary>
    public int apContent;

    /// <summary>Seconds since 2019 from which the next charge's recovery counts.</summary>
    public long apRecoverTime;

    /// <summary>Power spent since the slot machine was last opened.</summary>
    public long batteryPowerCost;

    /// <summary>Seconds since 2019 up to which <see cref="playTime"/> has been counted.</summary>
    public long tempEnterTime;

    /// <summary>The ids of the one-shot hints already shown, each mapped to 1.</summary>
    public Dictionary<int, int> guideTriggerMap = [];

    /// <summary>The hints of chains still playing, each mapped to the first hint of its chain. They are not saved.</summary>
    public Dictionary<int, int> guideTriggerPlaying = [];

    /// <summary>Each tech's level by its id.</summary>
    public Dictionary<int, int> techMap = [];
    public bool isInited;

    private string _language = LanguageData.Language;

    /// <summary>Seconds since 2019; the origin of the game clock.</summary>
    public long createTime { get; private set; }

    /// <summary>The save time found in the record at start.</summary>
    public long lastSaveTime { get; private set; }

    public float sfxVolumn
    {
        get;
        set => SimpleAudioManager.Instance.totalVolumn = field = value;
    } = VOLUMN_NOT_LOADED;

    public float bgmVolumn
    {
        get;
        set => BgmManager.Instance.totalVolumn = field = value;
    } = VOLUMN_NOT_LOADED;

    public string language
    {
        get => _language;
        set => LanguageData.Language = _language = value;
    }

    /// <summary>Restores the player from <see cref="saveData"/>.</summary>
    public void Init()
    {
        createTime = ParseTime(saveData.createTime) ?? TimeUtil.GetCurrentSec2019();
        lastSaveTime = ParseTime(saveData.saveTime) ?? 0;
        sfxVolumn = saveData.sfxVolumn;
        bgmVolumn = saveData.bgmVolumn;
        _language = saveData.language is { } name && LanguageData.IsKnown(name) ? name : LanguageData.Language;
        level = Math.Max(saveData.level, 1);
        levelExp = saveData.levelExp;
        levelSeen = saveData.levelSeen is > 0 and var seen ? Math.Min(seen, level) : level;
        currentScene = saveData.currentScene is { Length: > 0 } scene ? scene : GlobalData.DEFAULT_SCENE_NAME;
        buff = saveData.buff ?? new();
        playTime = saveData.playTime;
        ap = saveData.ap;
        apContent = saveData.apContent;
        apRecoverTime = saveData.apRecoverTime;
        honor = saveData.honor;
        techMap = saveData.techMap ?? [];
        batteryPowerCost = saveData.batteryPowerCost;
        guide = saveData.guide == 0 ? GlobalData.DEFAULT_GUIDE_GROUP : saveData.guide;
        gold = App.Current.Preferences.GetLong(GlobalData.PLAYERPREFS_GOLD);
        guideTriggerMap = saveData.guideTriggerMap ?? new() { [1] = 1 };
        BoundStamps();
        isInited = true;
        // The hours that passed while the game was closed send no event.
        GlobalData.visualDay = PlayTimeUtils.GetCurTime();
    }

    public void InitNew()
    {
        var tuning = GlobalConfig.Instance;
        saveData = new PlayerSaveData
        {
            ap = tuning.apMax,
            apContent = tuning.apPowerMax,
            apRecoverTime = TimeUtil.GetCurrentSec2019(),
            honor = SceneConfig.Instance.GetDefaultScene()?.startGlory ?? 0,
        };
        Init();
        gold = 0;
        GlobalData.visualDay = default;
    }

    /// <summary>Builds <see cref="saveData"/> from the state and writes the stored preferences.</summary>
    public void Flush()
    {
        saveData = new PlayerSaveData
        {
            createTime = createTime.ToString(CultureInfo.InvariantCulture),
            saveTime = TimeUtil.GetCurrentSec2019().ToString(CultureInfo.InvariantCulture),
            level = level,
            levelExp = levelExp,
            levelSeen = levelSeen,
            sfxVolumn = sfxVolumn,
            bgmVolumn = bgmVolumn,
            guide = guide,
            language = _language,
            currentScene = currentScene,
            playTime = playTime,
            buff = buff,
            ap = ap,
            apContent = apContent,
            apRecoverTime = apRecoverTime,
            honor = honor,
            guideTriggerMap = guideTriggerPlaying.Count == 0 ? guideTriggerMap : guideTriggerMap.Where(hint => !guideTriggerPlaying.ContainsKey(hint.Key)).ToDictionary(),
            techMap = techMap,
            batteryPowerCost = batteryPowerCost,
        };
        var preferences = App.Current.Preferences;
        preferences.Set(GlobalData.PLAYERPREFS_SFX, sfxVolumn);
        preferences.Set(GlobalData.PLAYERPREFS_BGM, bgmVolumn);
        preferences.Set(GlobalData.PLAYERPREFS_LANGUAGE, _language);
        preferences.Set(GlobalData.PLAYERPREFS_GOLD, gold);
        preferences.Save();
    }

    /// <summary>
    /// Brings back any stamp that lies ahead of the clock, which may have been set back since it was made, or so far
    /// behind it that its timer would wrap round. A battery stamp further back than a full recharge fills it alike.
    /// </summary>
    public void BoundStamps()
    {
        var recharge = (long)GlobalConfig.Instance.apMax * GlobalConfig.Instance.apRecoverTime;
        createTime = WallClock.Start(createTime, PlayTimeUtils.LONGEST_REAL_SECONDS);
        apRecoverTime = WallClock.Start(apRecoverTime, recharge);
        tempEnterTime = WallClock.NotAhead(tempEnterTime);
    }

    public int GetTechLevel(int id) => techMap.GetValueOrDefault(id);

    public void SetFirstEnterTime() => tempEnterTime = TimeUtil.share2019TimeSec;

    public void FlushEnterTime()
    {
        playTime += TimeUtil.share2019TimeSec - tempEnterTime;
        tempEnterTime = TimeUtil.share2019TimeSec;
    }

    private static long? ParseTime(string? text) => string.IsNullOrEmpty(text) ? null : long.Parse(text, CultureInfo.InvariantCulture);
}
