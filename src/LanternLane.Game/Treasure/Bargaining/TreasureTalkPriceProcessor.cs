/*
 * Runs VIP deals from the buyer's arrival to the parting. Each passing hour may add a visitor,
 * within a limit on VIPs present. A tap on a waiting buyer's button sends the open event, which
 * leads to a TreasureTalkPriceData that is handed to the panel and comes back with each ask and
 * with the result. The haggle holds the turn and the offer, while this class checks the limits,
 * moves the money and sends the buyer away through the stand.
 */
namespace LanternLane.Game.Treasure;

/// <summary>Brings VIP buyers into the shop and settles the bargaining with them.</summary>
public sealed class TreasureTalkPriceProcessor : UIProcessor
{
    private const string _UI_TALK_SALE_PATH = "UI/treasure/UITreasureTalkSale";

    /// <summary>
    /// Counts the VIPs in the whole shop, not only those waiting at a stand; 0 when there is no
    /// guest manager.
    /// </summary>
    public static int GetVIPCount() => GuestProcessor.manager?.modelList.Count(guest => guest.soul.isVIP) ?? 0;

    /// <summary>A new haggle with its opening offer; null for a buyer who has no bargaining row or came for nothing.</summary>
    public static TreasureTalkPriceData? PackTalkPriceData(GuestModel model, InterestTreasure point)
    {
        if (!VIPPriceConfig.Instance.TryGetCfg(model.roleCfg.priceMode, out var cfg) || model.soul.treasureVIPLooked is not { } treasure) return null;
        var haggle = new TreasureTalkPriceData { cfg = cfg, model = model, point = point, treasure = treasure };
        // Open reads the piece and the row, so both must be set before it draws the fake check and
        // the offer.
        haggle.Open();
        return haggle;
    }

