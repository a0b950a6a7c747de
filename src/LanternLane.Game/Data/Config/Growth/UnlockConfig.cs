/*
 * Maps unlock keys to their display rows. Keys are text because a key is either a bare function
 * number, such as "7", or a number joined to an argument by KeyOf, such as "2_3".
 * GlobalLevelConfigData.unlock writes its keys in the same form, so a changed constant or
 * separator must match the tables too.
 */
namespace LanternLane.Game.Data;

public sealed class UnlockConfigData
{
    public string index = "";
    public string name = "";
}

/// <summary>The names of the functions that shop levels unlock.</summary>
public sealed class UnlockConfig() : BaseConfig<UnlockConfig, UnlockConfigData>("unlock_function")
{
    public const string FUNC_MARKTETING = "1";
    public const string FUNC_AREA = "2";
    public const string FUNC_DONATE = "3";
    public const string FUNC_DONATE_CELL = "4";
    public const string FUNC_MR_WANG = "5";
    public const string FUNC_EDIT = "6";
    public const string FUNC_TECH = "7";
    public const string FUNC_MISSION = "8";
    public const string FUNC_INVEST = "9";
    public const string FUNC_VIP_DEAL = "10";
    public const string FUNC_SLOT_GAME = "11";
    public const string FUNC_BOOK = "12";

    private Dictionary<string, UnlockConfigData> _unlockCfgMap = [];

    /// <summary>The unlock key of one campaign, area or museum.</summary>
    public static string KeyOf(string function, int argument) => $"{function}_{argument}";

    /// <summary>
    /// An unknown key logs an error and returns null, so the caller must handle a missing row.
    /// </summary>
    public UnlockConfigData? GetCfg(string index)
    {
        if (!_unlockCfgMap.TryGetValue(index, out UnlockConfigData? cfg))
        {
            Log.Error("cfg no found : " + index);
        }

        return cfg;
    }

    /// <summary>
    /// A repeated key throws a FormatException.
    /// </summary>
    protected override void InitConfig() => _unlockCfgMap = _rawConfig.IndexUnique(row => row.index);
}
