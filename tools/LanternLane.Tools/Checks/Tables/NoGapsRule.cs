/*
 * Checks numbering in two ways. RequireRun sorts the rows by their number first, so their order in
 * the table does not matter. Tech rows are compared with their place in their group instead,
 * counted from 0, so there the order matters too.
 */
namespace LanternLane.Tools.Checks;

/// <summary>Levels and groups are reached by counting up, so their numbers run without gaps or repeats.</summary>
internal sealed class NoGapsRule : TableRule
{
    protected override void CheckRows()
    {
        RequireRun(Rows<GlobalLevelConfigData>(), "level", row => row.level, first: 1);
        RequireRun(Rows<MissionLevelConfigData>(), "index", row => row.index, first: 1);
        foreach (var stand in Rows<InteractionConfigData>().GroupBy(row => row.index))
        {
            RequireRun(stand, "level", row => row.level, first: 0);
        }

        foreach (var tech in Rows<TechConfigData>().GroupBy(row => row.index))
        {
            foreach ((int level, TechConfigData row) in tech.Index())
            {
                Require(row, row.lv == level, $"its place among the tech's rows makes it level {level}; move it or change \"lv\"");
            }
        }
    }

    private void RequireRun<TRow>(IEnumerable<TRow> rows, string field, Func<TRow, int> numberOf, int first) where TRow : class
    {
        int expected = first;
        foreach (TRow row in rows.OrderBy(numberOf))
        {
            Require(row, numberOf(row) == expected, $"\"{field}\" is {numberOf(row)} where {expected} is due; number the rows without gaps");
            // Going on from the row's own number reports a gap once: in 1, 2, 4, 5 only the 4 is
            // at fault. In 1, 2, 2, 3 only the second 2 is.
            expected = numberOf(row) + 1;
        }
    }
}
