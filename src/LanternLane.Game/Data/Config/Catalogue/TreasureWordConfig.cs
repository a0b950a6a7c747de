using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace LanternLane.Game.Data;

/// <summary>A trait word's place in one pool. The first row with an id defines the word.</summary>
public sealed class TreasureWordConfigData
{
    /// <summary>The pool.</summary>
    public int index;
    public int id;
    public string name = "";
    /// <summary>The rarity.</summary>
    public int lv;
    public int appearance;
    /// <summary>Its worth in money, before the grade's price factor.</summary>
    public int value;
    /// <summary>Its worth in honour.</summary>
    public int exValue;
    public int collection;
    /// <summary>Its weight in a base pool; its chance in 100 as a bonus word.</summary>
    public int probably;
    /// <summary>1 when the word becomes part of the treasure's name.</summary>
    public int naming;
    public int namingPriority;
    public string exclusion = "";
    [JsonIgnore] public int[] exclusionArr = [];
    public string chain = "";
    [JsonIgnore] public int[] chainArr = [];
    /// <summary>A <see cref="TreasureWordType"/>, or 0.</summary>
    public int effID;
    public float effValue;
    public string description = "";
}

/// <summary>The trait words, by id and by pool.</summary>
public sealed class TreasureWordConfig() : BaseConfig<TreasureWordConfig, TreasureWordConfigData>("treasure_word")
{
    private Dictionary<int, TreasureWordConfigData> _srcMap = [];
    private Dictionary<int, List<TreasureWordConfigData>> _wordPoolMap = [];

    /// <summary>The word with an id.</summary>
    public bool TryGetCfg(int index, [NotNullWhen(true)] out TreasureWordConfigData? cfg) => _srcMap.TryGetValue(index, out cfg);

    /// <summary>The words of a pool.</summary>
    public bool TryGetCfgs(int index, [NotNullWhen(true)] out List<TreasureWordConfigData>? cfgList) =>
        _wordPoolMap.TryGetValue(index, out cfgList);

    protected override void InitConfig()
    {
        foreach (TreasureWordConfigData row in _rawConfig)
        {
            row.exclusionArr = ConfigText.Ints(row.exclusion);
            row.chainArr = ConfigText.Ints(row.chain);
        }

        _srcMap = _rawConfig.IndexFirst(row => row.id);
        _wordPoolMap = _rawConfig.Group(row => row.index);
    }
}
