/*
 * Collects strings that contain Chinese characters from table rows, XML attributes and C# code,
 * each with a line number. Rows and markup come apart through their own parsers, while code is cut
 * up by the Token expression, and Literals turns its matches into texts. Literals calls itself for
 * the holes of an interpolated string, since a hole can hold further strings. All three ways end
 * in the IsChinese filter.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace LanternLane.Tools.Checks;

/// <summary>A Chinese text and its line. An interpolated one is put together before it could be looked up.</summary>
internal readonly record struct SourceText(int Line, string Text, bool IsInterpolated = false);

/// <summary>Finds the Chinese texts in rows, templates and code.</summary>
internal static partial class SourceTexts
{
    /// <summary>
    /// Only strings directly in the row are read, not those inside arrays or nested objects, and
    /// each gets the line on which the row starts.
    /// </summary>
    public static IEnumerable<SourceText> InRow(TableRow row) => row.Json.EnumerateObject()
        .Where(field => field.Value.ValueKind == JsonValueKind.String)
        .Select(field => new SourceText(row.Line, field.Value.GetString()!))
        .Where(IsChinese);

    public static IEnumerable<SourceText> InMarkup(string xml)
    {
        try
        {
            // Parse runs at once, inside the try, although the query after it is lazy, so broken
            // markup is caught here. SetLineInfo makes the attributes carry their line numbers.
            return XDocument.Parse(xml, LoadOptions.SetLineInfo).Descendants().Attributes()
                .Select(field => new SourceText(((IXmlLineInfo)field).LineNumber, LocalizationConfig.RestoreLineBreaks(field.Value)))
                .Where(IsChinese);
        }
        catch (XmlException)
        {
            // Broken markup is for the template rules to report.
            return [];
        }
    }

    /// <summary>
    /// The first test spares code without a Chinese character the costlier tokenizing.
    /// </summary>
    public static IEnumerable<SourceText> InCode(string code) => Han().IsMatch(code) ? Literals(code, firstLine: 1).Where(IsChinese) : [];

    private static IEnumerable<SourceText> Literals(string code, int firstLine)
    {
        foreach (Match token in Token().Matches(code))
        {
            // Counts the line breaks before the token. Neither the fixed text nor a hole of an
            // interpolated string can contain a line break, so the token's line is also right for
            // the strings inside its holes.
            int line = firstLine + code.AsSpan(0, token.Index).Count('\n');
            if (token.Groups["plain"] is { Success: true } plain)
            {
                yield return new SourceText(line, Regex.Unescape(plain.Value));
            }
            else if (token.Groups["verbatim"] is { Success: true } verbatim)
            {
                yield return new SourceText(line, verbatim.Value.Replace("\"\"", "\""));
            }
            else if (token.Value.StartsWith('$'))
            {
                // Captures keeps every repeat of the group, where Value would give only the last.
                // The holes leave no trace in the joined text: a fixed part, a hole and another
                // fixed part become the two fixed parts side by side.
                yield return new SourceText(line, string.Concat(token.Groups["fixed"].Captures), IsInterpolated: true);
                foreach (SourceText inner in token.Groups["hole"].Captures.SelectMany(hole => Literals(hole.Value, line)))
                {
                    yield return inner;
                }
            }
        }
    }

    private static bool IsChinese(SourceText text) => Han().IsMatch(text.Text);

    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Han();

    // Comments and characters are matched too, so that a quote inside one opens no string.
    [GeneratedRegex("""
        //.* | /\*[\s\S]*?\*/ | '(?:\\.|[^'\\\n])+'
        | @"(?<verbatim>(?:""|[^"])*)"
        | \$"(?: (?<fixed>\{\{|\\.|[^"\\{\n]) | \{(?<hole>(?:"(?:\\.|[^"\\\n])*"|[^"{}\n])*)\} )*"
        | "(?<plain>(?:\\.|[^"\\\n])*)"
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Token();
}
