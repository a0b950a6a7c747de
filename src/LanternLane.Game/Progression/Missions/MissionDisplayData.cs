namespace LanternLane.Game.Progression;

/// <summary>One mission as the player sees it.</summary>
public sealed class MissionDisplayData
{
    /// <summary>The mission's text, translated and filled with its target.</summary>
    public string name = "";
    public double progressCount;
    public double progressMaxCount;
    public required MissionConditionConfigData cfg;
    public string[] arguments = [];

    /// <summary>The scene that has the mission; empty for every scene.</summary>
    public string map = "";
    public MissionConfigData? missionCfg;

    public bool IsCompleted() => progressCount >= progressMaxCount;
}
