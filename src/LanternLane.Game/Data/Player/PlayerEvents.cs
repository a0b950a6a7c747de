namespace LanternLane.Game.Data;

/// <summary>The number of battery charges has changed.</summary>
public sealed class MEvent_PlayerAPChange : ModuleEvent;

/// <summary>A watched video has earned battery charges.</summary>
public sealed class MEvent_PlayerADChargeAP : ModuleEvent;

/// <summary>The game clock shows another hour: one event, however many hours have passed.</summary>
public sealed class MEvent_PlayerHourIsPass : ModuleEvent;

public sealed class MEvent_PlayerDayIsPass : ModuleEvent;

public sealed class MEvent_PlayerCreated : ModuleEvent;
