using System.Text.Json.Serialization;

namespace LanternLane.Game.Data;

public sealed class AreaConfigData
{
    public int index;
    public string name = "";
    public string map = "";
    /// <summary>The level in a new game; 0 is locked.</summary>
    public int isDefault;
    public int capacity;
    public long costMoney;
    public int costGlory;
    public float costTime;
    /// <summary>The areas that lie inside this one.</summary>
    public string haveRoom = "";
    [JsonIgnore] public int[] roomList = [];
}

/// <summary>The rooms of the shop and what opening them costs.</summary>
public sealed class AreaConfig() : KeyedConfig<AreaConfig, AreaConfigData>("area", row => row.index)
{
    private Dictionary<int, int> _belongMap = [];

    public AreaConfigData? GetConfig(int index) => Find(index);

    public List<AreaConfigData> GetConfigs() => _rawConfig;

    public int GetDefaultLv(int index) => Find(index)?.isDefault ?? 0;

    /// <summary>The area that contains the given one, or 0.</summary>
    public int GetBelong(int index) => _belongMap.GetValueOrDefault(index);

    protected override void InitConfig()
    {
        _rawConfig.ForEach(row => row.roomList = ConfigText.Ints(row.haveRoom));
        _belongMap = _rawConfig.IndexListed(row => row.roomList, row => row.index);
        base.InitConfig();
    }
}
