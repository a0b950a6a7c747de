/*
 * Turns scene events into calls on the stands and locked areas found on the stage. Entering the
 * scene, changing a stand and unlocking an area also sum the treasure effects afresh, while
 * switching edit mode only shows or hides buttons. The objects are looked up anew for each event,
 * so none are held between events.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>Switches edit mode, and keeps the stands and the area buttons up to date in and out of it.</summary>
public sealed class SceneEditorProcessor : Processor
{
    /// <summary>
    /// This class changes it only after the buttons have been shown or hidden, so code run by those
    /// calls still sees the old value.
    /// </summary>
    public static bool inEditMode;

    protected override Type[] listenModuleEvents() =>
    [
        typeof(MEvent_StartEnterGameScene), typeof(MEvent_SceneEditModeStart), typeof(MEvent_SceneEditModeEnd),
        typeof(MEvent_InteractChangePlace), typeof(MEvent_GrowthUnlockArea), typeof(MEvent_GrowthLevelUp),
    ];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        switch (evt)
        {
            case MEvent_StartEnterGameScene: HandleEnterGameScene(); break;
            case MEvent_SceneEditModeStart: HandleEditModeStart(); break;
            case MEvent_SceneEditModeEnd: HandleEditModeEnd(); break;
            case MEvent_InteractChangePlace change: HandleChangePlace(change.data); break;
            case MEvent_GrowthUnlockArea: HandleUnlockArea(); break;
            case MEvent_GrowthLevelUp rise: HandleLevelUp(rise.index); break;
        }
    }

    private static void HandleEnterGameScene()
    {
        foreach (var slot in Stage.FindAll<InterestShowSlot>()) slot.RefreshSlot();
        RefreshEffects();
    }

    private static void HandleEditModeStart()
    {
        foreach (var slot in Stage.FindAll<InterestShowSlot>())
        {
            // A stand without data gives null here and is passed over, like one in a locked area.
            if (slot.GetInteractData()?.IsAreaUnlocked() == true) slot.ShowEditUI();
        }
        foreach (var area in Stage.FindAll<InterestAreaUnlock>()) area.ShowEditUI();
        inEditMode = true;
    }

    private static void HandleEditModeEnd()
    {
        foreach (var slot in Stage.FindAll<InterestShowSlot>()) slot.HideEditUI();
        foreach (var area in Stage.FindAll<InterestAreaUnlock>()) area.HideEditUI();
        inEditMode = false;
    }

    /// <summary>
    /// Redraws just the stand that changed, but sums the effects of all again.
    /// </summary>
    private static void HandleChangePlace(InteractionAbstractData stand)
    {
        SlotOf(stand.index)?.RefreshSlot();
        RefreshEffects();
    }

    private static void HandleUnlockArea()
    {
        // The rooms inside it may open with it.
        foreach (var area in Stage.FindAll<InterestAreaUnlock>()) area.RefreshStatus();
        RefreshEffects();
    }

    /// <summary>
    /// Does nothing when no stand has this index or the stand has no entry to refresh.
    /// </summary>
    private static void HandleLevelUp(int index) => SlotOf(index)?.uiEntry?.RefreshUI();

    private static InterestShowSlot? SlotOf(int index) => Stage.FindAll<InterestShowSlot>().Find(slot => slot.GetInteractData()?.index == index);

    /// <summary>
    /// The sums come first, so that listeners to the event read the new values. This processor does
    /// not listen to that event, so dispatching it does not lead back here.
    /// </summary>
    private static void RefreshEffects()
    {
        TreasurePlaceUtils.RefreshPlaceEffects();
        new MEvent_InteractChangePlaceCompleted().Dispatch();
    }
}
