namespace LanternLane.Game.Data;

public static class LanguageEnum
{
    /// <summary>Simplified Chinese, the language in which every text is written.</summary>
    public const string Chinese = "Chinese";
    public const string ChineseTraditional = "ChineseTraditional";
    public const string English = "English";
}