    protected override Type[] listenModuleEvents() =>
    [
        typeof(MEvent_TreasureUITalkSaleOpen), typeof(MEvent_TreasureSendTalkPrice), typeof(MEvent_TreasureSendTalkPriceResult), typeof(MEvent_PlayerHourIsPass),
    ];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        // Opening again would draw a new offer in the middle of a haggle.
        if (evt is MEvent_TreasureUITalkSaleOpen && GetPanel<UITreasureTalkSale>() != null) return;
        // Checked before the base class handles the event, and once more in HandleTalkSaleOpen
        // when the panel exists, since the piece may have gone in between.
        if (evt is MEvent_TreasureUITalkSaleOpen open && SendAwayIfPieceGone(open.model, open.point)) return;
        base.receivedModuleEvent(evt);
        switch (evt)
        {
            case MEvent_PlayerHourIsPass: HandleHourIsPass(); break;
            case MEvent_TreasureSendTalkPrice ask: HandleSendTalkPriceOption(ask.coreData, ask.talkOption); break;
            case MEvent_TreasureSendTalkPriceResult result: HandleSendAccept(result.coreData, result.isAccept); break;
        }
    }

    protected override void RegistBinder() =>
        Bind<UITreasureTalkSale, MEvent_TreasureUITalkSaleOpen, MEvent_TreasureUITalkSaleClose>(PanelConst.TREASURE_TALK_SALE, _UI_TALK_SALE_PATH, HandleTalkSaleOpen);

    private static void HandleHourIsPass()
    {
        if (GuestProcessor.manager is not { } guests || !GlobalLevelManager.Instance.IsUnlockFunc(UnlockConfig.FUNC_VIP_DEAL)) return;
        var tuning = GlobalConfig.Instance;
        var chance = TreasurePlaceUtils.GetEffect(TreasureWordType.VipProb) + tuning.vipProb + GrowthUtils.GetTechEffect(TechTypeID.VIP_APPEAR_PROB);
        // The draw runs from 1 to 100 and the chance must exceed it: a chance of 30 passes on
        // draws 1 to 29, and 0 or less never passes.
        if (chance <= RandomUtils.RandomIndex(100) + 1) return;
        // A fractional bonus counts as a whole extra place: with vipMax 2 and an effect of 0.5 the
        // limit is 3, so a third VIP may still come but not a fourth.
        if (GetVIPCount() >= tuning.vipMax + MathF.Ceiling(TreasurePlaceUtils.GetEffect(TreasureWordType.VipPeople))) return;

        // Picked before the counter is raised, so that a failed pick leaves guestWantBuy
        // unchanged.
        if (GuestUtils.PickVisitorRole() is not { } role) return;
        guests.guestWantBuy++;
        guests.Add(role);
    }

    /// <summary>
    /// A buyer's button answers for a moment after another buyer took the piece, until its wait notices; a haggle
    /// then would offer a price for what the shop no longer has, so the buyer only leaves.
    /// </summary>
    private static bool SendAwayIfPieceGone(GuestModel model, InterestTreasure point)
    {
        // The haggle goes on only if the buyer still waits at this stand and the piece on it is
        // the very one the buyer looked at; a different piece put there since does not count.
        if (model.soul is { } soul && point.HasVIP(model) && point.GetTreasureData() is { } piece && piece == soul.treasureVIPLooked) return false;
        // Does nothing for a buyer who is no longer on the stand's waiting list, so a repeated
        // call changes nothing.
        point.ModelVIPLeave(model);
        return true;
    }

    private static void HandleTalkSaleOpen(UITreasureTalkSale panel, MEvent_TreasureUITalkSaleOpen open)
    {
        if (SendAwayIfPieceGone(open.model, open.point))
        {
            panel.Node.Destroy();
            return;
        }
        if (PackTalkPriceData(open.model, open.point) is { } haggle)
        {
            panel.SetData(haggle);
            panel.SetTalkContent(haggle.fakeFound ? haggle.cfg.dialogue2 : haggle.cfg.dialogue1);
            return;
        }
        // Reached when PackTalkPriceData gave null. The buyer must still be released, or it would
        // keep waiting and hold its viewing spot.
        Log.Error($"cfg no found : vip price {open.model.roleCfg.priceMode}");
        open.point.ModelVIPLeave(open.model);
        panel.Node.Destroy();
    }

    private static void HandleSendTalkPriceOption(TreasureTalkPriceData haggle, int option)
    {
        var asks = GlobalConfig.Instance.vipTimesMax;
        var panel = GetPanel<UITreasureTalkSale>();
        // The turn starts at 1 and Ask raises it whether or not it succeeds. With vipTimesMax at
        // 3, turns 1 to 3 may ask and turn 4 gets the alert, with the offer untouched.
        if (haggle.turn > asks)
        {
            CommonUI.ShowAlert(Tr.Text("提示"), Tr.Format("最多只能讨价{0}次!", asks));
        }
        else if (haggle.Ask(option))
        {
            SfxUtils.Play("sfx_vipOK");
            panel?.RefreshUI();
            panel?.SetTalkContent(haggle.cfg.discussText);
        }
        else
        {
            // A failed ask has spent its turn but left the offer as it was, so the price needs no
            // refresh.
            SfxUtils.Play("sfx_vipFailure");
            panel?.SetTalkContent(haggle.cfg.rejectText);
            panel?.SetRejectStatus();
        }
    }

    private static void HandleSendAccept(TreasureTalkPriceData haggle, bool isAccept)
    {
        // Ownership is checked again at the moment of payment: once the piece is removed, a second
        // accept pays nothing.
        if (isAccept && TreasureData.Instance.Owns(haggle.treasure))
        {
            var price = haggle.GetCurrentPrice();
            TreasureData.Instance.RemoveTreasure(haggle.treasure.id);
            SceneData.Instance.cash += price;
            CommonFloatUI.ShowMultiFloat(CurrencyType.Money, price, Screen.Center, UIHUD.posMoney);
            CommonEventList.Instance.SaveDelay();
            CommonEventList.Instance.evtHUD.Dispatch();
        }
        // Outside the condition on purpose: the buyer leaves after a sale, after a refusal, and
        // also when the piece was no longer there to sell.
        haggle.point.ModelVIPLeave(haggle.model);
    }
}
