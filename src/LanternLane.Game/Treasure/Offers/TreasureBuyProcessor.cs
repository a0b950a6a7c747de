/*
 * Switches the buy counter and opens, redraws and closes the list of offers, in answer to module
 * events. The offers themselves live in TreasureCacheQueue, so code that changes the queue has to
 * dispatch MEvent_TreasureListRefresh for both counter and panel to follow. With no panel loaded,
 * that event changes only the counter.
 */
namespace LanternLane.Game.Treasure;

/// <summary>Lights the buy counter while sellers wait, and owns the list of their offers.</summary>
public sealed class TreasureBuyProcessor : Processor
{
    private const string _UI_BUY_PATH = "UI/treasure/UITreasureBuy";

    private readonly PanelSlot<UITreasureBuyList> _uiBuy = new(_UI_BUY_PATH, "UI/treasure/UITreasureBuyCell");

    /// <summary>
    /// Does nothing while there are no scene settings; entering the game scene runs it again.
    /// </summary>
    public static void RefreshCounter() => SceneSettingProcessor.settings?.colBuyTreasure?.Node.Active = TreasureCacheQueue.Instance.dataList.Count > 0;

    protected override Type[] listenModuleEvents() =>
    [
        typeof(MEvent_TreasureListRefresh), typeof(MEvent_TreasureBuyUIOpen), typeof(MEvent_TreasureBuyUIClose),
        typeof(MEvent_StartEnterGameScene), typeof(MEvent_PlayerAPChange),
    ];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        switch (evt)
        {
            case MEvent_TreasureListRefresh: HandleRefreshTreasureList(); break;
            case MEvent_TreasureBuyUIOpen: _uiBuy.Open(OnUIBuyLoaded); break;
            case MEvent_TreasureBuyUIClose: _uiBuy.Close(); break;
            case MEvent_StartEnterGameScene: RefreshCounter(); break;
            case MEvent_PlayerAPChange: _uiBuy.Panel?.RefreshFrame(); break;
        }
    }

    private static void OnUIBuyLoaded(UITreasureBuyList list)
    {
        // Drawn before the guide is triggered, because the tutorial points at the first cell.
        list.RefreshUI();
        GuideFactory.instance.CheckStartTrigger(GuideTriggerConst.BUY_LIST);
    }

    private void HandleRefreshTreasureList()
    {
        RefreshCounter();
        _uiBuy.Panel?.RefreshUI();
    }
}
