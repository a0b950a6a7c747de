/*
 * Answers questions about scenes by name and by their place in unlock order. InitConfig fills the
 * name map, the sorted list and lastScene from the raw rows, so the lookups give null until it has
 * run.
 */
using System.Text.Json.Serialization;

namespace LanternLane.Game.Data;

public sealed class SceneConfigData
{
    public string name = "";
    public int unlockSort;
    public long startMoney;
    public int startGlory;
    public string bgmName = "";
    public double unlockCost;
    public string sceneName = "";
    public string iconRes = "";
    public string describe = "";
    public string uiRes = "";
    public long allowance;
    public string appearTime = "";
    [JsonIgnore] public HashSet<int> appearTimeSet = [];
}

/// <summary>The shop scenes; a new game starts in the first.</summary>
public sealed class SceneConfig() : BaseConfig<SceneConfig, SceneConfigData>("map")
{
    private Dictionary<string, SceneConfigData> _srcMap = [];

    public List<SceneConfigData> sceneList { get; private set; } = [];

    public string lastScene { get; private set; } = "";

    public SceneConfigData? GetDefaultScene() => sceneList.FirstOrDefault();

    public SceneConfigData? GetScene(string sceneName) => _srcMap.GetValueOrDefault(sceneName);

    /// <summary>
    /// Compares by reference, so curScene must be a row object of this table. With scenes A, B and
    /// C in order, B gives C; C, or a row from elsewhere, gives null.
    /// </summary>
    public SceneConfigData? GetNextScene(SceneConfigData? curScene) =>
        curScene is null ? GetDefaultScene() : sceneList.SkipWhile(row => row != curScene).ElementAtOrDefault(1);

    protected override void InitConfig()
    {
        // A repeated name throws here.
        _srcMap = _rawConfig.IndexUnique(row => row.name);
        _rawConfig.ForEach(row => row.appearTimeSet = [.. ConfigText.Ints(row.appearTime)]);
        sceneList = [.. _rawConfig.OrderBy(row => row.unlockSort)];
        // An empty table throws, so lastScene is never empty for want of rows.
        lastScene = sceneList.LastOrDefault()?.name ?? throw new FormatException("a new game needs at least one scene");
    }
}
