namespace LanternLane.Game.Treasure;

public sealed class MEvent_TreasureDonateUIOpen : ModuleEvent;
