namespace LanternLane.Game.Data;

/// <summary>The save dictionary, the defaults of a new game and the names of the stored preferences.</summary>
public sealed class GlobalData : ComponentSingleton<GlobalData>
{
    public const string DEFAULT_SCENE_NAME = "city_a";
    public const int DEFAULT_GUIDE_GROUP = 1001;
    public const int DEFAULT_TREASURE_ID = 9999;
    public const int DEFAULT_FIRST_INTERACTION = 100201;

    public const string PLAYERPREFS_SFX = "sfxVolumn";
    public const string PLAYERPREFS_BGM = "bgmVolumn";
    public const string PLAYERPREFS_LANGUAGE = "language";
    public const string PLAYERPREFS_GOLD = "diamond";

    public static string ANDROID_APP_ID = "";
    public static Camera? shareCam;

    /// <summary>The game clock as the last hour check saw it.</summary>
    public static VisualTimeStamp visualDay;

    /// <summary>Game seconds that the debug console has added to the clock.</summary>
    public static long dayOffsetSec;

    /// <summary>Each record's JSON text by its key; null until the save has been read. See <see cref="SaveRecords"/>.</summary>
    public Dictionary<string, string>? saveDict;

    public string Language = LanguageEnum.Chinese;
}
