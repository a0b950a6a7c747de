namespace LanternLane.Game.Treasure;

public sealed class MEvent_TreasureMarketingUIOpen : ModuleEvent;

/// <summary>A campaign has started or ended.</summary>
public sealed class MEvent_TreasureMarketingChange : ModuleEvent;

public sealed class MEvent_TreasureMarketingUIClose : ModuleEvent;

/// <summary>The player asks for a campaign.</summary>
public sealed class MEvent_TreasureSendMarketing : ModuleEvent
{
    public required MarketingConfigData cfg;
}

/// <summary>The campaign has run its time.</summary>
public sealed class MEvent_TreasureMarketingEnd : ModuleEvent;
