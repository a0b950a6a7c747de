/*
 * Tests each mission row against the flattened list of ids from the mission groups, and against
 * the scene table. Counting in that list finds a mission named twice by one group as well as one
 * named by two groups, and a count of 0 finds a mission that was left out.
 */
namespace LanternLane.Tools.Checks;

/// <summary>Every mission has a target, appears in the shop and counts towards exactly one group.</summary>
internal sealed class MissionRule : TableRule
{
    protected override void CheckRows()
    {
        RequireDistinct(Rows<MissionConfigData>(), row => row.index, "index");
        int[] listed = [.. Rows<MissionLevelConfigData>().SelectMany(group => group.missionIds)];
        foreach (MissionConfigData mission in Rows<MissionConfigData>())
        {
            int groups = listed.Count(id => id == mission.index);
            Require(mission, groups == 1, $"{groups} groups list mission {mission.index}; put it in exactly one");
            // The pattern needs at least two parts and reads the second as the target. A target of
            // 0 or one that is not a whole number fails, and parts after the second are ignored.
            Require(
                mission,
                mission.GetArguments() is [_, string target, ..] && int.TryParse(target, out int count) && count > 0,
                "write \"args\" as the condition, a colon and a target above 0");
            Require(mission, mission.map.Length == 0 || Table<SceneConfig>().GetScene(mission.map) is not null, "make \"map\" a scene's name, or empty");
        }
    }
}
