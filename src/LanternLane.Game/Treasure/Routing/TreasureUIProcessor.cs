/*
 * Ties each treasure panel to one event that opens it and one that closes it, so a panel is shown
 * by dispatching an event and not by calling it. RegistBinder sets up these pairs with a panel
 * key, a path and, where the panel needs input, a callback that hands it what the open event
 * carries. The panel for a fake goes through HandleFakeOpen, which may also start a guide.
 */
namespace LanternLane.Game.Treasure;

/// <summary>Opens and closes the word popups, the purchase results and the collection book.</summary>
public sealed class TreasureUIProcessor : UIProcessor
{
    private const string _UI_WORD_POPUP_PATH = "UI/treasure/UITreasureWordPopUp";
    private const string _UI_TREASURE_GET_PATH = "UI/treasure/UITreasureGet";
    private const string _UI_TREASURE_FAKE_PATH = "UI/treasure/UITreasureFakeCrash";
    private const string _UI_WORD_LIST_PATH = "UI/treasure/UITreasureWordList";
    private const string _UI_BOOK_PATH = "UI/treasure/UITreasureBook";
    private const string _UI_BOOK_DETAIL_PATH = "UI/treasure/UITreasureBookDetail";

    protected override void RegistBinder()
    {
        Bind<UITreasureWordPopUp, MEvent_TreasureWordPopUpOpen, MEvent_TreasureWordPopUpClose>(
            PanelConst.TREASURE_WORD, _UI_WORD_POPUP_PATH, (panel, open) => panel.SetData(open.wordID, open.treasureLevel, open.hasChecked));
        Bind<UITreasureGet, MEvent_TreasureGetUIOpen, MEvent_TreasureGetUIClose>(
            PanelConst.TREASURE_GET, _UI_TREASURE_GET_PATH, (panel, open) => panel.SetData(open.data));
        Bind<UITreasureWordList, MEvent_TreasureWordListUIOpen, MEvent_TreasureWordListUIClose>(
            PanelConst.TREASURE_WORD_LIST, _UI_WORD_LIST_PATH, (panel, open) => panel.SetData(open.data));
        Bind<UITreasureFakeCrash, MEvent_TreasureGetFakeUIOpen, MEvent_TreasureGetFakeUIClose>(
            PanelConst.TREASURE_FAKE_GET, _UI_TREASURE_FAKE_PATH, HandleFakeOpen);
        // Takes no callback, because its open event carries nothing to hand over.
        Bind<UITreasureBook, MEvent_TreasureBookUIOpen, MEvent_TreasureBookUIClose>(PanelConst.TREASURE_BOOK, _UI_BOOK_PATH);
        Bind<UITreasureBookDetail, MEvent_TreasureBookDetailUIOpen, MEvent_TreasureBookDetailUIClose>(
            PanelConst.TREASURE_BOOK_DETAIL, _UI_BOOK_DETAIL_PATH, (panel, open) => panel.SetData(open.data));
    }

    private static void HandleFakeOpen(UITreasureFakeCrash panel, MEvent_TreasureGetFakeUIOpen open)
    {
        panel.SetData(open.data);
        // The trigger is checked only for a piece that CanKeep accepts, and after SetData, so the
        // panel has its piece first.
        if (UITreasureFakeCrash.CanKeep(open.data)) GuideFactory.instance.CheckStartTrigger(GuideTriggerConst.FAKE_KEEP);
    }
}
