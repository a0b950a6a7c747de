namespace LanternLane.Game.Treasure;

/// <summary>The player wants to bargain with a VIP buyer who waits at a stand.</summary>
public sealed class MEvent_TreasureUITalkSaleOpen : ModuleEvent
{
    public GuestModel model = null!;
    public InterestTreasure point = null!;
}

public sealed class MEvent_TreasureUITalkSaleClose : ModuleEvent;

/// <summary>Asks the buyer for more.</summary>
public sealed class MEvent_TreasureSendTalkPrice : ModuleEvent
{
    public required TreasureTalkPriceData coreData;

    /// <summary>One of the options of <see cref="TreasureTalkPriceData"/>.</summary>
    public int talkOption;
}

/// <summary>Ends the haggle, with a sale or without.</summary>
public sealed class MEvent_TreasureSendTalkPriceResult : ModuleEvent
{
    public required TreasureTalkPriceData coreData;
    public bool isAccept;
}
