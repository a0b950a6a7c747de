using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace LanternLane.Tools.Checks;

/// <summary>
/// A figure that a template takes from the tables names a number that is there, and the picture pages quote no
/// price or reward of their own, which would go stale at the next retuning.
/// </summary>
internal sealed partial class TableFigureRule : TableRule
{
    private const string Pages = "content/UI/guide/pages/";

    protected override void CheckRows()
    {
        IConfigTable[] tables = [.. Tables.Files.Select(file => file.Table)];
        foreach (string file in Source.Files("content", "*.xml"))
        {
            foreach (XAttribute field in Attributes(Source.Read(file)))
            {
                int line = ((IXmlLineInfo)field).LineNumber;
                foreach (string figure in TableFigures.FiguresIn(field.Value))
                {
                    if (!TableFigures.TryFind(figure, tables, out _, out string error)) Report(file, line, $"{{{figure}}}: {error}");
                }
                if (file.StartsWith(Pages, StringComparison.Ordinal) && field is { Name.LocalName: "text", Parent.Name.LocalName: "Amount" } && WrittenNumber().IsMatch(field.Value))
                {
                    Report(file, line, $"\"{field.Value}\" is written out; take it from its table, as {{marketing:1002:price}}");
                }
            }
        }
    }

    private static IEnumerable<XAttribute> Attributes(string xml)
    {
        try
        {
            return XDocument.Parse(xml, LoadOptions.SetLineInfo).Descendants().Attributes();
        }
        catch (XmlException)
        {
            // Broken markup is for the template rules to report.
            return [];
        }
    }

    /// <summary>A digit outside the braces of a figure.</summary>
    [GeneratedRegex(@"[0-9](?![^{]*\})")]
    private static partial Regex WrittenNumber();
}
