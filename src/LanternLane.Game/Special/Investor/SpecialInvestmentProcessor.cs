namespace LanternLane.Game.Special;

/// <summary>Sends the investor one cool-down after his last visit, and pays his offer for a video.</summary>
public sealed class SpecialInvestmentProcessor : Processor
{
    private const int INVESTOR_ROLE = 1006;

    /// <summary>When the cool-down began; below zero until the feature first runs.</summary>
    private float _lastCheckTime = -10;

    /// <summary>The offer whose video was asked for last; only it pays, and once.</summary>
    private MEvent_SpecialInvestClick? _offer;

    /// <summary>The offer dialog is up, so a second tap opens no second one.</summary>
    private bool _isAsking;

    /// <summary>An investor has been sent and has not started to leave.</summary>
    public static bool isRunning { get; set; }

    public static void StartGenInvestment()
    {
        if (RoleConfig.Instance.GetConfig(INVESTOR_ROLE) is not { } role || GuestProcessor.manager is not { } guests) return;

        guests.Add(role);
        isRunning = true;
    }

    protected override Type[] listenModuleEvents() => [typeof(MEvent_SpecialInvestClick), typeof(MEvent_SpecialInvestLeave)];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        switch (evt)
        {
            case MEvent_SpecialInvestClick click: HandleInvestClick(click); break;
            case MEvent_SpecialInvestLeave leave: HandleInvestLeave(leave.model); break;
        }
    }

    protected override void OnUpdate()
    {
        if (!PlayerData.Instance.isInited || isRunning || !GlobalLevelManager.Instance.IsUnlockFunc(UnlockConfig.FUNC_INVEST)) return;
        var now = TimeUtil.shareTimeSincePlay;
        if (_lastCheckTime < 0)
        {
            _lastCheckTime = now;
        }
        else if (now - _lastCheckTime >= GlobalConfig.Instance.investCD)
        {
            _lastCheckTime = now;
            StartGenInvestment();
        }
    }

    private void HandleInvestClick(MEvent_SpecialInvestClick offer)
    {
        if (_isAsking || offer.interest.model != offer.model) return;
        _isAsking = true;
        CommonUI.ShowComfirmADRewardByPath(
            offer.currency, offer.reward, "投资经理", "看广告给奖励",
            onConfirm: () => Watch(offer), onCancel: () => Decline(offer), null, null, "UI/Common/UICommonADReward");
    }

    /// <summary>A video closed early answers nothing: he waits, and the offer made at his next tap replaces this one.</summary>
    private void Watch(MEvent_SpecialInvestClick offer)
    {
        (_isAsking, _offer) = (false, offer);
        ADManager.Instance.PlayAD(() => EndOffer(offer, pay: true), ADReason.Invest, () => EndOffer(offer, pay: false));
    }

    private void Decline(MEvent_SpecialInvestClick offer)
    {
        (_isAsking, _offer) = (false, offer);
        EndOffer(offer, pay: false);
    }

    /// <summary>Nothing once he has left the stand: a dialog opened meanwhile must not pay him again.</summary>
    private void EndOffer(MEvent_SpecialInvestClick offer, bool pay)
    {
        if (_offer != offer || offer.interest.model != offer.model) return;
        _offer = null;
        if (pay)
        {
            SpecialRewards.Credit(offer.currency, offer.reward);
            SpecialRewards.FlyToHud(offer.currency, offer.reward);
        }
        RemoveInvest(offer.model, offer.interest);
        if (pay) SpecialRewards.Keep();
    }

    private void RemoveInvest(GuestModel model, InterestInvestStand interest)
    {
        interest.ReleaseModel(model);
        HandleInvestLeave(model);
    }

    private void HandleInvestLeave(GuestModel model)
    {
        model.HandleChangeState(GuestFSMFactory.Instance.CreateState<StateInvestLeave>(model));
        isRunning = false;
        _lastCheckTime = TimeUtil.shareTimeSincePlay;
    }
}
