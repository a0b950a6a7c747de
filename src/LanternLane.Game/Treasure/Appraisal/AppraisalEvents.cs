namespace LanternLane.Game.Treasure;

public sealed class MEvent_TreasureCheckUIClose : ModuleEvent;

/// <summary>A layer's key point has been found and its pause is over.</summary>
public sealed class MEvent_TreasureSendNextLayer : ModuleEvent
{
    public required TreasureCoreData coreData;
}

/// <summary>The appraisal is over: the last layer is done, or the authenticity has reached 100.</summary>
public sealed class MEvent_TreasureSendCheckFinish : ModuleEvent
{
    public required TreasureCoreData coreData;
}

/// <summary>Shows the report of an appraisal.</summary>
public sealed class MEvent_TreasureCheckUIDetailOpen : ModuleEvent
{
    public required TreasureCoreData data;

    /// <summary>The appraisal goes on under the report.</summary>
    public bool noFinish;
}

public sealed class MEvent_TreasureCheckUIDetailClose : ModuleEvent;
