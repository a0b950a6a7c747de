/*
 * Prepares an appraisal in two steps. PackTreasureAssets names the pictures and the level file to
 * load; once the level and the shown size are set, PackTreasureGameSettings builds the layers. For
 * that, DrawLayerSizes decides how many points each layer gets, and DealLayer draws them from one
 * shared deck and places them on the picture. All results land in the TreasureCoreData passed in.
 */
namespace LanternLane.Game.Treasure;

/// <summary>The rules of an appraisal: where its points hide, what each is worth and what the probe costs.</summary>
public static partial class TreasureCoreUtils
{
    public static void PackTreasureAssets(TreasureCoreData coreData)
    {
        if (coreData.originData.GetCfg() is not { } cfg) return;
        coreData.pathReal = TreasureUtils.GetTreasureImagePath(cfg);
        coreData.pathVisual = TreasureUtils.GetTreasureVisualPath(coreData.originData);
        coreData.pathCfg = cfg.levelPath;
        coreData.assetArr = [new(coreData.pathReal, typeof(Picture)), new(coreData.pathVisual, typeof(Picture)), new(coreData.pathCfg, typeof(TextAsset))];
    }

    /// <summary>Deals the piece's words and some blanks over the layers. The level file and the picture's size must be set.</summary>
    public static void PackTreasureGameSettings(TreasureCoreData coreData)
    {
        var treasure = coreData.originData;
        if (treasure.GetCfg() is not { } cfg) return;
        coreData.cache.maxDisplayRealVal = GetMaxDisplayRealValue(treasure);
        // Both bounds count: for 2 and 4, RandomIndex(3) gives 0 to 2, hence 2 to 4 blanks.
        var blanks = cfg.informationArr[0] + RandomUtils.RandomIndex(cfg.informationArr[1] - cfg.informationArr[0] + 1);
        List<int> deck = [.. treasure.GetWords(), .. new int[blanks]];
        // A piece without words or blanks still gets one blank point, so there is a layer to play
        // and GetInfoRealVal never divides by zero.
        if (deck.Count == 0) deck.Add(0);
        // Counted before dealing, because DealLayer takes its points out of the deck.
        coreData.totalInfoCount = deck.Count;

        // Built from the last layer to the first. A layer for which no point is left is dropped.
        List<TreasureLayerData> layers = [];
        foreach (var (step, size) in DrawLayerSizes(cfg, deck.Count).Index())
        {
            if (size > 0 && deck.Count > 0) layers.Insert(0, DealLayer(coreData, deck, step, Math.Min(size, deck.Count)));
        }
        // Levels are numbered only after empty layers are dropped, so they have no gaps; a point's
        // layer keeps its original step.
        for (var i = 0; i < layers.Count; i++) layers[i].level = i + 1;
        coreData.layerDatas = [.. layers];
    }

    public static Vector2 GetRandomPointInTreasure(TreasureCoreData coreData)
    {
        var level = coreData.gameCfg;
        var k = RandomUtils.RandomIndex(level.posList.Length);
        // Only the centre scales: x 100 on a base width of 400 becomes 200 on a picture shown 800
        // wide.
        var centre = new Vector2(level.posList[k].x * coreData.imageWidth / level.widthBase, level.posList[k].y * coreData.imageHeight / level.heightBase);
        return centre + Chance.InsideUnitCircle * level.rangeList[k];
    }

    public static bool IsInWordList(IReadOnlyList<int> words, int wordId) => words.Contains(wordId);

    private static IEnumerable<int> DrawLayerSizes(TreasureConfigData cfg, int points)
    {
        // Ten points, lastLayer 50 and extraHp 3 give 5 for the last layer and 2 spare. Shares of
        // 1, 0 and 1 then make layers of 2, 1 and 2, ten in all.
        var last = (int)MathF.Floor(cfg.lastLayer * 0.01f * points);
        yield return cfg.extraHp > 0 ? last : Math.Max(last, 1);
        var spare = points - last - cfg.extraHp;
        for (var step = 1; step <= cfg.extraHp; step++)
        {
            var share = step < cfg.extraHp ? RandomUtils.RandomIndex(spare) : spare;
            spare -= share;
            yield return share + 1;
        }
    }

    private static TreasureLayerData DealLayer(TreasureCoreData coreData, List<int> deck, int step, int size)
    {
        var points = new TreasureGameWord[size];
        for (var i = 0; i < size; i++)
        {
            var pick = RandomUtils.RandomIndex(deck.Count);
            points[i] = new TreasureGameWord
            {
                layer = step,
                index = i,
                wordId = deck[pick],
                isExtraWord = IsInWordList(coreData.originData.wordExtra, deck[pick]),
                pos = GetRandomPointInTreasure(coreData),
            };
            deck.RemoveAt(pick);
        }
        // Any point can be the key, blank or not. Size is at least 1 here, and the others keep
        // isFake at its default of true.
        var key = RandomUtils.RandomIndex(size);
        points[key].isFake = false;
        return new TreasureLayerData { wordList = points, realPointIndex = key };
    }
}
