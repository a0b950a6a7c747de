namespace LanternLane.Game.Shell;

/// <summary>Where the encoded form of a table lives.</summary>
public static class FrameSettings
{
    public static bool enable = true;

    public static string ReplaceEncodePath(string path) => path.Replace("config/", "config_encrypt/");

    public static string ReplaceDecodePath(string path) => path.Replace("config_encrypt/", "config/");
}
