/*
 * Loads the missions, splits each condition into its parts and indexes the rows by scene and by
 * id. InitConfig parses first, so the rows that the lookups return already carry their type and
 * arguments.
 */
using System.Text.Json.Serialization;

namespace LanternLane.Game.Data;

public sealed class MissionConfigData
{
    public int index;
    public int sort;
    /// <summary>The condition: a <see cref="MissionConst"/>, a colon and the target.</summary>
    public string args = "";
    public int style;
    public int reward;
    /// <summary>The scene that has the mission; empty for every scene.</summary>
    public string map = "";
    public string icon = "";
    [JsonIgnore] public int type;

    private string[] _arguments = [];

    /// <summary>The parts of <see cref="args"/>, the condition type first.</summary>
    public string[] GetArguments() => _arguments;

    public void SetArguments(string[] arguments) => _arguments = arguments;
}

public sealed class MissionConfig() : BaseConfig<MissionConfig, MissionConfigData>("mission")
{
    public const int STYLE_CASH = 1;
    public const int STYLE_HONOR = 2;
    public const int STYLE_REWARD = 3;

    private Dictionary<string, List<MissionConfigData>> _scene2CfgsMap = [];

    /// <summary>The missions of every scene, in file order.</summary>
    public List<MissionConfigData> globalCfgList { get; private set; } = [];

    public Dictionary<int, MissionConfigData> cfgMap { get; private set; } = [];

    /// <summary>
    /// A style without a currency here, STYLE_REWARD included, gives Unknown.
    /// </summary>
    public static CurrencyType GetCurrencyEnum(int style) => style switch
    {
        STYLE_CASH => CurrencyType.Money,
        STYLE_HONOR => CurrencyType.Honor,
        _ => CurrencyType.Unknown,
    };

    /// <summary>
    /// Missions for every scene are not included, since they are grouped under the empty name;
    /// globalCfgList holds them.
    /// </summary>
    public List<MissionConfigData>? GetCfgsBySceneName(string sceneName) => _scene2CfgsMap.GetValueOrDefault(sceneName);

    public MissionConfigData? GetAchievementCfg(int index) => cfgMap.GetValueOrDefault(index);

    protected override void InitConfig()
    {
        foreach (MissionConfigData row in _rawConfig)
        {
            row.SetArguments(ConfigText.Split(row.args, ':'));
            // With args "3:10" the parts are "3" and "10", and type is 3. Empty args leave no
            // part, so Int gets "" and throws a FormatException.
            row.type = ConfigText.Int(row.GetArguments().FirstOrDefault(""));
        }

        _scene2CfgsMap = _rawConfig.OrderBy(row => row.sort).Group(row => row.map);
        globalCfgList = _rawConfig.FindAll(row => row.map.Length == 0);
        // The last row with a repeated index wins here, while the lists above keep both.
        cfgMap = _rawConfig.IndexLast(row => row.index);
    }
}
