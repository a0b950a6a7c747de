namespace LanternLane.Game.Treasure;

public sealed class MEvent_TreasureWordPopUpOpen : ModuleEvent
{
    public int wordID;
    /// <summary>The grade of the piece that carries the word, by which it is priced.</summary>
    public int treasureLevel;
    public bool hasChecked;
}

public sealed class MEvent_TreasureWordPopUpClose : ModuleEvent;

/// <summary>Shows a piece that has just entered the store.</summary>
public sealed class MEvent_TreasureGetUIOpen : TreasureEvent;

public sealed class MEvent_TreasureGetUIClose : ModuleEvent;

public sealed class MEvent_TreasureWordListUIOpen : TreasureEvent;

public sealed class MEvent_TreasureWordListUIClose : ModuleEvent;

/// <summary>Shows a fake that has just been bought, to be kept or smashed.</summary>
public sealed class MEvent_TreasureGetFakeUIOpen : TreasureEvent;

public sealed class MEvent_TreasureGetFakeUIClose : ModuleEvent;

public sealed class MEvent_TreasureBookUIOpen : ModuleEvent;

public sealed class MEvent_TreasureBookUIClose : ModuleEvent;

public sealed class MEvent_TreasureBookDetailUIOpen : ModuleEvent
{
    public required TreasureBookData data;
}

public sealed class MEvent_TreasureBookDetailUIClose : ModuleEvent;
