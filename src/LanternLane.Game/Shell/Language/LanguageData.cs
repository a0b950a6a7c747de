namespace LanternLane.Game.Shell;

public static class LanguageData
{
    /// <summary>The current language, one of <see cref="LanguageEnum"/>.</summary>
    public static string Language { get; set; } = LanguageEnum.English;
}
