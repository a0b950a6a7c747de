namespace LanternLane.Game.Shell;

/// <summary>The game's one way to its resources. An asynchronous load never answers inside the request.</summary>
public sealed class GameLoader : ComponentSingleton<GameLoader>
{
    private ZarnEncryptCenter? _center;
    private SceneRequest? _tempSceneAsync;
    private Action? _tempSceneLoadedCallback;

    public void LoadObject(string path, AssetCallback callback) => ResourcesLoader.Instance.AddTask(path, callback);

    public void LoadObject(string path, Type? type, AssetCallback callback) => ResourcesLoader.Instance.AddTaskSetType(path, callback, type);

    public void LoadSprite(string path, AssetCallback callback) => LoadObject(path, typeof(Picture), callback);

    public Asset? LoadObjectSync(string path) => Content.Load(path);

    public Picture? LoadSpriteSync(string path) => Content.Load<Picture>(path);

    public T[] LoadAllSpriteSync<T>(string path) where T : Asset => Content.LoadAll<T>(path);

    /// <summary>Hands over a table's decoded text inside this call; nothing when the table is missing or damaged.</summary>
    public void LoadConfig(string path, Action<string> callback)
    {
        path = FrameSettings.ReplaceEncodePath(path);
        if (Content.Load<TextAsset>(path) is not { } encoded)
        {
            Log.Error($"error : {path} not found");
            return;
        }
        Log.Info(path + " load completed");
        _center ??= new ZarnEncryptCenter();
        string text;
        try
        {
            text = _center.Decode(encoded.Text);
        }
        catch (Exception error) when (ZarnEncryptCenter.IsDamage(error))
        {
            Log.Defect($"config error : {path} cannot be decoded: {error.Message}");
            return;
        }
        callback(text);
    }

    /// <summary>Replaces the current scene. A second request takes the place of the first, callback included.</summary>
    public void LoadScene(string sceneName, Action? callback)
    {
        _tempSceneLoadedCallback = callback;
        _tempSceneAsync = Stage.LoadScene(sceneName);
    }

    /// <summary>Hands over the lines of a file in the data folder.</summary>
    public void LoadCSV(string path, Action<string[]> callback)
    {
        using var reader = new StreamReader(FileManager.Instance.GetFile(path));
        callback(CSVInit.SplitLines(reader.ReadToEnd()));
    }

    public bool HasStartWithLoadingPath(string subStr, string ignoreStr) => ResourcesLoader.Instance.HasStartWithLoadingPath(subStr, ignoreStr);

    /// <summary>Assets are shared and stay loaded, so there is nothing to release.</summary>
    public void Unload(Asset? asset) { }

    public void Cancel(string path, Type? type, AssetCallback callback) => ResourcesLoader.Existing?.CancelCallback(path, type, callback);

    protected override void OnUpdate()
    {
        if (_tempSceneAsync is not { IsDone: true } || _tempSceneLoadedCallback is not { } callback) return;
        _tempSceneLoadedCallback = null;
        callback();
    }
}
