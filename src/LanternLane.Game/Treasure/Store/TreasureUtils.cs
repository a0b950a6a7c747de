namespace LanternLane.Game.Treasure;

/// <summary>What a piece is worth and asks, and where its pictures are.</summary>
public static partial class TreasureUtils
{
    private const string _TREASURE_IMAGE_PATH = "UI/Texture/treasure/{0}";
    private const string _TREASURE_MODEL_PATH = "treasure/{0}_scene";
    private const string _TREASURE_IMAGE_VISUAL_PATH = "UI/Texture/treasure/{0}_ray";
    private const int _TOP_GRADE = 6;

    /// <summary>The grades' names, lowest first, as the localisation table gives them.</summary>
    private static readonly string[] _levelNames = ["劣", "普", "良", "佳", "卓", "稀"];

    /// <summary>Its real value. A fake is valued like the genuine piece; one whose row is gone is worth nothing.</summary>
    public static long GetRealPrice(TreasureAbstractData data)
    {
        if (data.GetCfg() is not { } cfg) return 0;
        var words = TreasurePriceConfig.Instance.TryGetCfg(cfg.lv, out var grade) ? data.GetWordCfgs().Sum(word => (float)word.value) * grade.price : 0;
        var factor = data.isOnly ? GlobalConfig.Instance.treasureOnlyVal : 1;
        return (long)MathF.Ceiling((words + cfg.value) * factor);
    }

    /// <summary>What the seller asks.</summary>
    public static long GetDisplayPrice(TreasureAbstractData data) =>
        data.GetCfg() is { } cfg ? (long)Math.Ceiling(cfg.value * 0.01m * data.priceDisplayRate) : 1;

    /// <summary>What its words add to one display effect; nothing until it is appraised.</summary>
    public static float GetWordEffect(TreasureAbstractData treasure, int effectType) =>
        treasure.hasChecked ? treasure.GetWordCfgs().Where(word => word.effID == effectType).Sum(word => word.effValue) : 0;

    public static string GetTreasureImagePath(TreasureAbstractData data) => GetTreasureImagePath(data.GetCfg());

    public static string GetTreasureImagePath(TreasureConfigData? cfg) => PathOf(_TREASURE_IMAGE_PATH, cfg);

    /// <summary>The picture seen through the probe.</summary>
    public static string GetTreasureVisualPath(TreasureAbstractData data) => PathOf(_TREASURE_IMAGE_VISUAL_PATH, data.GetCfg());

    /// <summary>The template that a stand shows.</summary>
    public static string GetTreasureModelPath(TreasureAbstractData data) => PathOf(_TREASURE_MODEL_PATH, data.GetCfg());

    public static string GetLevelIcon(int lv) => $"UI/RawRes/atlas_treasure/treasure_lv_icon{Math.Clamp(lv, 1, _TOP_GRADE)}";

    /// <summary>The grade's one name in the player's language, which every text and panel uses beside its mark; none for a grade without one.</summary>
    public static string? GetLevelName(int lv) => _levelNames.ElementAtOrDefault(lv - 1) is { } word ? Tr.Text(word) : null;

    public static string GetWordBg(int lv) => $"UI/RawRes/atlas_common/treasure_word_bg{Math.Clamp(lv, 0, _TOP_GRADE) + 1}";

    /// <summary>Gives a word cell back to the pool that all panels share.</summary>
    public static void RecycleCell(UITreasureWordCell? cell)
    {
        if (cell != null) ObjectPool.Existing?.Push(UITreasureWordCell.GetPoolKey(), cell);
    }

    private static string PathOf(string format, TreasureConfigData? cfg) => cfg == null ? "" : string.Format(format, cfg.path);
}
