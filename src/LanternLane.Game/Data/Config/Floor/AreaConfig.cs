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

    /// <summary>The areas that a guest crosses on the way to the given one, nearest first.</summary>
    public RoomsInFront GetRoomsInFront(int index) => new(this, index);

    protected override void InitConfig()
    {
        _rawConfig.ForEach(row => row.roomList = ConfigText.Ints(row.haveRoom));
        _belongMap = _rawConfig.IndexListed(row => row.roomList, row => row.index);
        base.InitConfig();
    }
}

/// <summary>
/// Walks from an area out through the areas that contain it. A chain longer than any shop has, which only a loop in the
/// table makes, is cut off with an error.
/// </summary>
public struct RoomsInFront(AreaConfig table, int index)
{
    private const int _MAX_DEPTH = 50;

    private int _next = table.GetBelong(index);
    private int _depth;

    public int Current { get; private set; }

    public readonly RoomsInFront GetEnumerator() => this;

    public bool MoveNext()
    {
        if (_next == 0) return false;
        if (_depth++ == _MAX_DEPTH)
        {
            Log.Error($"max inclusive area found : {_next}");
            _next = 0;
            return false;
        }
        (Current, _next) = (_next, table.GetBelong(_next));
        return true;
    }
}
