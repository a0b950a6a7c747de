namespace LanternLane.Game.Data;

public sealed class LocalizationConfigData
{
    public string src_string = "";
    public string text = "";
}

/// <summary>The one translation of each Chinese source text, shown in every other language.</summary>
public sealed class LocalizationConfig() : BaseConfig<LocalizationConfig, LocalizationConfigData>("localization")
{
    private readonly Dictionary<string, string> _stringMap = [];

    private static bool ShowsSource => LanguageData.Language == LanguageEnum.Chinese;

    /// <summary>The file writes a line break as a backslash and an n.</summary>
    public static string RestoreLineBreaks(string text) => text.Replace("\\n", "\n");

    /// <summary>The text to show for a source text, which stands in for a missing translation.</summary>
    public string GetStringWithSelf(string src_string)
    {
        string shown = GetString(src_string);
        return ShowsSource || shown.Length > 0 ? shown : src_string ?? "";
    }

    /// <summary>The text to show for a source text; empty when it has no translation.</summary>
    public string GetString(string src_string)
    {
        if (ShowsSource)
        {
            return src_string;
        }

        return string.IsNullOrEmpty(src_string) ? "" : _stringMap.GetValueOrDefault(src_string, "");
    }

    public bool HasString(string src_string) => ShowsSource || GetString(src_string).Length > 0;

    /// <summary>Translates the texts under a root, and fills in their figures from the tables (see <see cref="TableFigures"/>).</summary>
    public void ReplaceUIString(Node panelRoot)
    {
        foreach (Label label in panelRoot.GetAllInChildren<Label>(includeInactive: true))
        {
            if (!TableFigures.HasFigures(label.Text)) continue;
            string source = label.Text;
            label.Write(() => TableFigures.Fill(GetStringWithSelf(source), ConfigTables.All));
        }
        ReplaceTexts(panelRoot, GetStringWithSelf);
    }

    /// <summary>Translates the texts under a root or, in simplified Chinese, turns translations back into their sources.</summary>
    public void ReplaceForSwitchLanguage(Node panelRoot)
    {
        if (!ShowsSource)
        {
            ReplaceUIString(panelRoot);
            return;
        }

        Dictionary<string, string> sources = [];
        foreach ((string source, string translation) in _stringMap)
        {
            sources[translation] = source;
        }

        ReplaceTexts(panelRoot, text => sources.GetValueOrDefault(text, ""));
    }

    protected override void InitConfig()
    {
        _stringMap.Clear();
        foreach (LocalizationConfigData row in _rawConfig)
        {
            string translation = RestoreLineBreaks(row.text);
            if (!_stringMap.TryAdd(RestoreLineBreaks(row.src_string), translation))
            {
                Log.Error("same key in map : " + translation);
            }
        }
    }

    private static void ReplaceTexts(Node root, Func<string, string> replacementOf)
    {
        foreach (Label label in root.GetAllInChildren<Label>(includeInactive: true))
        {
            if (label.Text.Length > 0 && replacementOf(label.Text) is { Length: > 0 } replacement)
            {
                label.Text = replacement;
            }
        }
    }
}
