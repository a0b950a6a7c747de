namespace LanternLane.Game.Special;

/// <summary>The investor found no stand, or no way to it.</summary>
public sealed class MEvent_SpecialInvestLeave : GuestEvent;

/// <summary>The player tapped the investor's bubble.</summary>
public sealed class MEvent_SpecialInvestClick : GuestEvent
{
    public CurrencyType currency;
    public long reward;
    public InterestInvestStand interest = null!;
}
