/*
 * Lists the singleton tables in two views. Gameplay is built once, when the class is initialised,
 * and All puts the translations in front of it. A table left out of Gameplay is therefore missing
 * from both views.
 */
namespace LanternLane.Game.Data;

public static class ConfigTables
{
    /// <summary>The tables that load behind the curtain: all but the translations, which the start page needs.</summary>
    public static IReadOnlyList<IConfigTable> Gameplay { get; } =
    [
        GlobalConfig.Instance,
        SceneConfig.Instance,
        AreaConfig.Instance,
        InteractionConfig.Instance,
        RoleConfig.Instance,
        ScheduleConfig.Instance,
        TreasureConfig.Instance,
        TreasureDetailConfig.Instance,
        TreasureWordConfig.Instance,
        TreasurePriceConfig.Instance,
        MarketingConfig.Instance,
        SlotConfig.Instance,
        DonationConfig.Instance,
        OrderConfig.Instance,
        GlobalLevelConfig.Instance,
        UnlockConfig.Instance,
        MissionConfig.Instance,
        MissionConditionConfig.Instance,
        MissionLevelConfig.Instance,
        StoryConfig.Instance,
        GuideConfig.Instance,
        SpecialWangTreasureConfig.Instance,
        SpecialWangOptionConfig.Instance,
        VIPPriceConfig.Instance,
        TechConfig.Instance,
        SlotGameConfig.Instance,
    ];

    /// <summary>
    /// Prepend is lazy: each read returns a new sequence that yields the translations first and
    /// then Gameplay in its own order.
    /// </summary>
    public static IEnumerable<IConfigTable> All => Gameplay.Prepend(LocalizationConfig.Instance);
}
