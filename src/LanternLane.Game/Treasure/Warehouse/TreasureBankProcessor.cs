namespace LanternLane.Game.Treasure;

/// <summary>Owns the warehouse and its pickers, and moves pieces on and off the display stands.</summary>
public sealed partial class TreasureBankProcessor : UIProcessor
{
    private const string _UI_PLACE_SELECT_PATH = "UI/treasure/UITreasurePlaceSelect";
    private const string _UI_BANK_PATH = "UI/treasure/UITreasureBank";
    private const string _UI_BANK_DETAIL_PATH = "UI/treasure/UITreasureBankDetail";

    protected override Type[] listenModuleEvents() => [typeof(MEvent_TreasureSendPlace), typeof(MEvent_TreasureRemoved)];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        base.receivedModuleEvent(evt);
        switch (evt)
        {
            case MEvent_TreasureSendPlace place: HandleSendPlace(place.interactData, place.treasureData); break;
            case MEvent_TreasureRemoved: GetPanel<UITreasureBank>()?.RefreshUI(); break;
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
    }

    /// <summary>The shop floor redraws each stand that is reported, and sums the display effects again.</summary>
    private static void HandleSendPlace(InteractionAbstractData stand, TreasureAbstractData? treasure)
    {
        if (TreasurePlaceUtils.RemoveTreasure(treasure) is { } vacated) new MEvent_InteractChangePlace { data = vacated }.Dispatch();
        TreasurePlaceUtils.RemoveFromInteract(stand);
        TreasurePlaceUtils.PlaceTreasure(stand, treasure);
        new MEvent_InteractChangePlace { data = stand }.Dispatch();
        GetPanel<UITreasurePlaceSelect>()?.RefreshUI();
    }
}
