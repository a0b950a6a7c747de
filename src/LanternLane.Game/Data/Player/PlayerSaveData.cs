namespace LanternLane.Game.Data;

/// <summary>The stored form of <see cref="PlayerData"/>.</summary>
public sealed class PlayerSaveData
{
    public string? createTime;
    public string? saveTime;
    public int level;
    public long levelExp;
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
}
