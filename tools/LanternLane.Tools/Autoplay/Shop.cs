namespace LanternLane.Tools.Autoplay;

/// <summary>What the HUD, the floor and the shop's own lists tell any player. Nothing here looks into a seller's bundle.</summary>
internal static class Shop
{
    public static long Cash => SceneData.Instance.cash;

    public static long Honour => PlayerData.Instance.honor;

    public static int Level => PlayerData.Instance.level;

    public static UIHUD Hud => LayerManager.instance.uiContainer.GetMenuLayer().GetInChildren<UIHUD>()!;

    public static SceneSettings Floor => SceneSettingProcessor.settings!;

    public static IEnumerable<TreasureAbstractData> Pieces => TreasureData.Instance.treasureMap.Values;

    public static IEnumerable<TreasureAbstractData> Stored => Pieces.Where(piece => piece.interactionID == 0);

    public static bool IsFull => TreasureData.Instance.treasureMap.Count >= GlobalConfig.Instance.treasureMaxCount;

    public static IEnumerable<InteractionAbstractData> Stands => SceneData.Instance.interactionMap.Values;

    public static AreaConfigData? NextArea => SceneData.Instance.areaMap.Values.Where(area => area.level == 0).MinBy(area => area.index)?.GetCfg();

    /// <summary>The unclaimed missions of the current group.</summary>
    public static List<MissionDisplayData> Missions => MissionManager.Instance.GetCurrentLvRunningDatas(MissionManager.Instance.missionDatas);

    public static MissionLevelConfigData? MissionGroup => MissionLevelConfig.Instance.GetCfg(MissionData.Instance.level);

    public static bool Has(string function, int? entry = null) => GlobalLevelManager.Instance.IsUnlockFunc(function, entry?.ToString());

    public static bool MissionAsksFor(int condition) => Missions.Exists(mission => mission.cfg.type == condition && !mission.IsCompleted());

    /// <summary>The buttons of one kind that float over the floor, the one in front last.</summary>
    public static List<T> Bubbles<T>() where T : Component => LayerManager.instance.uiContainer.GetWorldLayer().GetAllInChildren<T>();
}
