using System.Diagnostics.CodeAnalysis;

namespace LanternLane.Game.Data;

/// <summary>One level of an interaction. Its name, map and area are those of its level-0 row.</summary>
public sealed class InteractionConfigData
{
    public int index;
    public string name = "";
    public string map = "";
    /// <summary>The area that holds it, or 0.</summary>
    public int belong;
    public int size;
    /// <summary>The level in a new game; 0 is not built.</summary>
    public int isDefault;
    public int level;
    public int joinPeople;
    public int style;
    public float time;
    /// <summary>Money per game hour.</summary>
    public int income;
    /// <summary>The interactions whose processing time this one's <see cref="time"/> shortens.</summary>
    public string chain = "";
}

/// <summary>The furniture and display stands of the shop, one row for each level.</summary>
public sealed class InteractionConfig() : BaseConfig<InteractionConfig, InteractionConfigData>("cell")
{
    public const int STYLE_NORMAL = 1;
    public const int STYLE_HALO = 2;
    public const int STYLE_CHAIN = 3;

    private Dictionary<int, List<InteractionConfigData>> _srcMap = [];
    private Dictionary<int, int> _defaultLvMap = [];
    private Dictionary<int, List<int>> _areaMap = [];
    private Dictionary<int, List<int>> _chainMap = [];
    private List<int> _sceneIndexs = [];

    public List<InteractionConfigData>? GetConfigs(int index) => _srcMap.GetValueOrDefault(index);

    public InteractionConfigData? GetConfig(int index, int level) => GetConfigs(index)?.ElementAtOrDefault(level);

    public int GetMaxLv(int index) => GetConfigs(index)?.Count - 1 ?? 0;

    public int GetDefaultLv(int index) => _defaultLvMap.GetValueOrDefault(index);

    public List<int> GetIndexesInScene() => _sceneIndexs;

    /// <summary>The ids of the interactions in an area.</summary>
    public List<int>? GetAreaIndex(int areaIndex) => _areaMap.GetValueOrDefault(areaIndex);

    /// <summary>The ids of the interactions that shorten this one's processing time.</summary>
    public bool TryGetChainList(int interactionId, [NotNullWhen(true)] out List<int>? chainList) =>
        _chainMap.TryGetValue(interactionId, out chainList);

    protected override void InitConfig()
    {
        List<InteractionConfigData> unbuilt = _rawConfig.FindAll(row => row.level == 0);
        _sceneIndexs = unbuilt.ConvertAll(row => row.index);
        _defaultLvMap = unbuilt.DistinctBy(row => row.index).ToDictionary(row => row.index, row => row.isDefault);
        _areaMap = GroupIds(unbuilt.Where(row => row.belong != 0).Select(row => (row.belong, row.index)));
        _chainMap = GroupIds(_rawConfig.SelectMany(row => ConfigText.Ints(row.chain), (row, target) => (target, row.index)));
        _srcMap = _rawConfig.OrderBy(row => row.level).Group(row => row.index);
        foreach (InteractionConfigData row in _rawConfig)
        {
            InteractionConfigData first = _srcMap[row.index][0];
            (row.name, row.map, row.belong) = (first.name, first.map, first.belong);
        }
    }

    private static Dictionary<int, List<int>> GroupIds(IEnumerable<(int Key, int Id)> pairs) =>
        pairs.GroupBy(pair => pair.Key, pair => pair.Id).ToDictionary(group => group.Key, group => group.ToList());
}
