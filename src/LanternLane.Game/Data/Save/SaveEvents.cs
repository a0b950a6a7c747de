namespace LanternLane.Game.Data;

/// <summary>The tables are loaded: read the save.</summary>
public sealed class MEvent_SaveInit : ModuleEvent;

/// <summary>Each record owner restores its record now, or creates it.</summary>
public sealed class MEvent_SaveIsRead : ModuleEvent;

/// <summary>Follows <see cref="MEvent_SaveIsRead"/> in a new game.</summary>
public sealed class MEvent_SaveNewDataCreated : ModuleEvent;

public sealed class MEvent_SaveInitCompleted : ModuleEvent;

/// <summary>Asks for a flush when the next window opens.</summary>
public sealed class MEvent_GameSaveFlush : ModuleEvent;

/// <summary>Asks for a write when the next window opens.</summary>
public sealed class MEvent_GameSave : ModuleEvent;

/// <summary>Each record owner writes its record into the save dictionary now.</summary>
public sealed class MEvent_GameSaveFlushImmediately : ModuleEvent;

/// <summary>Writes the save file now, on the main thread.</summary>
public sealed class MEvent_GameSaveImmediately : ModuleEvent
{
    public Dictionary<string, object> saveData = [];
}
