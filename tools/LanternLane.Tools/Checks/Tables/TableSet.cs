/*
 * Creates a new instance of each registered table's type, wraps it in a TableFile, and indexes the
 * rows by their data object, so that a check can go from a row back to its source.
 */
namespace LanternLane.Tools.Checks;

/// <summary>Fresh copies of all the tables, loaded from their plain sources.</summary>
internal sealed class TableSet
{
    private readonly Dictionary<object, TableRow> _rows;

    public TableSet(ContentSource content)
    {
        Files = [.. ConfigTables.All.Select(table => new TableFile((IConfigTable)Activator.CreateInstance(table.GetType())!, content))];
        // Files that failed to load contribute no rows. Two equal data objects would throw here.
        _rows = Files.Where(file => file.Error is null).SelectMany(file => file.Rows).ToDictionary(row => row.Data);
    }

    public IReadOnlyList<TableFile> Files { get; }

    public bool AllLoaded => Files.All(file => file.Error is null);

    public IEnumerable<TableRow> AllRows => _rows.Values;

    public TableFile FileOf<T>() where T : IConfigTable => Files.Single(file => file.Table is T);

    public List<T> Rows<T>() => [.. _rows.Keys.OfType<T>()];

    public TableRow SourceOf(object row) => _rows[row];
}
