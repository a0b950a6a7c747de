namespace LanternLane.Game.Progression;

/// <summary>Missions were built, completed, claimed or promoted.</summary>
public sealed class MEvent_MissionStatusUpdate : ModuleEvent;
