namespace LanternLane.Game.Special;

public sealed class MEvent_SpecialUISlotGameOpen : ModuleEvent;

public sealed class MEvent_SpecialUISlotGameClose : ModuleEvent;

public sealed class MEvent_SpecialUISlotGameWinOpen : ModuleEvent
{
    /// <summary>"+" and the win.</summary>
    public string scoreStr = "";
}

public sealed class MEvent_SpecialUISlotGameWinClose : ModuleEvent;

/// <summary>Opens the prize table, with the prize that this score earns marked.</summary>
public sealed class MEvent_SpecialUISlotGameRewardOpen : ModuleEvent
{
    public long score;
}

public sealed class MEvent_SpecialUISlotGameRewardClose : ModuleEvent;

/// <summary>Settles the open game into a prize.</summary>
public sealed class MEvent_SpecialSendSlotGameResult : ModuleEvent
{
    public long score;
}
