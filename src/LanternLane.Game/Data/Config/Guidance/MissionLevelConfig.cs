using System.Text.Json.Serialization;

namespace LanternLane.Game.Data;

public sealed class MissionLevelConfigData
{
    public int index = -1;
    public string missionID = "";
    [JsonIgnore] public int[] missionIds = [];
    /// <summary>The currency of the group's reward: 1 money, 2 honour.</summary>
    public int style;
    public int reward;
    /// <summary>The shop level at which the group opens.</summary>
    public int openLv;
    public string lvName = "";
    /// <summary>The story played on reaching the group, or 0.</summary>
    public int openStory;
}

/// <summary>The mission groups, which the player works through by number.</summary>
public sealed class MissionLevelConfig() : KeyedConfig<MissionLevelConfig, MissionLevelConfigData>("mission_promotion", row => row.index)
{
    private Dictionary<int, int> _mission2LvMap = [];
    private Dictionary<int, int> _mission2OpenLvMap = [];

    public MissionLevelConfigData? GetCfg(int index) => Find(index);

    /// <summary>The group that lists a mission.</summary>
    public bool TryGetLv(int missionID, out int lv) => _mission2LvMap.TryGetValue(missionID, out lv);

    /// <summary>The shop level at which a mission's group opens.</summary>
    public bool TryGetOpenLv(int missionID, out int openLv) => _mission2OpenLvMap.TryGetValue(missionID, out openLv);

    protected override void InitConfig()
    {
        _rawConfig.ForEach(row => row.missionIds = ConfigText.Ints(row.missionID));
        _mission2LvMap = _rawConfig.IndexListed(row => row.missionIds, row => row.index);
        _mission2OpenLvMap = _rawConfig.IndexListed(row => row.missionIds, row => row.openLv);
        base.InitConfig();
    }
}
