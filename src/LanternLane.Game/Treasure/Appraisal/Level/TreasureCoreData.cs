namespace LanternLane.Game.Treasure;

/// <summary>One appraisal, from its start until its panels close.</summary>
public sealed class TreasureCoreData
{
    public required TreasureAbstractData originData;
    public readonly TreasureCoreCache cache = new();

    /// <summary>What is loaded before the probe panel shows.</summary>
    public AssetsGroupLoader.PanelLoadData[] assetArr = [];
    public string pathReal = "";

    /// <summary>The picture seen through the probe.</summary>
    public string pathVisual = "";
    public string pathCfg = "";
    public TreasureLevelBytes gameCfg = new();

    /// <summary>In the order shown. None is empty.</summary>
    public TreasureLayerData[] layerDatas = [];

    /// <summary>The size at which the panel shows the picture.</summary>
    public float imageWidth, imageHeight;
    public int totalInfoCount;

    public IEnumerable<TreasureGameWord> Points => layerDatas.SelectMany(layer => layer.wordList);

    /// <summary>The share found of the most words that this kind of treasure can have.</summary>
    public float Rarity => originData.GetCfg() is { wordMaxCount: > 0 } cfg ? (float)cache.alreadyFindCount / cfg.wordMaxCount : 0;
}

/// <summary>What an appraisal has found so far.</summary>
public sealed class TreasureCoreCache
{
    /// <summary>The points collected, in that order.</summary>
    public readonly List<TreasureGameWord> wordList = [];
    public int curLayer;

    /// <summary>The authenticity gathered. At 100 the appraisal ends, also for a fake.</summary>
    public int realVal;

    /// <summary>What the gauges show of it.</summary>
    public int displayRealVal;
    public int maxDisplayRealVal;

    /// <summary>How many of the collected points carry a word.</summary>
    public int alreadyFindCount;
}
