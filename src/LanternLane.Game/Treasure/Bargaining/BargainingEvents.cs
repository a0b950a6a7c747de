namespace LanternLane.Game.Treasure;

/// <summary>The player wants to bargain with a VIP buyer who waits at a stand.</summary>
public sealed class MEvent_TreasureUITalkSaleOpen : ModuleEvent
{
    public GuestModel model = null!;
    public InterestTreasure point = null!;
}
