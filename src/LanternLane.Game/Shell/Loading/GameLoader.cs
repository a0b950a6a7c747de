namespace LanternLane.Game.Shell;

public static class GameLoader
{
    /// <summary>Hands over the decoded text of a table at once; a missing one is logged and the callback not run.</summary>
    public static void LoadConfig(string path, Action<string> callback)
    {
        path = path.Replace("config/", "config_encrypt/");
        if (!Content.Exists(path, typeof(TextAsset)))
        {
            Log.Error($"error : {path} not found");
            return;
        }

        callback(new ZarnEncryptCenter().Decode(Content.Load<TextAsset>(path)!.Text));
    }
}
