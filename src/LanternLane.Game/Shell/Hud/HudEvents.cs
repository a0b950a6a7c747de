namespace LanternLane.Game.Shell;

/// <summary>Something that the HUD shows has changed.</summary>
public sealed class MEvent_HUDRefresh : ModuleEvent;

/// <summary>The shop is ready for its HUD.</summary>
public sealed class MEvent_HUDCreate : ModuleEvent;

public sealed class MEvent_HUDClose : ModuleEvent;

/// <summary>The UI has been translated anew; whoever keeps texts of its own rebuilds them.</summary>
public sealed class MEvent_HUDSwitchLanguage : ModuleEvent;
