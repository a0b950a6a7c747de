namespace LanternLane.Tools.Trials;

/// <summary>What a launch reports.</summary>
public sealed class Outcome
{
    public Findings Findings { get; init; } = new();

    /// <summary>The wall clock at the quit.</summary>
    public DateTime? Now { get; set; }

    /// <summary>What the player was told about the save.</summary>
    public List<string> Notices { get; set; } = [];

    /// <summary>The <see cref="Belongings"/> that were loaded.</summary>
    public string Found { get; set; } = "";

    /// <summary>The <see cref="Belongings"/> at the quit.</summary>
    public string Left { get; set; } = "";

    /// <summary>The progress that only the player's own deeds change, as a text to compare.</summary>
    public static string Belongings() => !SaveProcessor.IsInited ? "" : Json.Write<object[]>(
    [
        PlayerData.Instance.level, PlayerData.Instance.techMap, PlayerData.Instance.batteryPowerCost, MissionData.Instance.missionMap,
        SceneData.Instance.areaMap, SceneData.Instance.interactionMap, TreasureData.Instance.ListTreasures(),
    ]);
}
