namespace LanternLane.Game.Data;

public sealed class MissionConditionConfigData
{
    public int type;
    /// <summary>A format text whose {0} is the mission's target.</summary>
    public string desc = "";
}

/// <summary>How each kind of mission is worded.</summary>
public sealed class MissionConditionConfig() : BaseConfig<MissionConditionConfig, MissionConditionConfigData>("mission_condition")
{
    private Dictionary<int, MissionConditionConfigData> _conditionMap = [];

    public MissionConditionConfigData? GetCfg(int type) => _conditionMap.GetValueOrDefault(type);

    protected override void InitConfig() => _conditionMap = _rawConfig.IndexLast(row => row.type);
}
