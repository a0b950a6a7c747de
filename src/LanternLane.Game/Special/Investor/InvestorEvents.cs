namespace LanternLane.Game.Special;

/// <summary>The investor found no stand, or no way to it.</summary>
public sealed class MEvent_SpecialInvestLeave : GuestEvent;
