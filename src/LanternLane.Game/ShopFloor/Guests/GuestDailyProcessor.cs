/*
 * Runs two independent clocks from OnUpdate, one for sellers and one for visitors, and reacts to
 * scene, sale and exit events. A seller check does not add anyone itself: it starts a timer, kept
 * in _pendingSaler, that adds the seller when it ends. A visitor check draws a chance and adds at
 * once. Both go through GuestProcessor.manager, and while that is null nobody is added.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>Lets sellers and visitors in, takes the money for souvenirs and counts those who leave.</summary>
public sealed class GuestDailyProcessor : Processor
{
    private const float NO_CHECKS = -1;
    private const int FIRST_SELLERS = 2;
    private const float FIRST_SELLER_MS = 1000;

    private TimeCounter? _pendingSaler;
    private bool _isNeedGenFirstSaler;
    private float _lastGenSalerTime = -30;
    private float _checkGenSalerInterval = NO_CHECKS;
    private float _lastGenGuestTime = -30;

    private static MarketingConfigData? Campaign => TreasureData.Instance.marketingStatus.GetCfg();

    /// <summary>What displayed treasures leave of the time between sellers.</summary>
    private static float SalerTimeFactor =>
        1 - TreasurePlaceUtils.GetEffect(TreasureWordType.SalerFrequence) / 100 is > 0 and var factor ? factor : 0.01f;

    protected override Type[] listenModuleEvents() =>
    [
        typeof(MEvent_SceneUnload), typeof(MEvent_StartEnterGameScene), typeof(MEvent_GuestConvert), typeof(MEvent_GuestLeaving),
        typeof(MEvent_TreasureMarketingChange), typeof(MEvent_SaveNewDataCreated), typeof(MEvent_InteractChangePlaceCompleted),
    ];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        switch (evt)
        {
            case MEvent_SceneUnload: HandleSceneUnload(); break;
            case MEvent_StartEnterGameScene: HandleEnterGameScene(); break;
            case MEvent_GuestConvert sale: HandleGuestConvert(sale.model); break;
            case MEvent_GuestLeaving exit: HandleGuestLeaving(exit.model); break;
            case MEvent_SaveNewDataCreated: _isNeedGenFirstSaler = true; break;
            case MEvent_TreasureMarketingChange or MEvent_InteractChangePlaceCompleted: RefreshGenSalerInterval(); break;
        }
    }

    protected override void OnUpdate()
    {
        if (PlayerData.Existing is not { isInited: true }) return;
        // Seller checks stand still at NO_CHECKS; visitor checks below also wait for both configs.
        if (_checkGenSalerInterval != NO_CHECKS && TimeUtil.RealIntervalPassed(ref _lastGenSalerTime, _checkGenSalerInterval)) UpdateForGenSale();
        if (!GlobalConfig.Instance.isInited || !RoleConfig.Instance.isInited) return;
        if (TimeUtil.RealIntervalPassed(ref _lastGenGuestTime, GlobalConfig.Instance.guestInterval)) UpdateForGenGuest();
    }

    private static void GenGuestSale()
    {
        if (RoleConfig.Instance.GetRoleConfg(RoleConfig.TYPE_SALER) is { } seller) GuestProcessor.manager?.Add(seller);
    }

    private static void UpdateForGenGuest()
    {
        // With a tech effect of 10 and a base of 60, a draw of 0.65 lets a visitor in and one of
        // 0.75 does not.
        if (Chance.Value * 100 > GrowthUtils.GetTechEffect(TechTypeID.GUEST_APPEAR) + GlobalConfig.Instance.guestAppearProb) return;
        if (GuestUtils.PickVisitorRole() is { } visitor) GuestProcessor.manager?.Add(visitor);
        CommonEventList.Instance.evtHUD.Dispatch();
    }

    private static void HandleGuestConvert(GuestModel visitor)
    {
        if (!visitor.IsAlive || GuestUtils.GetConvertIncome() is not (> 0 and var income)) return;
        var position = DisplayUtils.GetUIPosFromModelPos(LayerManager.instance.uiContainer.canvas, visitor.Node, GlobalData.shareCam!, 0, 0);
        CommonFloatUI.ShowFloat(CurrencyType.Money, income, position);
        SceneData.Instance.cash += income;
        SfxUtils.Play("sfx_enterget");
        CommonEventList.Instance.SaveDelay();
        CommonEventList.Instance.evtHUD.Dispatch();
    }

    private static void HandleGuestLeaving(GuestModel guest)
    {
        // The check keeps a guest who is already gone from being counted. The event only asks for
        // removal; the registry drops him when GuestProcessor receives MEvent_GuestRemoveInterest.
        if (!guest.IsAlive) return;
        SceneData.Instance.historyCount++;
        CommonEventList.Instance.evtGuestRemove.Send(guest);
        CommonEventList.Instance.SaveDelay();
        CommonEventList.Instance.evtHUD.Dispatch();
    }

    private void HandleEnterGameScene()
    {
        RefreshGenSalerInterval();
        UpdateForGenSale();
        UpdateForGenGuest();
        // These timers are not kept in _pendingSaler, so the next seller check does not cancel
        // them. The flag is used up here, and later entries bring no extra sellers.
        if (_isNeedGenFirstSaler) new TimeCounter(FIRST_SELLER_MS, autoDispose: true, GenGuestSale).Repeat(FIRST_SELLERS);
        _isNeedGenFirstSaler = false;
    }

    private void HandleSceneUnload()
    {
        // Stops the seller checks until RefreshGenSalerInterval sets an interval again.
        _checkGenSalerInterval = NO_CHECKS;
        _pendingSaler?.dispose();
    }

    private void RefreshGenSalerInterval()
    {
        // Without a campaign the interval stays as it was. The factor never falls below zero: at
        // an effect of 100 it is 0.01, which turns an interval of 60 into 0.6.
        if (Campaign is { } campaign) _checkGenSalerInterval = campaign.check * SalerTimeFactor;
    }

    private void UpdateForGenSale()
    {
        _pendingSaler?.dispose();
        // Fewer than two bounds, or no campaign, means no new seller, and the pending one is
        // already cancelled.
        if (Campaign is not { effectArr: [var shortest, var longest, ..] }) return;

        // Each check cancels the seller of the one before, so the delay has to shrink along with the interval.
        var seconds = Chance.Range((float)shortest, longest) * SalerTimeFactor;
        // Bounds of 20 and 40 with a factor of 0.5 give a wait of 10 to 20 seconds, passed on as
        // 10000 to 20000 milliseconds.
        _pendingSaler = new TimeCounter(seconds * 1000, autoDispose: true, GenGuestSale);
        _pendingSaler.Start();
    }
}
