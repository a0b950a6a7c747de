/*
 * Holds the player's values as they are stored, between PlayerData.Flush, which fills a new
 * record, and PlayerData.Init, which reads it back. Repair bounds damaged values; nulls may
 * remain, because Init replaces them with defaults.
 */
namespace LanternLane.Game.Data;

/// <summary>The stored form of <see cref="PlayerData"/>.</summary>
public sealed class PlayerSaveData : ISavedRecord
{
    /// <summary>
    /// Seconds since 2019 as invariant text; when empty, Init takes the current time.
    /// </summary>
    public string? createTime;
    public string? saveTime;
    public int level;
    public long levelExp;

    /// <summary>0 in a record written before it was kept: that record's level counts as seen.</summary>
    public int levelSeen;
    public float sfxVolumn = 1;
    public float bgmVolumn = 1;
    public int guide;
    public string? language;
    public string? currentScene;
    public float playTime;
    public BuffAbstractData? buff;
    public int ap;
    public int apContent;
    public long apRecoverTime;
    public long honor;
    public Dictionary<int, int>? guideTriggerMap;
    public Dictionary<int, int>? techMap;
    public long batteryPowerCost;

    public void Repair()
    {
        // With 60 levels in the table, 75 becomes 60. An empty table is skipped, as it would force
        // the level to 0. Init raises anything below 1.
        if (GlobalLevelConfig.Instance.cfgsList.Count is > 0 and var topLevel) level = Math.Min(level, topLevel);
        levelSeen = Math.Max(levelSeen, 0);
        // Null makes Init fall back to the default scene.
        if (currentScene != null && SceneConfig.Instance.GetScene(currentScene) == null) currentScene = null;
        (sfxVolumn, bgmVolumn) = (BoundedVolume(sfxVolumn), BoundedVolume(bgmVolumn));
        (levelExp, honor, batteryPowerCost) = (SaveRecords.Bounded(levelExp), SaveRecords.Bounded(honor), SaveRecords.Bounded(batteryPowerCost));
        (ap, apContent, apRecoverTime) = (SaveRecords.Bounded(ap), SaveRecords.Bounded(apContent), SaveRecords.Bounded(apRecoverTime));
        techMap = techMap?.ToDictionary(tech => tech.Key, tech => SaveRecords.Bounded(tech.Value));
    }

    /// <summary>
    /// NaN needs its own case because Math.Clamp would return it unchanged.
    /// </summary>
    private static float BoundedVolume(float volume) => float.IsNaN(volume) ? 1 : Math.Clamp(volume, 0, 1);
}
