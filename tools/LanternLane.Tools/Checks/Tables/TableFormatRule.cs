/*
 * Reports each table that does not load, then each key in a row that matches no field of the row's
 * class. It implements IContentRule directly because rules built on TableRule skip their checks as
 * soon as one table fails, and this is the rule that has to say why.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LanternLane.Tools.Checks;

/// <summary>Every table loads, and no row has a key that the game would pass over.</summary>
internal sealed class TableFormatRule : IContentRule
{
    public IEnumerable<Problem> Check(ContentSource content)
    {
        TableSet tables = new(content);
        foreach (TableFile file in tables.Files)
        {
            if (file.Error is var (line, message))
            {
                yield return Found(file.Path, line, message);
            }
        }

        foreach (TableRow row in tables.AllRows)
        {
            foreach (JsonProperty key in row.Json.EnumerateObject().Where(key => !IsRead(row.Data.GetType().GetField(key.Name))))
            {
                yield return Found(row.File, row.Line, $"row {row.Number}: the table has no field \"{key.Name}\"; rename or remove it");
            }
        }
    }

    private static Problem Found(string file, int line, string message) => new(file, line, $"{message} [{nameof(TableFormatRule)}]");

    /// <summary>
    /// GetField finds public fields only and minds upper and lower case, so a key that differs in
    /// case alone is reported too, as is one whose field is marked JsonIgnore.
    /// </summary>
    private static bool IsRead(FieldInfo? field) => field is not null && !field.IsDefined(typeof(JsonIgnoreAttribute));
}
