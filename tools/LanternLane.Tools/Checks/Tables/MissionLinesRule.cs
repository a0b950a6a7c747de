namespace LanternLane.Tools.Checks;

/// <summary>The mission panel has a line for every mission of a group: one that it cannot show can never be claimed.</summary>
internal sealed class MissionLinesRule : TableRule
{
    protected override void CheckRows()
    {
        var cells = Source.Blueprints.SelectMany(blueprint => blueprint.Components).Where(component => component.Type == typeof(UIMissionGroupCell));
        foreach (int lines in cells.Select(cell => cell.Source.Read<string[]>(nameof(UIMissionGroupCell.missionCells)).Length))
        {
            foreach (MissionLevelConfigData group in Rows<MissionLevelConfigData>())
            {
                Require(group, group.missionIds.Length <= lines, $"UIMissionGroupCell has {lines} mission lines; add one there, or shorten the group");
            }
        }
    }
}
