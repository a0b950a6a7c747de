/*
 * Builds a well-filled save by driving the game rather than composing the file. The first read of
 * Save runs this errand in a Player made for it: Run sets level, money and progress, Furnish then
 * fills areas and stands, and OpenTrades starts orders and timed business. The file which that
 * player leaves is read back as a SavedGame and shared by later reads.
 */
using LanternLane.Tools.Driving;

namespace LanternLane.Tools.Trials;

/// <summary>Makes a save that has something in every member of every record, and still something left to buy.</summary>
public sealed record LateShop : Errand
{
    private const int Level = 24;
    private const int Pieces = 40;

    /// <summary>
    /// Lazy keeps the outcome of the one run, a thrown exception included, so after a failure later
    /// reads of Save throw again without a new attempt.
    /// </summary>
    private static readonly Lazy<SavedGame> Made = new(() =>
    {
        var findings = new Findings();
        using var player = new Player(null, findings);
        player.Run(new LateShop());
        // One fault is enough to reject the save, and the first is quoted. The file is read before
        // the using declaration disposes the player.
        return findings.Faults is [var fault, ..] ? throw new UsageException($"the late shop cannot be made: {fault}") : SavedGame.Read(player.SaveFile);
    });

    public static SavedGame Save => Made.Value;

    protected override void Run(GameDriver game, Findings findings)
    {
        game.EnterShop();
        PlayerData player = PlayerData.Instance;
        (player.level, player.levelSeen, player.honor, SceneData.Instance.cash) = (Level, Level, 20_000, 5_000_000);
        // Needs the level set above, since the row looked up is that of the current level.
        player.levelExp = GlobalLevelManager.Instance.GetCurrentLvCfg()!.exp;
        player.batteryPowerCost = GlobalConfig.Instance.slotCostPower;
        player.guide = GuideConfig.Instance.Rows.Cast<GuideConfigData>().Last().group;
        TechConfig.Instance.techIDList.ForEach(tech => player.techMap[tech] = 1);
        MissionData.Instance.missionMap[MissionLevelConfig.Instance.GetCfg(1)!.missionIds[0]] = 1;
        GlobalLevelManager.Instance.Init();
        Furnish();
        OpenTrades();
    }

    private static void Furnish()
    {
        // The last two areas keep their level, which leaves something to buy.
        foreach (AreaAbstractData area in SceneData.Instance.areaMap.Values.SkipLast(2)) area.level = 1;
        // The queue is filled here and now, so the areas must have their levels already.
        Queue<InteractionAbstractData> stands = new(SceneData.Instance.interactionMap.Values.Where(stand => stand.IsAreaUnlocked()).SkipLast(2));
        foreach (TreasureConfigData kind in TreasureConfig.Instance.allList.Take(Pieces))
        {
            TreasureAbstractData piece = TreasureCacheQueue.Instance.GetNewAbstractByFixedConfig(kind);
            piece.hasChecked = Chance.Value < 0.8f;
            if (piece.hasChecked) piece.checkedRealVal = TreasureCoreUtils.GetDisplayRealValue(piece);
            TreasureData.Instance.AddNewTreasure(piece);
            // Once the stands run out, further pieces are still added to the treasures but stay
            // unplaced, hence continue and not break.
            if (!stands.TryDequeue(out InteractionAbstractData? stand)) continue;
            stand.level = 1;
            new MEvent_TreasureSendPlace { interactData = stand, treasureData = piece }.Dispatch();
        }
    }

    private static void OpenTrades()
    {
        (TreasureData store, long now) = (TreasureData.Instance, TimeUtil.share2019TimeSec);
        // Orders 0 and 1 are altered below and must exist by then; 2 and 3 stay as created.
        for (int i = 0; i < 4; i++) store.AddOrder(OrderUtils.ForceCreateNewOrder());
        (store.orderList[0].stepList, store.orderList[0].nextTime) = ([OrderConst.STEP_WAITING_TIME], now + 30);
        store.orderList[1].stepList.AddRange(OrderConst.STEP_ACCEPT, OrderConst.STEP_FOUND_FAKE);
        store.orderList[1].treasureGave = TreasureCacheQueue.Instance.GetNewAbstract();
        store.donationNextTimeMap[DonationConfig.Instance.donationList[0].index] = now + 30;
        store.marketingStatus = new() { marketingId = MarketingConfig.EMPTY_MARKTETING_ID + 1, startTime = now, endTime = now + 120 };
        (SpecialData.Instance.nextSendGoodsTime, SpecialData.Instance.mrWangData) = (now, GiftRules.CreateGift());
        new MEvent_BuffSendNew { buffId = "trial", arguments = "1", duration = 30 }.Dispatch();
    }
}
