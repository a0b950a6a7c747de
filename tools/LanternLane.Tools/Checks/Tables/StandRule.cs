namespace LanternLane.Tools.Checks;

/// <summary>
/// A stand keeps its size as it is upgraded, and starts at a level that it has; a new game's piece is genuine and fits
/// the stand that it is put on.
/// </summary>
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

        const int first = GlobalData.DEFAULT_TREASURE_ID, stand = GlobalData.DEFAULT_FIRST_INTERACTION;
        if (!Table<TreasureConfig>().TryGetCfg(first, out TreasureConfigData? piece))
        {
            RequireOf<TreasureConfig>(false, $"add treasure {first}, with which a new game begins");
            return;
        }

        Require(piece, piece.authentic == 100, "make \"authentic\" 100: the piece with which a new game begins is never a fake");
        RequireOf<InteractionConfig>(stands.GetConfigs(stand) is not null, $"add stand {stand}, on which a new game puts treasure {first}");
        if (stands.GetConfigs(stand) is [var standRow, ..])
        {
            Require(piece, piece.size == standRow.size, $"make \"size\" {standRow.size}, that of stand {stand}, on which a new game puts it");
        }
    }
}
