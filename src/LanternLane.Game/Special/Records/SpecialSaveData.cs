namespace LanternLane.Game.Special;

/// <summary>The record saved under "Special".</summary>
public sealed class SpecialSaveData : ISavedRecord
{
    public long nextSendGoodsTime = SpecialData.NO_VISIT;
    public SpecialWangGiftData? mrWangData;

    public void Repair()
    {
        if (mrWangData is not { } gift) return;
        // The gift is not the shop's yet, so it cannot be on a stand.
        gift.treasure.interactionID = 0;
        var sound = Json.Write(this);
        mrWangData = GiftRules.Mend(gift);

        // A gift is made only once he has arrived.
        if (mrWangData != null && nextSendGoodsTime == SpecialData.NO_VISIT) nextSendGoodsTime = TimeUtil.share2019TimeSec;
        if (Json.Write(this) != sound) SaveRecords.Mended("the merchant's gift");
    }
}

/// <summary>The merchant's gift while the player is shaping it.</summary>
public sealed class SpecialWangGiftData
{
    public TreasureAbstractData treasure = new();

    /// <summary>The row of the merchant's goods that the gift was made from.</summary>
    public int cfgID;

    /// <summary>Clue points left.</summary>
    public int point;

    /// <summary>Turns left.</summary>
    public int times;
    public List<int> optionSelected = [];

    /// <summary>The options on offer, in button order.</summary>
    public List<int> optionCur = [];
}
