namespace LanternLane.Bench;

/// <summary>The shop that is measured: at the top level, every room open, a treasure on every stand and one of each kind in the warehouse.</summary>
internal static class FullShop
{
    public const int Crowd = 60;

    private const int TopStandLevel = 3;

    private static GuestManager Guests => GuestProcessor.manager!;

    /// <summary>A player whom no tutorial leads. Every stage begins at the same hour, so no offline income is offered.</summary>
    public static GameDriver Launch(string data) => new(new DriverOptions(data) { Tables = { ["guide"] = "[]" } });

    /// <summary>Leaves the shop's save in the data folder.</summary>
    public static JsonObject Furnish(string data)
    {
        using GameDriver game = Launch(data);
        game.EnterShop();
        while (!GlobalLevelConfig.Instance.IsMaxLevel(PlayerData.Instance.level)) PlayerData.Instance.level++;
        PlayerData.Instance.levelSeen = PlayerData.Instance.level;
        SceneData.Instance.cash = PlayerData.Instance.honor = 100_000_000;
        PlayerData.Instance.batteryPowerCost = GlobalConfig.Instance.slotCostPower;
        foreach (var hint in typeof(GuideTriggerConst).GetFields()) PlayerData.Instance.guideTriggerMap[(int)hint.GetRawConstantValue()!] = 1;
        foreach (var area in SceneData.Instance.areaMap.Values) area.level = 1;

        List<TreasureConfigData> kinds = TreasureConfig.Instance.allList;
        foreach ((int place, var stand) in SceneData.Instance.interactionMap.Values.Index())
        {
            stand.level = TopStandLevel;
            new MEvent_TreasureSendPlace { interactData = stand, treasureData = Own(kinds[^(place + 1)]) }.Dispatch();
        }
        foreach (var kind in kinds[..^SceneData.Instance.interactionMap.Count]) Own(kind);
        return Finish(game, []);
    }

    /// <summary>Runs one frame, with a new visitor if the shop holds fewer than that many guests.</summary>
    public static void FrameWith(this GameDriver game, int guests)
    {
        if (Guests.modelList.Count < guests) Guests.Add(Visitors[(int)(Clock.Frame % Visitors.Length)]);
        game.Frames();
    }

    public static void PlayWith(this GameDriver game, int guests, double seconds)
    {
        for (double end = game.Host.Elapsed + seconds; game.Host.Elapsed < end;) game.FrameWith(guests);
    }

    /// <summary>Figures from a game that logged a defect are worth nothing.</summary>
    public static JsonObject Finish(this GameDriver game, JsonObject figures) =>
        game.TakeLog().Errors is [var defect, ..] ? throw new UsageException(defect) : figures;

    private static RoleConfigData[] Visitors => field ??= [.. RoleConfig.Instance.Rows.Cast<RoleConfigData>().Where(role => role.type == RoleConfig.TYPE_GUEST)];

    private static TreasureAbstractData Own(TreasureConfigData kind)
    {
        TreasureAbstractData piece = TreasureCacheQueue.Instance.GetNewAbstractByFixedConfig(kind);
        (piece.isFake, piece.hasChecked) = (false, true);
        TreasureData.Instance.AddNewTreasure(piece);
        return piece;
    }
}
