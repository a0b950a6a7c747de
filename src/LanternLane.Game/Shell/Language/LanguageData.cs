namespace LanternLane.Game.Shell;

/// <summary>The language that the game is shown in.</summary>
public static class LanguageData
{
    /// <summary>One of the names of <see cref="LanguageEnum"/>.</summary>
    public static string Language = LanguageEnum.English;

    public static bool IsKnown(string name) => name is LanguageEnum.Chinese or LanguageEnum.ChineseTraditional or LanguageEnum.English;

    /// <summary>Follows the system's language.</summary>
    public static void InitLanguage() => Language = App.Current.Host.Locale.Split('-') switch
    {
        ["zh", "Hans" or "CN" or "SG", ..] => LanguageEnum.Chinese,
        ["zh", ..] => LanguageEnum.ChineseTraditional,
        _ => LanguageEnum.English,
    };
}
