namespace LanternLane.Game.Special;

/// <summary>The record saved under "Special".</summary>
public sealed class SpecialSaveData : ISavedRecord
{
    public long nextSendGoodsTime = SpecialData.NO_VISIT;
    public SpecialWangGiftData? mrWangData;

    /// <summary>The gift is not the shop's yet, so it cannot be on a stand.</summary>
    public void Repair() => mrWangData?.treasure.interactionID = 0;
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
