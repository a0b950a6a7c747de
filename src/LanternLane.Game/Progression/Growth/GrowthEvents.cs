namespace LanternLane.Game.Progression;

/// <summary>The player asks to raise an interaction by one level.</summary>
public sealed class MEvent_GrowthSendLevelUp : ModuleEvent
{
    public int index;
}

/// <summary>An interaction has been raised by one level.</summary>
public sealed class MEvent_GrowthLevelUp : ModuleEvent
{
    public int index;
}

/// <summary>Asks for the hourly income to be worked out again.</summary>
public sealed class MEvent_GrowthRecalc : ModuleEvent;

/// <summary>Opens the stand upgrade panel on an area.</summary>
public sealed class MEvent_UILevelUpOpen : ModuleEvent
{
    public int areaId;

    /// <summary>The interaction to select, or 0 for the area's first.</summary>
    public int interactionId;
}

public sealed class MEvent_UILevelUpClose : ModuleEvent;

public sealed class MEvent_UIAreaUnlockOpen : ModuleEvent
{
    public int areaId;
}

public sealed class MEvent_UIAreaUnlockClose : ModuleEvent;

/// <summary>The player asks to buy an area's next level.</summary>
public sealed class MEvent_GrowthSendUnlockArea : ModuleEvent
{
    public int areaId;
}

/// <summary>An area has risen a level.</summary>
public sealed class MEvent_GrowthUnlockArea : ModuleEvent
{
    public int areaId;
}

/// <summary>The player asks to buy a tech's next level.</summary>
public sealed class MEvent_GrowthSendTechLevelUp : ModuleEvent
{
    public int id;
}

public sealed class MEvent_TechUIOpen : ModuleEvent;

public sealed class MEvent_TechUIClose : ModuleEvent;
