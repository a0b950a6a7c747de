using System.Text.Json.Serialization;

namespace LanternLane.Game.Data;

/// <summary>One level of the shop.</summary>
public sealed class GlobalLevelConfigData
{
    public int level;
    /// <summary>The experience needed to rise from this level.</summary>
    public long exp;
    /// <summary>The unlock keys granted on reaching it, such as "7" or "2_3".</summary>
    public string unlock = "";
    [JsonIgnore] public string[]? unlockFuncs;
    /// <summary>Money per game hour.</summary>
    public long olIncome;
    /// <summary>Money per minute of absence.</summary>
    public long offIncome;
    /// <summary>What one visitor pays for a souvenir, before bonuses.</summary>
    public long guestIncome;
    /// <summary>The honour that the investor offers.</summary>
    public int gloryIncome;
    /// <summary>Money for rising from this level.</summary>
    public long reward;
    /// <summary>The grades that sellers bring, weighted by <see cref="treasurePro"/>.</summary>
    public string treasureLv = "";
    public string treasurePro = "";
    [JsonIgnore] public int[] treasureLvArr = [];
    [JsonIgnore] public int[] treasureProArr = [];
    /// <summary>The highest grade that an order asks for.</summary>
    public int orderLv;
    public int oldWangPoint;
    public int oldWangTurn;
}
