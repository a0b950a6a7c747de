using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace LanternLane.Game.Data;

/// <summary>
/// Figures that a text of a template takes from the tables, so that a page never quotes a price that has since been
/// retuned. "{marketing:1002:price}" is the field "price" of the row of "config/marketing.json" whose first field is
/// 1002. Several joined by "*" are multiplied, as the honour of a donation is a piece's worth times a museum's liking.
/// </summary>
public static partial class TableFigures
{
    public static bool HasFigures(string text) => text.Contains('{') && Figure().IsMatch(text);

    /// <summary>What stands between the braces of each figure of a text.</summary>
    public static IEnumerable<string> FiguresIn(string text) => Figure().Matches(text).Select(figure => figure.Groups["terms"].Value);

    /// <summary>The text with every figure filled in; one that names nothing is left as it is written.</summary>
    public static string Fill(string text, IEnumerable<IConfigTable> tables) =>
        Figure().Replace(text, figure => TryFind(figure.Groups["terms"].Value, tables, out double value, out _)
            ? value.ToString(CultureInfo.InvariantCulture)
            : figure.Value);

    /// <param name="error">What the figure names that the tables lack, when it is not found.</param>
    public static bool TryFind(string terms, IEnumerable<IConfigTable> tables, out double value, out string error)
    {
        (value, error) = (1, "");
        foreach (string term in terms.Split('*'))
        {
            if (!TryFindTerm(term.Split(':'), tables, out double factor, out error)) return false;
            value *= factor;
        }
        return true;
    }

    private static bool TryFindTerm(string[] term, IEnumerable<IConfigTable> tables, out double value, out string error)
    {
        (value, error) = (0, "");
        var (file, key, name) = (term[0], term[1], term[2]);
        if (tables.FirstOrDefault(table => table.path == $"config/{file}.json") is not { } found)
        {
            error = $"there is no table \"{file}\"";
            return false;
        }
        if (found.Rows.FirstOrDefault(row => KeyOf(row) == key) is not { } row)
        {
            error = $"\"{file}\" has no row {key}";
            return false;
        }
        if (row.GetType().GetField(name)?.GetValue(row) is not { } number || number is not (int or long or float or double))
        {
            error = $"the rows of \"{file}\" have no number \"{name}\"";
            return false;
        }
        value = Convert.ToDouble(number, CultureInfo.InvariantCulture);
        return true;
    }

    private static string? KeyOf(object row) =>
        Convert.ToString(row.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).FirstOrDefault()?.GetValue(row), CultureInfo.InvariantCulture);

    [GeneratedRegex(@"\{(?<terms>[a-z_]+:[^{}:*]+:\w+(\*[a-z_]+:[^{}:*]+:\w+)*)\}")]
    private static partial Regex Figure();
}
