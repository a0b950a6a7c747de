namespace LanternLane.Game.Treasure;

public sealed class MEvent_TreasureBankUIOpen : ModuleEvent;

public sealed class MEvent_TreasureBankUIClose : ModuleEvent;

public sealed class MEvent_TreasureDetailUIOpen : TreasureEvent;

public sealed class MEvent_TreasureDetailUIClose : ModuleEvent;

/// <summary>Opens the picker of a display stand.</summary>
public sealed class MEvent_TreasurePlaceUIOpen : ModuleEvent
{
    public required InteractionAbstractData interactionData;
}

public sealed class MEvent_TreasurePlaceUIClose : ModuleEvent;

/// <summary>Puts a piece on a stand, in place of whatever is there.</summary>
public sealed class MEvent_TreasureSendPlace : ModuleEvent
{
    public required InteractionAbstractData interactData;

    /// <summary>Null leaves the stand empty.</summary>
    public TreasureAbstractData? treasureData;
}

/// <summary>A treasure has left the warehouse.</summary>
public sealed class MEvent_TreasureRemoved : ModuleEvent;
