/*
 * Checks each localization row against two sets built beforehand: the source texts, and the
 * treasure words whose naming is 1. Distinct sources and distinct translations together keep the
 * mapping one to one.
 */
using System.Text.RegularExpressions;

namespace LanternLane.Tools.Checks;

/// <summary>A translation can stand in for its source, and a language switch can map it back.</summary>
internal sealed partial class TranslationRule : TableRule
{
    protected override void CheckRows()
    {
        List<LocalizationConfigData> rows = Rows<LocalizationConfigData>();
        RequireDistinct(rows, row => row.src_string, "source text");
        RequireDistinct(rows, row => row.text, "translation");
        HashSet<string> sources = [.. rows.Select(row => row.src_string)];
        HashSet<string> namingWords = [.. Rows<TreasureWordConfigData>().Where(word => word.naming == 1).Select(word => word.name)];
        foreach (LocalizationConfigData row in rows)
        {
            Require(row, row.text.Length > 0, $"translate \"{row.src_string}\"");
            // A translation equal to its own source passes; only a clash with another row's source
            // is reported.
            Require(row, row.text == row.src_string || !sources.Contains(row.text), $"\"{row.text}\" is also a source text; word it differently");
            Require(row, MarksOf(row.src_string).SequenceEqual(MarksOf(row.text)), $"give the translation the placeholders and tags of \"{row.src_string}\"");
            Require(row, !namingWords.Contains(row.src_string) || row.text.EndsWith(' '), $"end \"{row.text}\" with a space: it is put in front of a treasure's name");
        }
    }

    /// <summary>
    /// Sorting lets a translation move its marks but not drop, add or repeat one: "{0} of {1}" and
    /// "{1}: {0}" both give {0}, {1}.
    /// </summary>
    private static IEnumerable<string> MarksOf(string text) => Mark().Matches(text).Select(mark => mark.Value).Order(StringComparer.Ordinal);

    [GeneratedRegex(@"\{[^{}]*\}|</?[a-z]+(=[^<>]*)?>")]
    private static partial Regex Mark();
}
