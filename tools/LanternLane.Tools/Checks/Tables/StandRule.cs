namespace LanternLane.Tools.Checks;

/// <summary>A stand keeps its size as it is upgraded, and starts at a level that it has.</summary>
internal sealed class StandRule : TableRule
{
    protected override void CheckRows()
    {
        InteractionConfig stands = Table<InteractionConfig>();
        foreach (InteractionConfigData row in Rows<InteractionConfigData>())
        {
            int size = stands.GetConfigs(row.index)![0].size;
            Require(row, row.size == size, $"set \"size\" to {size}, as on the stand's first row");
            Require(row, stands.GetConfig(row.index, row.isDefault) is not null, $"the stand has no level {row.isDefault}; change \"isDefault\"");
        }
    }
}
