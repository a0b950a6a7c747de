namespace LanternLane.Game.Progression;

/// <summary>Turns purchases into experience, and raises the shop's level when the player asks.</summary>
public sealed class LevelProcessor : UIProcessor
{
    private const string SFX_LEVEL_UP = "sfx_cityLevelUp";
    private const int VIDEO_REWARD_FACTOR = 3;
    private const int FIRST_ORDERS_LEVEL = 2;
    private const int FIRST_ORDERS_COUNT = 3;

    protected override Type[] listenModuleEvents() =>
    [
        typeof(MEvent_SaveInitCompleted), typeof(MEvent_LevelSendUpgrade), typeof(MEvent_LevelUpgrdeUIOpen),
        typeof(MEvent_LevelUpgrdeUIClose), typeof(MEvent_GuestAcceptSale), typeof(MEvent_SceneIdleCheckOver),
    ];

    private bool _hasCheckedUnseenRise;

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        base.receivedModuleEvent(evt);
        switch (evt)
        {
            case MEvent_SaveInitCompleted: HandleSaveInited(); break;
            case MEvent_LevelSendUpgrade request: HandleSendUpgrade(request.betterReward); break;
            case MEvent_GuestAcceptSale sale: HandleAcceptSale(sale); break;
            case MEvent_SceneIdleCheckOver when !_hasCheckedUnseenRise: ShowUnseenRise(); break;
        }
    }

    protected override void RegistBinder() => Bind<UILevelUpgradePopup, MEvent_LevelUpgrdeUIOpen, MEvent_LevelUpgrdeUIClose>(
        PanelConst.LEVEL_UP, "UI/level/UISceneUpgradePopup", (popup, _) => OnLevelUIOpen(popup), OnLevelUIClose);

    private static void HandleSaveInited() => GlobalLevelManager.Instance.Init();

    /// <summary>
    /// A rise whose popup was still open at the last quit is shown again once the shop is open, so that its closing
    /// still brings the lessons and orders of that level, and no later.
    /// </summary>
    private void ShowUnseenRise()
    {
        _hasCheckedUnseenRise = true;
        var player = PlayerData.Instance;
        if (player.levelSeen < player.level) new MEvent_LevelUpgrdeUIOpen().Dispatch();
    }

    private static void HandleAcceptSale(MEvent_GuestAcceptSale sale)
    {
        if (sale.data.GetCfg() is { } row) GlobalLevelManager.Instance.AddLevelExp(row.experience);
    }

    private static void HandleSendUpgrade(bool betterReward)
    {
        var levels = GlobalLevelManager.Instance;
        if (!levels.CanUpgrade()) return;

        // The reward is that of the level being left, and experience beyond its threshold is not carried over.
        long reward = levels.GetCurrentLvCfg()!.reward * (betterReward ? VIDEO_REWARD_FACTOR : 1);
        var player = PlayerData.Instance;
        player.levelSeen = Math.Min(player.levelSeen, player.level);
        player.level++;
        player.levelExp = 0;
        SceneData.Instance.cash += reward;
        SfxUtils.Play(SFX_LEVEL_UP, needMixBgm: true);
        CommonFloatUI.ShowMultiFloat(CurrencyType.Money, reward, Screen.Center, UIHUD.posMoney, 1);

        levels.RebuildUnlockSet();
        AnalyticsEventProxy.Instance.GlobalLevelUp(player.level);
        MissionStatusChecker.HandleConditionChanged([MissionConst.GLOBAL_LV]);
        CommonEventList.Instance.evtHUD.Dispatch();
        new MEvent_LevelUpgrade().Dispatch();
        new MEvent_LevelUpgrdeUIOpen().Dispatch();
    }

    private static void OnLevelUIOpen(UILevelUpgradePopup popup)
    {
        SfxUtils.Play(SFX_LEVEL_UP, needMixBgm: true);
        popup.InitData();
    }

    private static void OnLevelUIClose()
    {
        PlayerData.Instance.levelSeen = PlayerData.Instance.level;
        CommonEventList.Instance.SaveDelay();
        new MEvent_LevelUpgrdeUIClosed().Dispatch();
        if (PlayerData.Instance.level == FIRST_ORDERS_LEVEL) new MEvent_OrderForceAdd { times = FIRST_ORDERS_COUNT }.Dispatch();
    }
}
