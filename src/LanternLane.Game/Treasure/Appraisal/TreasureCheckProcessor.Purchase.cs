/*
 * Settles what becomes of an offer after the player decides. HandleSendAcceptSale takes the
 * payment, stores the piece and dispatches MEvent_GuestAcceptSale, which comes back to
 * HandleAcceptSale to open the panel for a genuine piece or a fake. From a fake, HandleSendKeep or
 * HandleCrashTreasure follows. The mission counters are raised before the mission checker is told.
 */
namespace LanternLane.Game.Treasure;

// Buying an offer, and keeping or smashing it when it proves a fake.
public sealed partial class TreasureCheckProcessor
{
    private static readonly int[] _missionBuyTimes = [MissionConst.BUY_TIMES];
    private static readonly int[] _missionTreasureLv = [MissionConst.TREASURE_LV];
    private static readonly int[] _missionBreakFake = [MissionConst.FAKE_BREAK];
    private static readonly int[] _missionKeepFake = [MissionConst.FAKE_KEEP];

    private static void HandleSendAcceptSale(TreasureAbstractData data, Action? uiCallback)
    {
        // Ignores an offer that is already owned or has left the queue, so a repeated press after
        // the purchase does not pay twice.
        if (TreasureData.Instance.Owns(data) || !TreasureCacheQueue.Instance.dataList.Contains(data)) return;
        PaymentUI.PayMoneyWihoutComfirm(TreasureUtils.GetDisplayPrice(data), () =>
        {
            // The piece is owned before anything else reacts, and the callback closes the sender's
            // panels before the event below opens the next one.
            TreasureData.Instance.AddNewTreasure(data);
            uiCallback?.Invoke();
            CountPurchase(data);
            new MEvent_GuestAcceptSale { data = data }.Dispatch();
            CommonEventList.Instance.SaveDelay();
            CommonEventList.Instance.evtHUD.Dispatch();
        });
    }

    private static void CountPurchase(TreasureAbstractData data)
    {
        var missions = MissionData.Instance;
        missions.historyBuyTimes++;
        MissionStatusChecker.HandleConditionChanged(_missionBuyTimes);
        // Only a level above the best so far counts: with a best of 3, another 3 changes nothing
        // and a 5 raises it. A piece without a config still counts as a purchase.
        if (data.GetCfg() is not { } cfg || cfg.lv <= missions.historyTopLv) return;
        missions.historyTopLv = cfg.lv;
        MissionStatusChecker.HandleConditionChanged(_missionTreasureLv);
    }

    private static void HandleAcceptSale(TreasureAbstractData data)
    {
        if (data.isFake) new MEvent_TreasureGetFakeUIOpen { data = data }.Dispatch();
        else new MEvent_TreasureGetUIOpen { data = data }.Dispatch();
    }

    /// <summary>
    /// Just counts, since the piece has been in the collection since it was paid for.
    /// </summary>
    private static void HandleSendKeep()
    {
        MissionData.Instance.historyFakeKeep++;
        MissionStatusChecker.HandleConditionChanged(_missionKeepFake);
    }

    private static void HandleCrashTreasure(TreasureAbstractData data)
    {
        // Together with the removal below, this allows one reward for each piece.
        if (!TreasureData.Instance.Owns(data)) return;
        TreasureData.Instance.RemoveTreasure(data.id);
        var tuning = GlobalConfig.Instance;
        var luck = Chance.Value;
        // One roll decides between both prizes. With chances of 0.2 and 0.1, a roll of 0.15 finds
        // money, 0.25 finds a treasure and 0.6 finds nothing. Money is rounded up, so 15.5 pays
        // 16.
        if (luck <= tuning.brokenMoneyProb) FindMoney((long)MathF.Ceiling(tuning.brokenMoneyValue * TreasureUtils.GetRealPrice(data)));
        else if (luck <= tuning.brokenMoneyProb + tuning.brokenTreasureProb) FindTreasure(tuning.brokenTreasureIDList);
        MissionData.Instance.historyBreakTimes++;
        MissionStatusChecker.HandleConditionChanged(_missionBreakFake);
    }

    private static void FindMoney(long money)
    {
        // The cash is added at once; the alert's callback only shows the floating coins.
        SceneData.Instance.cash += money;
        CommonUI.ShowAlert(
            Tr.Text("提示"),
            Tr.Format("砸烂的珍宝里面居然有钱!获得金钱{0}", money),
            () => CommonFloatUI.ShowMultiFloat(CurrencyType.Money, money, Screen.Center, UIHUD.posMoney));
    }

    private static void FindTreasure(int[] kinds)
    {
        // When no config can be drawn from the given kinds, nothing is given and no alert appears.
        if (!TreasureConfig.Instance.TryGetRandomOf(kinds, out var cfg)) return;
        var found = TreasureCacheQueue.Instance.GetNewAbstractByFixedConfig(cfg);
        TreasureData.Instance.AddNewTreasure(found);
        CommonUI.ShowAlert(Tr.Text("提示"), Tr.Format("鸿运当头了!砸烂的珍宝里面居然藏着东西!获得珍宝【{0}】", TreasureUtils.GetName(found)));
    }
}
