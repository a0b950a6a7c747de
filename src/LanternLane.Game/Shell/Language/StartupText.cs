namespace LanternLane.Game.Shell;

/// <summary>
/// The words of a start that failed before the game could run, in the language that the game would have chosen for
/// the system. Nothing is loaded by then, so the translation is read straight from the built table.
/// </summary>
public static class StartupText
{
    // The content build stores a table as text, which the content library finds by this ending.
    private const string TEXT_FILE_ENDING = ".txt";

    /// <summary>The source text itself in Chinese, or when the table cannot be read.</summary>
    public static string Translate(string contentFolder, string locale, string source)
    {
        if (LanguageData.FromLocale(locale) == LanguageEnum.Chinese) return source;
        try
        {
            var settings = Settings.Read(Path.Combine(contentFolder, "settings.json"));
            var table = new LocalizationConfig();
            var file = Path.Combine(contentFolder, FrameSettings.ReplaceEncodePath(table.path) + TEXT_FILE_ENDING);
            var json = new ZarnEncryptCenter(settings["codecKey"], settings["codecIV"]).Decode(File.ReadAllText(file));
            var row = table.TryLoad(json, out _) ? table.Rows.OfType<LocalizationConfigData>().FirstOrDefault(row => row.src_string == source) : null;
            return row is { text.Length: > 0 } ? LocalizationConfig.RestoreLineBreaks(row.text) : source;
        }
        catch (Exception error) when (Storage.IsFileFailure(error) || ZarnEncryptCenter.IsDamage(error) || error is ContentException or ArgumentException)
        {
            return source;
        }
    }
}
