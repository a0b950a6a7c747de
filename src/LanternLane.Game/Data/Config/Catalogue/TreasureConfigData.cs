using System.Text.Json.Serialization;

namespace LanternLane.Game.Data;

/// <summary>One kind of treasure. Chances are in 100.</summary>
public sealed class TreasureConfigData
{
    public int index;
    /// <summary>The grade, 1 to 6.</summary>
    public int lv;
    public int style;
    public string name = "";
    /// <summary>The name shown before the appraisal.</summary>
    public string preIdentityName = "";
    /// <summary>The group of descriptions shown before the appraisal.</summary>
    public int preIdentityID;
    /// <summary>The chance that a piece is genuine.</summary>
    public int authentic;
    /// <summary>The chance that a piece is unique.</summary>
    public int only;
    /// <summary>The bounds of the asking price, in percent.</summary>
    public string sellPrice = "";
    [JsonIgnore] public int[] sellPriceArr = [];
    /// <summary>The pools of its base words.</summary>
    public string keyWord = "";
    [JsonIgnore] public int[] keyWordArr = [];
    /// <summary>The pools whose first word it may have as a bonus.</summary>
    public string extraWord = "";
    [JsonIgnore] public int[] extraWordArr = [];
    /// <summary>Appraisal layers beyond the first.</summary>
    public int extraHp;
    /// <summary>The bounds of the number of appraisal points that hold no word.</summary>
    public string information = "";
    [JsonIgnore] public int[] informationArr = [];
    /// <summary>The radii of the probe's signal rings, innermost first.</summary>
    public string distance = "";
    [JsonIgnore] public float[] distanceArr = [];
    public int appearance;
    public int value;
    /// <summary>Its worth in honour.</summary>
    public int exValue;
    public int collection;
    public int experience;
    public string describe = "";
    /// <summary>The name of its picture.</summary>
    public string path = "";
    public string levelPath = "";
    /// <summary>The percentage of the appraisal points that lie in the last layer.</summary>
    public int lastLayer;
    [JsonIgnore] public int wordMaxCount;
    public int size;
}
