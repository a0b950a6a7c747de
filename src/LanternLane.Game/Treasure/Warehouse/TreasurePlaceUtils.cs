namespace LanternLane.Game.Treasure;

/// <summary>Keeps a piece and its stand pointing at each other, and sums what the pieces on display do for the shop.</summary>
public static class TreasurePlaceUtils
{
    /// <summary>The sum of each <see cref="TreasureWordType"/> as of the last <see cref="RefreshPlaceEffects"/>.</summary>
    public static readonly Dictionary<int, float> effectsMap = [];

    public static float GetEffect(int effectType) => effectsMap.GetValueOrDefault(effectType);

    /// <summary>Takes a piece off its stand, and answers that stand.</summary>
    public static InteractionAbstractData? RemoveTreasure(TreasureAbstractData? treasure)
    {
        if (treasure == null || treasure.interactionID == 0) return null;
        var stand = SceneData.Instance.interactionMap.GetValueOrDefault(treasure.interactionID);
        stand?.treasureID = 0;
        treasure.interactionID = 0;
        return stand;
    }

    /// <summary>Sends a stand's piece back to the warehouse.</summary>
    public static void RemoveFromInteract(InteractionAbstractData? stand)
    {
        if (stand == null || stand.treasureID == 0) return;
        TreasureData.Instance.treasureMap.GetValueOrDefault(stand.treasureID)?.interactionID = 0;
        stand.treasureID = 0;
    }

    /// <summary>Links the two, which the caller has freed. Both must be the shop's own records.</summary>
    public static void PlaceTreasure(InteractionAbstractData? stand, TreasureAbstractData? treasure)
    {
        if (stand == null || !SceneData.Instance.interactionMap.ContainsValue(stand)) return;
        if (treasure == null || !TreasureData.Instance.treasureMap.ContainsValue(treasure)) return;
        stand.treasureID = treasure.id;
        treasure.interactionID = stand.index;
    }

    /// <summary>
    /// Stands and pieces are saved in two records. When one of them was damaged, the other's links may lead nowhere, and a
    /// stand would show whichever piece gets the old id next. Only a link on which both agree is kept.
    /// </summary>
    public static void DropBrokenLinks()
    {
        var (stands, pieces) = (SceneData.Instance.interactionMap, TreasureData.Instance.treasureMap);
        foreach (var stand in stands.Values.Where(stand => pieces.GetValueOrDefault(stand.treasureID)?.interactionID != stand.index)) stand.treasureID = 0;
        foreach (var piece in pieces.Values.Where(piece => stands.GetValueOrDefault(piece.interactionID)?.treasureID != piece.id)) piece.interactionID = 0;
    }

    /// <summary>
    /// Only a stand that is open shows a piece: nobody sees one in a locked room and the player cannot reach its stand.
    /// A save holds such pieces when the area table puts a room that it bought behind one that it did not; they wait in
    /// the warehouse instead.
    /// </summary>
    public static void ReturnFromShutStands()
    {
        foreach (var stand in SceneData.Instance.interactionMap.Values.Where(stand => stand.treasureID != 0 && !stand.IsUnlocked())) RemoveFromInteract(stand);
    }

    /// <summary>Only appraised pieces count.</summary>
    public static void RefreshPlaceEffects()
    {
        effectsMap.Clear();
        foreach (var stand in SceneData.Instance.interactionMap.Values)
        {
            if (stand.treasureID == 0 || TreasureData.Instance.treasureMap.GetValueOrDefault(stand.treasureID) is not { hasChecked: true } treasure) continue;
            ParseWordList(treasure.wordBase);
            ParseWordList(treasure.wordExtra);
        }
    }

    /// <summary>Adds the effects of these words to the sums.</summary>
    public static void ParseWordList(int[] wordIDs)
    {
        foreach (var wordID in wordIDs)
        {
            if (!TreasureWordConfig.Instance.TryGetCfg(wordID, out var word) || word.effID == 0 || word.effValue == 0) continue;
            effectsMap[word.effID] = GetEffect(word.effID) + word.effValue;
        }
    }
}
