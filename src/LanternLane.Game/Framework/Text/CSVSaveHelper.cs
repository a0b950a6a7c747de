/*
 * Turns column tables and key-value maps into comma-separated text and saves it as UTF-8 through
 * FileManager. Values pass through Cell, which quotes those holding a comma so that CSVInit keeps
 * them whole, while column names are joined as they are. GetKeyValue reads such a file back, with
 * each value as a string.
 */
using System.Globalization;
using System.Text;

namespace LanternLane.Game.Framework;

/// <summary>Writes comma-separated files into the data folder.</summary>
public static class CSVSaveHelper
{
    /// <summary>
    /// CSVInit.SplitLines splits at exactly this sequence, so the two must change together.
    /// </summary>
    private const string LINE_END = "\r\n";

    public static void SaveToCSV(string[] keys, List<List<object>> values, string path) => Save(path, Table(keys, values));

    public static string GetSaveCSVInitFile(CSVInit csv)
    {
        var columns = csv.dict ?? [];
        // DefaultIfEmpty yields 0 for a table without columns, where Max alone would throw.
        var rowCount = columns.Values.Select(column => column.Length).DefaultIfEmpty().Max();
        // Columns of 3 and 1 values give 3 rows, with the shorter column empty in the last two.
        var rows = Enumerable.Range(0, rowCount).Select(row => columns.Values.Select(column => column.ElementAtOrDefault(row)));
        return Table(columns.Keys, rows);
    }

    public static void SaveCSVInit(CSVInit csv, string path) => Save(path, GetSaveCSVInitFile(csv));

    public static string GetSaveKeyValueFile(Dictionary<string, object> dict) =>
        string.Join(',', dict.Keys) + LINE_END + Line(dict.Values);

    public static void SaveKeyValue(Dictionary<string, object> dict, string path) => Save(path, GetSaveKeyValueFile(dict));

    public static Dictionary<string, string> GetKeyValue(string path)
    {
        using var reader = new StreamReader(FileManager.Instance.GetFile(path), Encoding.UTF8);
        using var csv = new CSVInit(CSVInit.SplitLines(reader.ReadToEnd()));
        // Only the first row is read, and it is copied out before disposal clears the table.
        return csv.dict!.ToDictionary(column => column.Key, column => column.Value.FirstOrDefault() ?? "");
    }

    private static string Table(IEnumerable<string> keys, IEnumerable<IEnumerable<object?>> rows) =>
        string.Join(',', keys) + LINE_END + string.Concat(rows.Select(row => Line(row) + LINE_END));

    private static string Line(IEnumerable<object?> values) => string.Join(',', values.Select(Cell));

    private static string Cell(object? value)
    {
        // The invariant culture writes 1.5 with a point, where some cultures would put a comma.
        var text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        return text.Contains(',') ? $"\"{text}\"" : text;
    }

    private static void Save(string path, string text) => FileManager.Instance.Save(path, Encoding.UTF8.GetBytes(text));
}
