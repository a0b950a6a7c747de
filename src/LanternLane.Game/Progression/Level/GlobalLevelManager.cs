namespace LanternLane.Game.Progression;

/// <summary>The shop's level: its experience, and the functions that it has unlocked.</summary>
public sealed class GlobalLevelManager : ComponentSingleton<GlobalLevelManager>
{
    private const float TOAST_SECONDS = 1.2f;
    private const float TOAST_FADE_SECONDS = 1;

    /// <summary>The unlock keys of every level up to the current one; empty until the save has been read.</summary>
    public HashSet<string> unlockSet = [];
    public GlobalLevelConfigData? currentLvCfg;

    private static int Level => PlayerData.Instance.level;

    public void Init() => RebuildUnlockSet();

    public void RebuildUnlockSet() => unlockSet = GlobalLevelConfig.Instance.BuildUnlockMap(Level);

    public GlobalLevelConfigData? GetCurrentLvCfg()
    {
        if (currentLvCfg?.level != Level) currentLvCfg = GlobalLevelConfig.Instance.GetLevelCfg(Level);
        return currentLvCfg;
    }

    public void AddLevelExp(long exp)
    {
        if (GetCurrentLvCfg() is null)
        {
            Log.Error("Wrong Global level in level : " + PlayerData.Instance.currentScene);
            return;
        }
        bool wasReady = CanUpgrade();
        PlayerData.Instance.levelExp += exp;
        if (CanUpgrade() != wasReady) new MEvent_LevelCanUpgrade().Dispatch();
    }

    public bool CanUpgrade() => CanGetExpInThisCity() && PlayerData.Instance.levelExp >= GetCurrentLvCfg()!.exp;

    /// <summary>Whether a further level lies ahead.</summary>
    public bool CanGetExpInThisCity() => GetCurrentLvCfg() is not null && !GlobalLevelConfig.Instance.IsMaxLevel(Level);

    /// <summary>A function's key, or that of one of its entries: a campaign, an area or a museum.</summary>
    public string GetUnlockKey(string funcIndex, string? argName) => string.IsNullOrEmpty(argName) ? funcIndex : $"{funcIndex}_{argName}";

    public bool IsUnlockFunc(string funcIndex, string? argName = null) => unlockSet.Contains(GetUnlockKey(funcIndex, argName));

    /// <summary>The first level that unlocks it, or 0 when none does.</summary>
    public int GetUnlockLevel(string funcIndex, string? argName = null) =>
        GlobalLevelConfig.Instance.GetCfgByUnlockFunc(GetUnlockKey(funcIndex, argName))?.level ?? 0;

    public bool FuncCanCall(string funcIndex) => unlockSet.Contains(funcIndex);

    /// <summary>Tells the player that a function is still locked, and until when.</summary>
    public void FuncShowNeedUnlock(string funcIndex)
    {
        if (UnlockConfig.Instance.GetCfg(funcIndex) is not { } function) return;
        string name = Tr.Text(function.name);
        int level = GetUnlockLevel(funcIndex);
        string text = level == 0 ? Tr.Format("尚未解锁{0},请先提升等级", name) : Tr.Format("尚未解锁{0},需要达到等级{1}", name, level);
        CommonUI.ShowToast(text, TOAST_SECONDS, TOAST_FADE_SECONDS);
    }
}
