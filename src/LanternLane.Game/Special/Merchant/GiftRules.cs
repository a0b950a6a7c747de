namespace LanternLane.Game.Special;

/// <summary>How the merchant's gift is made and shaped.</summary>
public static class GiftRules
{
    private const int MAX_OPTIONS = 4;

    /// <summary>A bare genuine piece for the shop's level with its first options; null when the goods name no treasure.</summary>
    public static SpecialWangGiftData? CreateGift()
    {
        if (SpecialWangTreasureConfig.Instance.GetCfg(PlayerData.Instance.level) is not { } goods) return null;
        if (SpecialRewards.DrawGenuine(goods.treasureArr) is not { } treasure) return null;
        (treasure.wordBase, treasure.wordExtra, treasure.wordDisplay) = ([], [], []);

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
