/*
 * Switches the slot machine in the scene on or off, fills its panels as they open and turns a
 * finished game's score into a prize. Opening the window gives its game new SlotGameData. When
 * that game settles, by the player's choice or because the game quits, its score comes back as
 * MEvent_SpecialSendSlotGameResult and is paid out once.
 */
namespace LanternLane.Game.Special;

/// <summary>Shows the slot machine once enough probe power has been spent, owns its panels and settles its games.</summary>
public sealed class SpecialSlotGameProcessor : UIProcessor
{
    private const string _UI_MAIN_PATH = "UI/special/slotgame/UISlotGameWindow";
    private const string _UI_WIN_PATH = "UI/special/slotgame/UISlotWin";
    private const string _UI_REWARD_PATH = "UI/special/slotgame/UISlotRewardList";

    protected override Type[] listenModuleEvents() =>
        [typeof(MEvent_SpecialSendSlotGameResult), typeof(MEvent_StartEnterGameScene), typeof(MEvent_TreasureCheckUIClose), typeof(MEvent_GameQuit)];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        switch (evt)
        {
            case MEvent_SpecialSendSlotGameResult result: HandleSlotGameSendResult(result.score); break;
            case MEvent_StartEnterGameScene or MEvent_TreasureCheckUIClose: RefreshSlotSceneFlag(); break;

            // Its power is already spent, so a quit must not take what the player has won as well.
            case MEvent_GameQuit: GetPanel<UISlotGameWindow>()?.game.Settle(); break;
        }
    }

    protected override void RegistBinder()
    {
        // The window takes nothing from its open event, while the win popup and the prize table
        // read their text and score from theirs.
        Bind<UISlotGameWindow, MEvent_SpecialUISlotGameOpen, MEvent_SpecialUISlotGameClose>(
            PanelConst.SLOT_GAME, _UI_MAIN_PATH, (window, _) => HandleSlotGameOpen(window));
        Bind<UISlotGameWin, MEvent_SpecialUISlotGameWinOpen, MEvent_SpecialUISlotGameWinClose>(
            PanelConst.SLOT_GAME_WIN, _UI_WIN_PATH, HandleSlotGameWinOpen);
        Bind<UISlotRewardList, MEvent_SpecialUISlotGameRewardOpen, MEvent_SpecialUISlotGameRewardClose>(
            PanelConst.SLOT_GAME_REWARD, _UI_REWARD_PATH, HandleSlotGameRewardOpen);
    }

    /// <summary>
    /// Needs both the unlock and enough power spent; power equal to the price is enough. Without
    /// scene settings or a slot machine in them, nothing is set.
    /// </summary>
    private static void RefreshSlotSceneFlag() => SceneSettingProcessor.settings?.colSlotGame?.Node.Active =
        GlobalLevelManager.Instance.IsUnlockFunc(UnlockConfig.FUNC_SLOT_GAME) && PlayerData.Instance.batteryPowerCost >= GlobalConfig.Instance.slotCostPower;

    private static void HandleSlotGameOpen(UISlotGameWindow window)
    {
        // Part of a spin counts as a whole one: an effect of 1.2 gives 2 extra spins, and 0 gives
        // none.
        var extraSpins = (int)MathF.Ceiling(TreasurePlaceUtils.GetEffect(TreasureWordType.SlotGameTimes));
        window.game.data = new SlotGameData { times = GlobalConfig.Instance.slotStartTimes + extraSpins, adTimes = GlobalConfig.Instance.slotADTimes };
        RefreshSlotSceneFlag();
    }

    private static void HandleSlotGameWinOpen(UISlotGameWin popup, MEvent_SpecialUISlotGameWinOpen win) => popup.SetData(win.scoreStr);

    private static void HandleSlotGameRewardOpen(UISlotRewardList list, MEvent_SpecialUISlotGameRewardOpen open) => list.SetScore(open.score);

    private static void HandleSlotGameSendResult(long score)
    {
        // Passes only for an open window whose game is not yet settled, so a repeated result pays
        // nothing.
        if (GetPanel<UISlotGameWindow>()?.game.data is not { isSettled: false } game) return;
        // Set before the payment, so that a second result arriving during it is turned away above.
        game.isSettled = true;
        // A score without a prize row, or a row without values, leaves the game settled with
        // nothing given.
        if (SlotGameConfig.Instance.GetScoreCfg(score) is not { pointArr: [var amount, ..] } prize) return;
        switch (prize.style)
        {
            case SlotGameConfig.STYLE_MONEY: Pay(CurrencyType.Money, amount, Tr.Format("恭喜获得金钱{0}", amount)); break;
            case SlotGameConfig.STYLE_HONOR: Pay(CurrencyType.Honor, amount, Tr.Format("恭喜获得荣誉{0}", amount)); break;
            // Money and honor use only the first value, but a treasure is drawn from the whole
            // array. If none can be drawn, no case matches and nothing is presented.
            case SlotGameConfig.STYLE_TREASURE when SpecialRewards.DrawGenuine(prize.pointArr) is { } treasure: SpecialRewards.Present(treasure); break;
        }
        SpecialRewards.Keep();
    }

    // Credited before the alert, so that quitting on it loses nothing.
    private static void Pay(CurrencyType currency, int amount, string message)
    {
        SpecialRewards.Credit(currency, amount);
        // The flight to the HUD waits until the alert calls back.
        CommonUI.ShowAlert("提示", message, () => SpecialRewards.FlyToHud(currency, amount));
    }
}
