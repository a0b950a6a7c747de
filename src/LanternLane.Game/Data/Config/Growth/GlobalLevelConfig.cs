namespace LanternLane.Game.Data;

/// <summary>The shop's levels and the functions that they unlock.</summary>
public sealed class GlobalLevelConfig() : BaseConfig<GlobalLevelConfig, GlobalLevelConfigData>("global_level")
{
    public List<GlobalLevelConfigData> cfgsList { get; private set; } = [];

    /// <summary>Every unlock key, in level order.</summary>
    public List<string> unlockList { get; private set; } = [];

    public GlobalLevelConfigData? GetLevelCfg(int lv) => cfgsList.ElementAtOrDefault(lv - 1);

    public bool IsMaxLevel(int lv) => lv >= cfgsList.Count;

    /// <summary>The unlock keys that a shop of this level holds.</summary>
    public HashSet<string> BuildUnlockMap(int lv) => [.. cfgsList.Take(lv).SelectMany(KeysOf)];

    /// <summary>The first level that grants a key.</summary>
    public GlobalLevelConfigData? GetCfgByUnlockFunc(string key) => cfgsList.Find(row => KeysOf(row).Contains(key));

    protected override void InitConfig()
    {
        foreach (GlobalLevelConfigData row in _rawConfig)
        {
            row.treasureLvArr = ConfigText.Ints(row.treasureLv);
            row.treasureProArr = ConfigText.Ints(row.treasurePro);
            row.unlockFuncs = row.unlock.Length > 0 ? ConfigText.Split(row.unlock) : null;
        }

        cfgsList = [.. _rawConfig.OrderBy(row => row.level)];
        unlockList = [.. cfgsList.SelectMany(KeysOf)];
    }

    private static string[] KeysOf(GlobalLevelConfigData row) => row.unlockFuncs ?? [];
}
