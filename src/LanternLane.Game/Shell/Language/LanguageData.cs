namespace LanternLane.Game.Shell;

/// <summary>The language that the game is shown in.</summary>
public static class LanguageData
{
    /// <summary>One of the names of <see cref="LanguageEnum"/>.</summary>
    public static string Language = LanguageEnum.English;

    public static bool IsKnown(string name) => name is LanguageEnum.Chinese or LanguageEnum.ChineseTraditional or LanguageEnum.English;

    /// <summary>Follows the system's language.</summary>
    public static void InitLanguage() => Language = FromLocale(App.Current.Host.Locale);

    /// <summary>The language that the game shows for a system locale such as "zh-Hans" or "en".</summary>
    public static string FromLocale(string locale) => locale.Split('-') switch
    {
        ["zh", "Hans" or "CN" or "SG", ..] => LanguageEnum.Chinese,
        ["zh", ..] => LanguageEnum.ChineseTraditional,
        _ => LanguageEnum.English,
    };
}
