/*
 * Credits offline income through IdleIncome and pays it out on a claim. A check event, which
 * OnPause also sends after a long absence, runs HandleCheckIdle; that opens the panel or, with
 * nothing to offer, reports the check as over. The panel answers with a reward event, for which
 * HandleGetReward picks the factor and Collect adds the cash, clears the unclaimed period and
 * closes the panel. The unclaimed time, cash and orders live in SceneData, not in the panel.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>Credits the time away when the shop opens or the player comes back, and pays it out through its panel.</summary>
public sealed class SceneIdleProcessor : Processor
{
    public const string UI_IDLE_PATH = "UI/growth/Idle/UIIdleReward";

    private const long _RECHECK_AFTER_SECONDS = 180;

    private readonly PanelSlot<UISceneIdle> _idle = new(UI_IDLE_PATH) { OnMissing = EndCheck };
    private long? _lastPauseTime;
    private bool _hasChecked;

    /// <summary>The time away that the open panel covers.</summary>
    private long _shownAway;

    private static SceneData Shop => SceneData.Instance;

    protected override Type[] listenModuleEvents() => [typeof(MEvent_SceneCheckIdle), typeof(MEvent_SceneIdleGetReward)];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        switch (evt)
        {
            case MEvent_SceneCheckIdle: HandleCheckIdle(); break;
            // A claim that arrives while the slot holds no panel matches no case and is dropped.
            case MEvent_SceneIdleGetReward claim when _idle.Panel is { } panel: HandleGetReward(panel, claim.getRewardType); break;
        }
    }

    protected override void OnPause(bool paused)
    {
        var now = TimeUtil.GetCurrentSec2019();
        var away = now - _lastPauseTime;
        // Holds a time only between a pause and its resume. Without one, away is null and fails
        // the test below, as does an absence of 180 seconds or less.
        _lastPauseTime = paused ? now : null;
        if (paused || away is not > _RECHECK_AFTER_SECONDS || !_hasChecked) return;
        if (_idle.IsOpen) CreditIntoPanel(now, away.Value);
        else if (!IsTutorialShowing()) new MEvent_SceneCheckIdle().Dispatch();
    }

    /// <summary>A night away with the panel still open adds to what it offers, for its claim stamps the clock.</summary>
    private void CreditIntoPanel(long now, long away)
    {
        if (GlobalLevelManager.Instance.GetCurrentLvCfg() is not { } level) return;
        IdleIncome.Credit(Shop, now, GlobalConfig.Instance.idleMaxTime, level.offIncome);
        _shownAway += away;
        _idle.Panel?.InitData(_shownAway, Shop.idleCash);
    }

    private static bool IsTutorialShowing() => LayerManager.instance.uiContainer.GetPopUpLayer().GetInChildren<IHoldsBackIdleCheck>() != null;

    private static void EndCheck() => new MEvent_SceneIdleCheckOver().Dispatch();

    private void HandleCheckIdle()
    {
        _hasChecked = true;
        var now = TimeUtil.GetCurrentSec2019();
        // Read before Credit runs, because Credit moves lastSaveTime to now and the difference
        // would then be 0.
        var away = now - Shop.lastSaveTime;
        if (GlobalLevelManager.Instance.GetCurrentLvCfg() is { } level && IdleIncome.Credit(Shop, now, GlobalConfig.Instance.idleMaxTime, level.offIncome))
        {
            if (!_idle.IsOpen) _shownAway = away;
            // The callback reads the field and the cash when it runs, so it shows their values at
            // that moment.
            _idle.Open(panel => panel.InitData(_shownAway, Shop.idleCash));
        }
        else
        {
            EndCheck();
        }
    }

    private void HandleGetReward(UISceneIdle panel, IdleGetRewardType type)
    {
        // The cast keeps whole orders only: 4500 credited seconds at 1800 per order make 2.5,
        // which gives 2.
        var orders = (int)Shop.idleOrderCount;
        Shop.idleOrderCount = 0;
        switch (type)
        {
            // The payment is made inside the guard. If it returns false no other case matches, so
            // the panel stays open and the cash stays unclaimed.
            case IdleGetRewardType.Gold when PaymentUI.PayGold(GlobalConfig.Instance.idleRewardTimesCost, GoldPayReason.IdleTriple):
                Collect(panel, factor: 3, panel.btnGold);
                break;
            case IdleGetRewardType.AD:
                ADManager.Instance.PlayAD(() => Collect(panel, factor: 2, panel.btnAD), ADReason.IdleDouble);
                break;
            case IdleGetRewardType.None:
                Collect(panel, factor: 1, panel.btnClose, timeScale: 0.6f);
                break;
        }
        if (orders < 1) return;
        var order = CommonEventList.Instance.evtOrderNew;
        order.times = Math.Min(orders, GlobalConfig.Instance.maxTotalOrder);
        order.Dispatch();
    }

    private void Collect(UISceneIdle panel, int factor, Button? source, float timeScale = 1)
    {
        // A video can end after its panel was claimed in another way.
        if (_idle.Panel != panel) return;
        var amount = factor * Shop.idleCash;
        // The cash setter also stamps lastSaveTime when the value changes, so the next credit
        // counts only from this claim.
        Shop.cash += amount;
        (Shop.idleTime, Shop.idleCash) = (0, 0);
        CommonEventList.Instance.SaveDelay();
        CommonEventList.Instance.evtHUD.Dispatch();
        CommonFloatUI.ShowMultiFloat(CurrencyType.Money, amount, (source?.Node ?? panel.Node).WorldPosition, UIHUD.posMoney, timeScale);
        _idle.Close();
        EndCheck();
        SfxUtils.Play("sfx_enterget");
    }
}
