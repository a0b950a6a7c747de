namespace LanternLane.Game.Treasure;

/// <summary>Makes up new pieces, and holds the offers of the sellers in line. Offers are not saved.</summary>
public sealed class TreasureCacheQueue : ComponentSingleton<TreasureCacheQueue>
{
    private const int _MAX_BASE_WORDS = 3;

    /// <summary>In the order in which the sellers arrived.</summary>
    public readonly List<TreasureAbstractData> dataList = [];

    private readonly List<int> baseResultBuffer = [];
    private readonly List<int> displayResultBuffer = [];

    public void Add(TreasureAbstractData? data)
    {
        if (data != null) dataList.Add(data);
    }

    public void Remove(TreasureAbstractData? data)
    {
        if (data != null) dataList.Remove(data);
    }

    /// <summary>What a new seller brings, if anything.</summary>
    public TreasureAbstractData? GetNewAbstract() => GetCurrentMarketingTreasure() is { } cfg ? GetNewAbstractByFixedConfig(cfg) : null;

    /// <summary>Draws a kind of treasure by the running campaign or, between campaigns, by the shop's level.</summary>
    public TreasureConfigData? GetCurrentMarketingTreasure()
    {
        if (TreasureData.Instance.marketingStatus.GetCfg() is not { } campaign) return null;
        if (campaign.index == MarketingConfig.EMPTY_MARKTETING_ID)
        {
            var level = GlobalLevelManager.Instance.GetCurrentLvCfg();
            return DrawByGrade(level?.treasureLvArr, level?.treasureProArr);
        }
        if (RandomUtils.GetRandomItemInArray(campaign.treasureIDArr, campaign.treasurePro2Arr) is not { } index)
        {
            return DrawByGrade(campaign.treasureLvArr, campaign.treasureProArr);
        }
        return TreasureConfig.Instance.TryGetDrawable(index, out var cfg) ? cfg : null;
    }

    /// <summary>Rolls a piece of that kind. A replay depends on the order of these draws.</summary>
    public TreasureAbstractData GetNewAbstractByFixedConfig(TreasureConfigData cfg)
    {
        var data = new TreasureAbstractData { cfgID = cfg.index, isFake = GetIsFake(cfg) };
        SetDataBaseWords(data, cfg);
        SetDataExtraWords(data, cfg);
        data.isOnly = Chance.Value * 100 <= cfg.only;
        SetDiaplayPriceRate(data, cfg);
        return data;
    }

    public bool GetIsFake(TreasureConfigData treasureCfg) => Chance.Value > treasureCfg.authentic / 100f;

    /// <summary>
    /// The seller of a genuine piece is honest about its first word and lies about half of the others.
    /// The seller of a fake lies about the first half of the time, and always about the others.
    /// </summary>
    public void SetDataBaseWords(TreasureAbstractData data, TreasureConfigData cfg)
    {
        List<int> pools = [.. cfg.keyWordArr];
        var count = Math.Min(RandomUtils.RandomIndex(_MAX_BASE_WORDS) + 1, pools.Count);
        baseResultBuffer.Clear();
        displayResultBuffer.Clear();
        for (var i = 0; i < count; i++)
        {
            var pick = RandomUtils.RandomIndex(pools.Count);
            var word = GetRandomWord(pools[pick], needFake: i > 0 || data.isFake, forceFake: i > 0 && data.isFake, out var shown);
            pools.RemoveAt(pick);
            if (word == 0) continue;
            baseResultBuffer.Add(word);
            displayResultBuffer.Add(shown);
        }
        data.wordBase = [.. baseResultBuffer];
        data.wordDisplay = [.. displayResultBuffer];
    }

    public void SetDataExtraWords(TreasureAbstractData data, TreasureConfigData cfg)
    {
        baseResultBuffer.Clear();
        foreach (var poolId in cfg.extraWordArr)
        {
            if (TreasureWordConfig.Instance.TryGetCfgs(poolId, out var pool) && pool[0].probably >= Chance.Value * 100) baseResultBuffer.Add(pool[0].id);
        }
        data.wordExtra = [.. baseResultBuffer];
    }

    public void SetDiaplayPriceRate(TreasureAbstractData data, TreasureConfigData cfg)
    {
        var rate = (int)MathF.Floor(Chance.Range((float)cfg.sellPriceArr[0], cfg.sellPriceArr[1]));
        data.priceDisplayRate = data.isOnly ? rate / GlobalConfig.Instance.treasureOnlyVal : rate;
    }

    /// <summary>Draws a real word from a pool, or 0 when there is no such pool.</summary>
    /// <param name="wordPoolId">The pool.</param>
    /// <param name="needFake">The seller may claim another word of the pool.</param>
    /// <param name="forceFake">If he may, he does.</param>
    /// <param name="fakeDisplayWord">The word that he claims.</param>
    public int GetRandomWord(int wordPoolId, bool needFake, bool forceFake, out int fakeDisplayWord)
    {
        fakeDisplayWord = 0;
        if (!TreasureWordConfig.Instance.TryGetCfgs(wordPoolId, out var pool)) return 0;
        var drawn = RandomUtils.GetRandomItemInArray([.. Enumerable.Range(0, pool.Count)], pool.ConvertAll(word => word.probably)) ?? 0;
        var shown = drawn;
        if (needFake && (forceFake || Chance.Value <= 0.5f) && pool.Count > 1)
        {
            shown = RandomUtils.RandomIndex(pool.Count - 1);
            if (shown >= drawn) shown++;
        }
        fakeDisplayWord = pool[shown].id;
        return pool[drawn].id;
    }

    private static TreasureConfigData? DrawByGrade(int[]? grades, int[]? weights) =>
        RandomUtils.GetRandomItemInArray(grades, weights) is { } grade ? TreasureConfig.Instance.TryGetRandomOne(grade) : null;
}
