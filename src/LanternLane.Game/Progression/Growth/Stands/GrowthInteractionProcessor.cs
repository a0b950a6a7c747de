/*
 * Raises stands on request and keeps their models and the upgrade panel in step with the data. A
 * request event names a stand; GrowthUtils judges its level and price, Raise changes the scene and
 * player data, and evtLvUp then announces the result. The handler of MEvent_GrowthLevelUp redraws
 * the open panel and that stand's model, so Raise touches neither. The panel slot is the one piece
 * of state held here; levels, cash and honor live in SceneData and PlayerData.
 */
namespace LanternLane.Game.Progression;

/// <summary>Builds and raises the stands, shows their looks on the floor and owns the stand upgrade panel.</summary>
public sealed class GrowthInteractionProcessor : Processor
{
    private readonly PanelSlot<UILevelUp> _uiLvUp = new("UI/growth/UILevelUp", "UI/growth/UILevelUpCell");

    protected override Type[] listenModuleEvents() =>
    [
        typeof(MEvent_SceneLoadBuilding), typeof(MEvent_GrowthSendLevelUp), typeof(MEvent_GrowthLevelUp), typeof(MEvent_SceneOnClick),
        typeof(MEvent_UILevelUpOpen), typeof(MEvent_UILevelUpClose), typeof(MEvent_SceneUnload),
    ];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        switch (evt)
        {
            case MEvent_SceneLoadBuilding: HandleLoadBuilding(); break;
            case MEvent_GrowthSendLevelUp request: HandleSendLevelUp(request.index); break;
            case MEvent_GrowthLevelUp rise: HandleLevelUp(rise.index); break;
            case MEvent_SceneOnClick tap: FloorTaps.HandleSceneOnClick(tap.collider.Id); break;
            case MEvent_UILevelUpOpen open: HandleUILevelUpOpen(open); break;
            // Leaving the scene closes the panel too, since it shows stands of that scene.
            case MEvent_UILevelUpClose or MEvent_SceneUnload: HandleUILevelUpClose(); break;
        }
    }

    private static void HandleLoadBuilding()
    {
        if (SceneSettingProcessor.settings is not { } settings) return;
        // An id without a model is passed over, here and for the areas below.
        foreach (int id in SceneData.Instance.interactionMap.Keys) settings.interactionModelMap.GetValueOrDefault(id)?.RefreshModel();
        foreach (int id in SceneData.Instance.areaMap.Keys) settings.areaModelMap.GetValueOrDefault(id)?.RefreshModel();
    }

    private static void HandleSendLevelUp(int index)
    {
        if (SceneData.Instance.GetInteract(index) is not { } stand) return;
        // One call gives both the verdict and the price, so Raise takes the amounts that were just
        // tested.
        switch (GrowthUtils.CanDoLevelUp(stand, out long money, out long honor))
        {
            case GrowthUtils.LEVEL_UP_OK: Raise(stand, money, honor); break;
            case GrowthUtils.LEVEL_UP_MAX: CommonUI.ShowAlert("提示", "已达到最高等级"); break;
            case GrowthUtils.LEVEL_UP_SHORT: CommonUI.ShowAlert("提示", "你材料不够"); break;
            default: Log.Error("Can't find config " + index); break;
        }
    }

    private static void Raise(InteractionAbstractData stand, long money, long honor)
    {
        var scene = SceneData.Instance;
        // Counts raises rather than stands: a big stand raised twice adds 2 to slotBig. The size
        // is read before the level changes, and a stand without a config row counts as small.
        if (stand.GetCfg()?.size == SlotSize.BIG) scene.slotBig++;
        else scene.slotSmall++;
        stand.level++;
        scene.cash -= money;
        PlayerData.Instance.honor -= honor;
        SfxUtils.Play("sfx_builingDecorate", needMixBgm: true);

        var events = CommonEventList.Instance;
        events.SaveDelay();
        // The event object is shared, so its index must be set before the dispatch. Level and
        // funds are already changed by now, and listeners read the new values.
        events.evtLvUp.index = stand.index;
        events.evtHUD.Dispatch();
        events.evtLvUp.Dispatch();
    }

    private void HandleLevelUp(int index)
    {
        _uiLvUp.Panel?.RefreshUI();
        SceneSettingProcessor.settings?.interactionModelMap.GetValueOrDefault(index)?.RefreshModel();
    }

    private void HandleUILevelUpOpen(MEvent_UILevelUpOpen open)
    {
        Log.Info("Level Up UIClick");
        _uiLvUp.Open(panel => panel.SetArea(open.areaId, open.interactionId));
    }

    private void HandleUILevelUpClose() => _uiLvUp.Close();
}
