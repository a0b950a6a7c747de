namespace LanternLane.Game.Treasure;

public sealed class MEvent_TreasureMarketingUIOpen : ModuleEvent;
