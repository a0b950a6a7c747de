/*
 * Leads the player from the start page into the shop. HandleEnterMenu shows the page, a tap or the
 * countdown calls LeavePage, and OnEnterLoading runs once the loading scene is up, removes the
 * page and starts the configuration. When the awaited events have come, MEvent_StartLoadingUIClose
 * returns to this processor, which closes the curtain and lets OnCurtainGone announce that play
 * can begin.
 */
namespace LanternLane.Game.Shell;

/// <summary>Shows the start page, draws the curtain over the loading, and opens it once the shop is ready.</summary>
public sealed class StartMenuProcessor : Processor
{
    /// <summary>The page's template, which the first scene includes under its own name.</summary>
    public const string UI_PATH = "UI/start/StartMenu";

    private const int PAGE_DEAF_MS = 500;

    private UIStartPage? _startPage;

    private static UIContainer Layers => LayerManager.instance.uiContainer;

    protected override Type[] listenModuleEvents() => [typeof(MEvent_StartEnterMenu), typeof(MEvent_StartLoadingUIClose)];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        switch (evt)
        {
            case MEvent_StartEnterMenu: HandleEnterMenu(); break;
            case MEvent_StartLoadingUIClose: CommonUI.CloseLoading(OnCurtainGone); break;
        }
    }

    private void HandleEnterMenu()
    {
        BgmManager.Instance.Play("MainMenu");
        // Only the last part of the path is searched for, here "StartMenu", under the canvas node.
        _startPage = Layers.canvas.Node.Search(Path.GetFileName(UI_PATH))?.Get<UIStartPage>();
        // Without a page the game goes straight to loading; LeavePage and OnEnterLoading both
        // accept a null _startPage.
        if (_startPage is not { } page)
        {
            LeavePage();
            return;
        }
        Log.Info("Enter start page");
        LocalizationConfig.Instance.ReplaceUIString(page.Node);
        Layers.AddMenu(page.Node);
        // The tap handler and the countdown are attached only after this delay, so for the first
        // 500 ms neither can leave the page.
        new TimeCounter(PAGE_DEAF_MS, true, () =>
        {
            page.evtImageBg.onClick += OnPageTapped;
            page.StartCD(LeavePage);
        }).Start();
    }

    private void OnPageTapped(Node _) => LeavePage();

    private void LeavePage()
    {
        // Both ways out are shut off here, so a second tap or a countdown still running cannot
        // request the loading scene again.
        _startPage?.evtImageBg.onClick -= OnPageTapped;
        _startPage?.StopCD();
        CommonUI.ShowLoadingScene("", OnEnterLoading);
    }

    private void OnEnterLoading()
    {
        Log.Info("OnEnterLoading");
        if (_startPage != null) Layers.RemoveMenu(_startPage.Node, true);
        _startPage = null;
        AnalyticsEventProxy.Instance.StartLoading();

        var barrier = new WaitingModuleEvent();
        barrier.AddWaitingEvent<MEvent_SaveInitCompleted>();
        barrier.AddWaitingEvent<MEvent_SceneBuffInited>();
        barrier.AddWaitingEvent<MEvent_StartEnterGameScene>();
        // The barrier has to be waiting before the next line dispatches, or an event raised in
        // direct response would be missed.
        barrier.StartWaiting(new MEvent_StartLoadingUIClose(), "WaitingForModuleEvent");
        new MEvent_StartInitConfig().Dispatch();
    }

    private static void OnCurtainGone()
    {
        new MEvent_StartLoadingCloseOver().Dispatch();

        // Set only now, so that panels that open behind the curtain are silent.
        PanelBinder.OnCommonCompleted = SfxUtils.PlayUIOpen;
        AnalyticsEventProxy.Instance.EnterGame();
        SaveNotice.ShowPending();
    }
}
