namespace LanternLane.Game.Shell;

/// <summary>Something that the HUD shows has changed.</summary>
public sealed class MEvent_HUDRefresh : ModuleEvent;

/// <summary>The shop is ready for its HUD.</summary>
public sealed class MEvent_HUDCreate : ModuleEvent;
