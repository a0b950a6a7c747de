/*
 * Collects the source texts from table rows, XML templates and C# code as pairs of file and text,
 * and looks each up among the sources of the localization table. The lookup is by exact text, so a
 * difference of one space counts as untranslated.
 */
namespace LanternLane.Tools.Checks;

/// <summary>Every Chinese text in a table, a template, the game's code or the window's has a translation.</summary>
internal sealed class UntranslatedTextRule : TableRule
{
    // A language is always offered under its own name.
    private static readonly string[] LanguageNames = ["简体中文", "繁體中文", "繁体中文"];

    protected override void CheckRows()
    {
        HashSet<string> translated = [.. LanguageNames, .. Rows<LocalizationConfigData>().Select(row => LocalizationConfig.RestoreLineBreaks(row.src_string))];
        foreach ((string file, SourceText text) in Texts())
        {
            // Writes a line break as the two characters \n, which keeps each report on one line.
            string shown = text.Text.Replace("\n", "\\n");
            // Comes before the lookup, because an interpolated text changes with its values and
            // cannot match a fixed source.
            if (text.IsInterpolated)
            {
                Report(file, text.Line, $"\"{shown}\" is interpolated, so it has no translation; translate a format text and fill that in");
            }
            else if (!translated.Contains(text.Text))
            {
                Report(file, text.Line, $"add a translation of \"{shown}\" to {Table<LocalizationConfig>().path}");
            }
        }
    }

    /// <summary>
    /// Localization rows are left out, since they hold the translations themselves.
    /// </summary>
    private IEnumerable<(string File, SourceText Text)> Texts() =>
    [
        .. Tables.AllRows.Where(row => row.Data is not LocalizationConfigData).SelectMany(SourceTexts.InRow, (row, text) => (row.File, text)),
        .. Source.Files("content", "*.xml").SelectMany(file => SourceTexts.InMarkup(Source.Read(file)), (file, text) => (file, text)),
        .. ((string[])["src/LanternLane.Game", "src/LanternLane.Desktop"]).SelectMany(project => Source.Files(project, "*.cs"))
            .SelectMany(file => SourceTexts.InCode(Source.Read(file)), (file, text) => (file, text)),
    ];
}
