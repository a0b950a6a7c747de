namespace LanternLane.Game.Treasure;

/// <summary>One piece, on offer or owned. It holds only what was rolled for it; the rest is read from its row.</summary>
public sealed class TreasureAbstractData
{
    /// <summary>0 until it is owned.</summary>
    public int id;
    public bool isFake;
    /// <summary>One of a kind: worth more, and offered for less.</summary>
    public bool isOnly;
    public int[] wordBase = [];
    public int[] wordExtra = [];
    /// <summary>What the seller claims for each entry of <see cref="wordBase"/>.</summary>
    public int[] wordDisplay = [];
    public int cfgID;
    /// <summary>The asking price, in percent of the row's value.</summary>
    public int priceDisplayRate;
    /// <summary>The stand that it is on, or 0.</summary>
    public int interactionID;
    /// <summary>It has been appraised to the end.</summary>
    public bool hasChecked;
    /// <summary>The authenticity that the report gave at the end of its appraisal; 0 before.</summary>
    public int checkedRealVal;

    private TreasureConfigData? _cacheCfg;

    public TreasureConfigData? GetCfg()
    {
        if (_cacheCfg == null) TreasureConfig.Instance.TryGetCfg(cfgID, out _cacheCfg);
        return _cacheCfg;
    }

    /// <summary>The line that describes it while it is on offer.</summary>
    public TreasureDetailConfigData? GetDetailCfg() =>
        GetCfg() is { } cfg ? TreasureDetailConfig.Instance.GetCfgByCount(cfg.preIdentityID, wordBase.Length + wordExtra.Length) : null;

    public int GetAppearance() => (GetCfg()?.appearance ?? 0) + GetWordCfgs().Sum(word => word.appearance);

    /// <summary>Its real words: the base ones, then the bonus ones.</summary>
    public IEnumerable<int> GetWords() => wordBase.Concat(wordExtra);

    /// <summary>The rows of <see cref="GetWords"/>, leaving out any word that the table does not know.</summary>
    public IEnumerable<TreasureWordConfigData> GetWordCfgs()
    {
        foreach (var wordID in GetWords())
        {
            if (TreasureWordConfig.Instance.TryGetCfg(wordID, out var word)) yield return word;
        }
    }
}
