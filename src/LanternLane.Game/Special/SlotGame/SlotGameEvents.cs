namespace LanternLane.Game.Special;

public sealed class MEvent_SpecialUISlotGameOpen : ModuleEvent;
