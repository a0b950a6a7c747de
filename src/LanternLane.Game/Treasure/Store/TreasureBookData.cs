namespace LanternLane.Game.Treasure;

/// <summary>What the collection book remembers of every piece of one kind that was ever owned.</summary>
public sealed class TreasureBookData
{
    public int cfgID;
    public long bestPrice;
    public int bestAppearVal;
    public int count;
    /// <summary>How many of them were genuine.</summary>
    public int realCount;
    /// <summary>Its keys are the words seen; every value is 1.</summary>
    public Dictionary<int, int> wordMap = [];

    private TreasureConfigData? _cacheCfg;

    public TreasureConfigData? GetCfg()
    {
        if (_cacheCfg == null) TreasureConfig.Instance.TryGetCfg(cfgID, out _cacheCfg);
        return _cacheCfg;
    }

    public void Record(TreasureAbstractData data)
    {
        // The first piece sets the mark even when flaws take its appearance below 0.
        bestAppearVal = count == 0 ? data.GetAppearance() : Math.Max(bestAppearVal, data.GetAppearance());
        bestPrice = Math.Max(bestPrice, TreasureUtils.GetRealPrice(data));
        count++;
        if (!data.isFake) realCount++;
        foreach (var wordID in data.GetWords()) wordMap.TryAdd(wordID, 1);
    }
}
