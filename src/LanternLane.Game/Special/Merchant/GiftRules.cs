namespace LanternLane.Game.Special;

/// <summary>How the merchant's gift is made and shaped.</summary>
public static class GiftRules
{
    private const int MAX_OPTIONS = 4;

    /// <summary>A bare genuine piece for the shop's level with its first options; null when the goods name no treasure.</summary>
    public static SpecialWangGiftData? CreateGift()
    {
        if (SpecialWangTreasureConfig.Instance.GetCfg(PlayerData.Instance.level) is not { } goods) return null;
        if (DrawBare(goods) is not { } treasure) return null;

        var level = GlobalLevelManager.Instance.GetCurrentLvCfg();
        var gift = new SpecialWangGiftData
        {
            treasure = treasure,
            cfgID = goods.index,
            point = level?.oldWangPoint ?? GlobalConfig.Instance.mrWangPoint,
            times = level?.oldWangTurn ?? GlobalConfig.Instance.mrWangTimes,
        };
        CreateNewOptions(gift);
        return gift;
    }

    /// <summary>
    /// Brings a saved gift within what its goods and the rules could have made of it: a genuine piece that its goods
    /// may give, drawn anew as a visit would when they cannot, without base words; options of its goods, each taken
    /// once; only the words and the uniqueness that the options taken can give; at least a turn and a point left, and
    /// no more than the most a gift starts with and its options add.
    /// </summary>
    /// <returns>The gift, or null when its goods can give no piece any more.</returns>
    public static SpecialWangGiftData? Mend(SpecialWangGiftData gift)
    {
        var table = SpecialWangTreasureConfig.Instance;
        if (!table.TryGetCfg(gift.cfgID, out var goods))
        {
            if (table.GetCfg(PlayerData.Instance.level) is not { } current) return null;
            (goods, gift.cfgID) = (current, current.index);
        }
        if (!goods.treasureArr.Contains(gift.treasure.cfgID) || !TreasureConfig.Instance.TryGetDrawable(gift.treasure.cfgID, out _))
        {
            if (DrawBare(goods) is not { } drawn) return null;
            (drawn.wordExtra, drawn.isOnly) = (gift.treasure.wordExtra, gift.treasure.isOnly);
            gift.treasure = drawn;
        }
        gift.optionSelected = [.. gift.optionSelected.Distinct().Where(goods.optionArr.Contains)];
        gift.optionCur = [.. gift.optionCur.Distinct().Where(id => goods.optionArr.Contains(id) && !gift.optionSelected.Contains(id)).Take(MAX_OPTIONS)];
        if (gift.optionCur.Count == 0) CreateNewOptions(gift);

        var piece = gift.treasure;
        (piece.isFake, piece.wordBase, piece.wordDisplay, piece.priceDisplayRate, piece.hasChecked, piece.checkedRealVal) = (false, [], [], 0, false, 0);
        var taken = gift.optionSelected.Select(id => SpecialWangOptionConfig.Instance.TryGetCfg(id, out var option) ? option : null).OfType<SpecialWangOptionConfigData>().ToList();
        var wordOptions = taken.FindAll(option => option.style == SpecialWangOptionConfig.OPTION_WORD);
        // Each word option taken adds one of its own words at most.
        piece.wordExtra = [.. piece.wordExtra.Distinct()
            .Where(word => TreasureWordConfig.Instance.TryGetCfg(word, out _) && wordOptions.Exists(option => option.paraArr.Contains(word)))
            .Take(wordOptions.Count)];
        piece.isOnly &= taken.Exists(option => option.style == SpecialWangOptionConfig.OPTION_ONLY);

        gift.point = Math.Clamp(gift.point, 1, MostPoints(goods));
        gift.times = Math.Clamp(gift.times, 1, MostTurns());
        return gift;
    }

    /// <summary>What a gift of these goods can hold at most: the most that one starts with, and every point option taken.</summary>
    private static int MostPoints(SpecialWangTreasureConfigData goods)
    {
        var levels = GlobalLevelConfig.Instance.cfgsList;
        long start = levels.Select(level => (long)level.oldWangPoint).Append(GlobalConfig.Instance.mrWangPoint).Max();
        long added = goods.optionArr.Sum(id => SpecialWangOptionConfig.Instance.TryGetCfg(id, out var option)
            && option is { style: SpecialWangOptionConfig.OPTION_ADD_POINT, paraArr: [> 0 and var points, ..] } ? points : 0L);
        return (int)Math.Clamp(start + added, 1, int.MaxValue);
    }

    /// <summary>No option gives turns back.</summary>
    private static int MostTurns() =>
        Math.Max(GlobalLevelConfig.Instance.cfgsList.Select(level => level.oldWangTurn).Append(GlobalConfig.Instance.mrWangTimes).Max(), 1);

    /// <summary>Offers up to four of the options that have not been taken yet.</summary>
    public static void CreateNewOptions(SpecialWangGiftData gift)
    {
        if (!SpecialWangTreasureConfig.Instance.TryGetCfg(gift.cfgID, out var goods)) return;
        var candidates = goods.optionArr.Except(gift.optionSelected).ToList();
        gift.optionCur.Clear();
        while (gift.optionCur.Count < MAX_OPTIONS && candidates.Count > 0)
        {
            var pick = RandomUtils.RandomIndex(candidates.Count);
            gift.optionCur.Add(candidates[pick]);
            candidates.RemoveAt(pick);
        }
    }

    /// <summary>A genuine piece of the goods with no words yet; null when they name no treasure that a draw may give.</summary>
    private static TreasureAbstractData? DrawBare(SpecialWangTreasureConfigData goods)
    {
        if (SpecialRewards.DrawGenuine(goods.treasureArr) is not { } treasure) return null;
        (treasure.wordBase, treasure.wordExtra, treasure.wordDisplay) = ([], [], []);
        return treasure;
    }

    public static bool CanAffordAny(SpecialWangGiftData gift) =>
        gift.optionCur.Exists(id => SpecialWangOptionConfig.Instance.TryGetCfg(id, out var option) && option.cost <= gift.point);

    /// <summary>Adds one of the option's words that the piece does not have yet, if there is one.</summary>
    public static void OnOptionNewTreasureWord(SpecialWangOptionConfigData option, SpecialWangGiftData gift)
    {
        var treasure = gift.treasure;
        var candidates = Array.FindAll(option.paraArr, id => !treasure.wordExtra.Contains(id));
        if (candidates.Length == 0) return;
        var word = candidates[RandomUtils.RandomIndex(candidates.Length)];
        if (TreasureWordConfig.Instance.TryGetCfg(word, out _)) treasure.wordExtra = [.. treasure.wordExtra, word];
    }
}
