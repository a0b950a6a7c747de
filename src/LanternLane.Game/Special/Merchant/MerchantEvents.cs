namespace LanternLane.Game.Special;

/// <summary>The HUD's merchant button was tapped.</summary>
public sealed class MEvent_SpecialMrWangClick : ModuleEvent;
