/*
 * Wires the HUD's buttons to their actions when the panel starts. Most taps only dispatch an event
 * and leave the work to its listeners. Settings loads its own panel and guards against opening it
 * twice, the hint moves the camera, and the level-up offers a reward before it sends its event.
 */
namespace LanternLane.Game.Shell;

// The HUD's buttons. Each sends an event or opens a panel.
public sealed partial class UIHUD
{
    private const string LEVEL_OFFER_PATH = "UI/Common/UILevelADReward";

    /// <summary>
    /// BindButtons dereferences all of these button fields, so they must be assigned before OnStart
    /// runs.
    /// </summary>
    public Button btnSettings = null!;
    public Button btnHint = null!;
    public Button btnMarketing = null!;
    public UIUnlockButton btnTech = null!;
    public UIUnlockButton btnDonate = null!;
    public UIUnlockButton btnEditMode = null!;
    public UIUnlockButton btnBook = null!;
    public Button btnBank = null!;
    public Button btnLevelUp = null!;
    public UIUnlockButton btnMission = null!;
    public Button btnMrWang = null!;

    private bool _isSettingsLoading;
    private Node? _settings;

    /// <summary>
    /// Call it once per panel: a second pass would add the Clicked handlers again, and one tap
    /// would then run them twice.
    /// </summary>
    private void BindButtons()
    {
        btnSettings.Clicked += OnClickSettings;
        btnMarketing.Clicked += OnClickMarketing;
        // Unlike Clicked, AddOnClick replaces the stored action, and the button runs it only while
        // its function may be called.
        btnTech.AddOnClick(OnClickTech);
        btnEditMode.AddOnClick(OnClickEdit);
        btnDonate.AddOnClick(OnClickDonate);
        btnHint.Clicked += OnClickHint;
        btnLevelUp.Clicked += OnClickLevelUp;
        btnMission.AddOnClick(OnClickMission);
        btnBook.AddOnClick(OnClickBook);
        btnBank.Clicked += OnClickBank;
        btnMrWang.Clicked += OnClickMrWang;
    }

    private void OnClickSettings()
    {
        // The flag covers the time between request and arrival, the node the time that the panel
        // is up. Once that node is doomed, a tap loads a new one.
        if (_isSettingsLoading || _settings is { IsDoomed: false }) return;
        _isSettingsLoading = true;
        // Both outcomes must clear the flag; left set after a missing panel, it would block every
        // later tap.
        CommonUI.LoadUI(UISetting.UI_PATH, panel =>
        {
            (_isSettingsLoading, _settings) = (false, panel);
            LayerManager.instance.uiContainer.AddPopUp(panel);
        }, needMask: false, needSfx: true, onMissing: () => _isSettingsLoading = false);
    }

    private static void OnClickMarketing() => new MEvent_TreasureMarketingUIOpen().Dispatch();

    private static void OnClickTech() => new MEvent_TechUIOpen().Dispatch();

    private static void OnClickDonate() => new MEvent_TreasureDonateUIOpen().Dispatch();

    private static void OnClickMission() => new MEvent_MissionUIOpen().Dispatch();

    private static void OnClickBook() => new MEvent_TreasureBookUIOpen().Dispatch();

    private static void OnClickBank() => new MEvent_TreasureBankUIOpen().Dispatch();

    private static void OnClickMrWang() => new MEvent_SpecialMrWangClick().Dispatch();

    private static void OnClickEdit()
    {
        if (SceneEditorProcessor.inEditMode) new MEvent_SceneEditModeEnd().Dispatch();
        else new MEvent_SceneEditModeStart().Dispatch();
    }

    private static void OnClickHint()
    {
        // Without settings or an active entry the tap does nothing.
        if (SceneSettingProcessor.settings?.tfSystemList.Find(system => system.Active) is not { } first) return;
        Camera2DProxy.Instance.MoveSmooth(first.WorldPosition);
    }

    private static void OnClickLevelUp()
    {
        // Checked again on the tap, since the button's visibility dates from the last refresh. The
        // reward comes from the row of the level held now, before the upgrade.
        if (!GlobalLevelManager.Instance.CanUpgrade() || GlobalLevelConfig.Instance.GetLevelCfg(PlayerData.Instance.level) is not { } row) return;
        CommonUI.ShowComfirmADRewardByPath(
            CurrencyType.Money, row.reward, Tr.Text("升级"), Tr.Text("升级获得资金赞助,观看视频奖励X3"),
            onConfirm: () => ADManager.Instance.PlayAD(() => SendLevelUp(true), ADReason.GlobalLevelUp, () => SendLevelUp(false)),
            onCancel: () => SendLevelUp(false),
            Tr.Text("奖励X3"), Tr.Text("领取"), LEVEL_OFFER_PATH);
    }

    private static void SendLevelUp(bool betterReward)
    {
        // The event object is shared, so betterReward is set before each dispatch; otherwise the
        // previous choice would carry over.
        var evt = CommonEventList.Instance.evtSendLevelUp;
        evt.betterReward = betterReward;
        evt.Dispatch();
    }
}
