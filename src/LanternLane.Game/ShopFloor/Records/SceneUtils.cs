namespace LanternLane.Game.ShopFloor;

/// <summary>Questions about the shop's areas and interactions as a whole.</summary>
public static class SceneUtils
{
    public const float GUEST_PROCESS_DEFAULT_TIME = 1;

    /// <summary>The level-0 row of every interaction.</summary>
    public static List<InteractionConfigData> CollectInteractionCfgInScene() =>
        [.. InteractionConfig.Instance.GetIndexesInScene().Select(id => InteractionConfig.Instance.GetConfig(id, 0)).OfType<InteractionConfigData>()];

    public static List<InteractionAbstractData> GetUnlockedInteractions() =>
        [.. SceneData.Instance.interactionMap.Values.Where(record => record.IsUnlocked())];

    public static int GetTotalRoomCount() => SceneData.Instance.areaMap.Values.Sum(area => area.GetCfg()?.capacity ?? 0);

    /// <summary>Seconds that an interaction takes to serve a guest, less what the open ones chained to it save.</summary>
    public static float GetProcessTime(InteractionAbstractData? record)
    {
        if (record?.GetCfg() is not { } cfg) return GUEST_PROCESS_DEFAULT_TIME;
        var time = cfg.time;
        if (InteractionConfig.Instance.TryGetChainList(record.index, out var chain))
        {
            time -= chain.Select(SceneData.Instance.GetInteract).Sum(link => link?.IsUnlocked() == true ? link.GetCfg()!.time : 0);
        }
        return time > 0 ? time : GUEST_PROCESS_DEFAULT_TIME;
    }
}
