namespace LanternLane.Game.Treasure;

/// <summary>Shows an offer with its seller and his price.</summary>
public sealed class MEvent_TreasureCheckUIEntryOpen : TreasureEvent;

public sealed class MEvent_TreasureCheckUIEntryClose : ModuleEvent;

/// <summary>Starts the appraisal of an offer.</summary>
public sealed class MEvent_TreasureCheckUIOpen : TreasureEvent;

/// <summary>Buys an offer at the asking price.</summary>
public sealed class MEvent_TreasureSendAccept : TreasureEvent
{
    /// <summary>Runs once the price has been paid, so that the sender can close its panels.</summary>
    public Action? uiCallback;
}

/// <summary>The player keeps a fake.</summary>
public sealed class MEvent_TreasureSendKeep : TreasureEvent;

/// <summary>The player smashes a fake.</summary>
public sealed class MEvent_TreasureSendCrash : TreasureEvent;
