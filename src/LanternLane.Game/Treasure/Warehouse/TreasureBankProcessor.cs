/*
 * Reacts to the module's events about the warehouse, the display stands and donations.
 * listenModuleEvents names the events and receivedModuleEvent routes each to its handler, while
 * RegistBinder ties four panels to their own open and close events. Placing a piece goes through
 * TreasurePlaceUtils, which changes the link held on both the stand and the piece;
 * MEvent_InteractChangePlace then reports the stand, and the picker is refreshed last.
 */
namespace LanternLane.Game.Treasure;

/// <summary>Owns the warehouse and its pickers, and moves pieces on and off the display stands.</summary>
public sealed partial class TreasureBankProcessor : UIProcessor
{
    private const string _UI_PLACE_SELECT_PATH = "UI/treasure/UITreasurePlaceSelect";
    private const string _UI_BANK_PATH = "UI/treasure/UITreasureBank";
    private const string _UI_BANK_DETAIL_PATH = "UI/treasure/UITreasureBankDetail";

    /// <summary>
    /// Each type named here has a case in receivedModuleEvent, so the two are changed together.
    /// </summary>
    protected override Type[] listenModuleEvents() =>
    [
        typeof(MEvent_TreasureDonateUIOpen), typeof(MEvent_TreasureDonateUIClose), typeof(MEvent_TreasureDonateEnd), typeof(MEvent_TreasureSendPlace),
        typeof(MEvent_SaveInitCompleted), typeof(MEvent_TreasureSendDonate), typeof(MEvent_TreasureSendDonateSpeedUp), typeof(MEvent_TreasureRemoved),
        typeof(MEvent_ClockSetBack),
    ];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        base.receivedModuleEvent(evt);
        switch (evt)
        {
            case MEvent_TreasureSendPlace place: HandleSendPlace(place.interactData, place.treasureData); break;
            case MEvent_TreasureRemoved: HandleTreasureRemoved(); break;
            // The donation panel is opened through _uiDonate instead of Bind, which is why its
            // open and close events arrive here.
            case MEvent_TreasureDonateUIOpen: _uiDonate.Open(OnUIDonateLoaded); break;
            case MEvent_TreasureDonateUIClose: _uiDonate.Close(); break;
            case MEvent_TreasureSendDonate gift: HandleSendDonate(gift); break;
            case MEvent_TreasureSendDonateSpeedUp speedUp: HandleDonateSpeedUp(speedUp.donateID); break;
            case MEvent_TreasureDonateEnd end: HandleDonateEnd(end.donationID); break;
            case MEvent_SaveInitCompleted or MEvent_ClockSetBack: WatchTransports(); break;
        }
    }

    protected override void RegistBinder()
    {
        Bind<UITreasureDetailPopUp, MEvent_TreasureDetailUIOpen, MEvent_TreasureDetailUIClose>(
            PanelConst.TREASURE_BANK_DETAIL, _UI_BANK_DETAIL_PATH, (panel, open) => panel.SetData(open.data));
        Bind<UITreasureBank, MEvent_TreasureBankUIOpen, MEvent_TreasureBankUIClose>(
            PanelConst.TREASURE_BANK, _UI_BANK_PATH, (panel, _) => panel.InitData());
        Bind<UITreasurePlaceSelect, MEvent_TreasurePlaceUIOpen, MEvent_TreasurePlaceUIClose>(
            PanelConst.TREASURE_PLACE_SELECT, _UI_PLACE_SELECT_PATH, (panel, open) => panel.SetData(open.interactionData));
        Bind<UITreasureDonateSelect, MEvent_TreasureDonateSelectUIOpen, MEvent_TreasureDonateSelectUIClose>(
            PanelConst.TREASURE_DONATE_SELECT, _UI_DONATE_SELECT_PATH, (panel, open) => panel.SetData(open.donateCfg));
    }

    /// <summary>The shop floor redraws each stand that is reported, and sums the display effects again.</summary>
    private static void HandleSendPlace(InteractionAbstractData stand, TreasureAbstractData? treasure)
    {
        // The piece must leave its old stand first, or two stands would hold its id. With piece 7
        // on stand 1 and piece 9 on stand 2, sending 7 to stand 2 empties and reports stand 1,
        // returns 9 to the warehouse, then links 7 with stand 2. A null piece vacates nothing here
        // and PlaceTreasure ignores it, so the target stand just ends up empty.
        if (TreasurePlaceUtils.RemoveTreasure(treasure) is { } vacated) new MEvent_InteractChangePlace { data = vacated }.Dispatch();
        TreasurePlaceUtils.RemoveFromInteract(stand);
        TreasurePlaceUtils.PlaceTreasure(stand, treasure);
        // Reported after the links are final, and also when the stand was merely emptied.
        new MEvent_InteractChangePlace { data = stand }.Dispatch();
        RefreshPlaceUI();
    }

    /// <summary>
    /// Does nothing when GetPanel finds no picker.
    /// </summary>
    private static void RefreshPlaceUI() => GetPanel<UITreasurePlaceSelect>()?.RefreshUI();

    private static void HandleTreasureRemoved() => GetPanel<UITreasureBank>()?.RefreshUI();
}
