namespace LanternLane.Tools.Checks;

/// <summary>A rule over the rows of the tables. It waits until every table loads, so that one fault is reported once.</summary>
internal abstract class TableRule : IContentRule
{
    private List<Problem> _problems = [];

    protected ContentSource Source { get; private set; } = null!;

    protected TableSet Tables { get; private set; } = null!;

    public IEnumerable<Problem> Check(ContentSource content)
    {
        (Source, Tables, _problems) = (content, new TableSet(content), []);
        if (Tables.AllLoaded)
        {
            CheckRows();
        }

        return _problems;
    }

    protected abstract void CheckRows();

    protected List<T> Rows<T>() => Tables.Rows<T>();

    protected T Table<T>() where T : IConfigTable => (T)Tables.FileOf<T>().Table;

    protected void Report(string file, int line, string message) => _problems.Add(new Problem(file, line, $"{message} [{GetType().Name}]"));

    protected void Require(object row, bool holds, string advice)
    {
        if (!holds)
        {
            TableRow source = Tables.SourceOf(row);
            Report(source.File, source.Line, $"row {source.Number}: {advice}");
        }
    }

    /// <summary>For what a table as a whole lacks.</summary>
    protected void RequireOf<T>(bool holds, string advice) where T : IConfigTable
    {
        if (!holds)
        {
            Report(Tables.FileOf<T>().Path, 1, advice);
        }
    }

    /// <summary>The row of the global table that sets a key.</summary>
    protected GlobalConfigData Tuning(string key) => Rows<GlobalConfigData>().Single(row => row.key == key);

    /// <summary>Reports every row that repeats the key of an earlier one.</summary>
    protected void RequireDistinct<TRow, TKey>(IEnumerable<TRow> rows, Func<TRow, TKey> keyOf, string field) where TRow : class
    {
        HashSet<TKey> seen = [];
        foreach (TRow row in rows)
        {
            Require(row, seen.Add(keyOf(row)), $"an earlier row has the same {field}, {keyOf(row)}; give this one its own");
        }
    }
}
