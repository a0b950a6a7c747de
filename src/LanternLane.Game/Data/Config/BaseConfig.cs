using System.Text.Json;

namespace LanternLane.Game.Data;

/// <summary>A table of game content: the rows of one JSON file and the look-ups built over them.</summary>
/// <typeparam name="T1">The table class itself.</typeparam>
/// <typeparam name="T2">Its row class.</typeparam>
public abstract class BaseConfig<T1, T2>(string fileName) : IConfigTable
    where T1 : BaseConfig<T1, T2>, new()
    where T2 : class
{
    public static T1 Instance { get; } = new();

    public string path { get; } = $"config/{fileName}.json";

    public bool isInited { get; private set; }

    /// <summary>Every row, in file order.</summary>
    protected List<T2> _rawConfig = [];

    public IReadOnlyList<object> Rows => _rawConfig;

    public void Init() => GameLoader.Instance.LoadConfig(path, OnLoadCompleted);

    /// <summary>Takes in the file's text. An error in the data is logged and leaves the table not loaded.</summary>
    public void OnLoadCompleted(string json)
    {
        if (!TryLoad(json, out string error))
        {
            Log.Defect($"config error : {path} : {error}");
        }
    }

    public bool TryLoad(string json, out string error)
    {
        isInited = false;
        error = "";
        try
        {
            _rawConfig = Json.Parse<List<T2>>(json);
            InitConfig();
            isInited = true;
        }
        catch (Exception e) when (e is JsonException or FormatException)
        {
            error = e.Message;
        }

        return isInited;
    }

    /// <summary>Fills the rows' derived fields and builds every look-up afresh.</summary>
    /// <exception cref="FormatException">The rows break the table's format.</exception>
    protected virtual void InitConfig()
    {
    }
}
