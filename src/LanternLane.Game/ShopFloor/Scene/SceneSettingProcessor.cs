/*
 * Holds the static settings and sort through which a loaded shop scene is reached. SceneLoadCenter
 * finds the settings component and fills its registries, each update re-sorts the sprites, and
 * unloading drops both references. Later lookups must therefore allow for null.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>Fills the registries of a freshly loaded shop scene and keeps its sprites in depth order.</summary>
public sealed class SceneSettingProcessor : Processor
{
    /// <summary>Null while no shop scene is loaded.</summary>
    public static SceneSettings? settings;

    public static SceneSort? sort;

    protected override Type[] listenModuleEvents() => [typeof(MEvent_SceneLoadCenter), typeof(MEvent_SceneUnload), typeof(MEvent_GuestRemove)];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        switch (evt)
        {
            case MEvent_SceneLoadCenter: HandleLoadPath(); break;
            case MEvent_SceneUnload: HandleSceneUnload(); break;
            case MEvent_GuestRemove removal: HandleGuestRemove(removal.model); break;
        }
    }

    protected override void OnUpdate() => sort?.Update();

    private static void HandleLoadPath()
    {
        settings = Stage.Find<SceneSettings>();
        if (settings == null)
        {
            Log.Error("Can't find settings obj");
            return;
        }
        sort = new SceneSort();
        // Inactive groups are added too, so one that is switched on later already takes part in
        // the sorting.
        settings.container.GetAllInChildren<SortingGroup>(includeInactive: true).ForEach(sort.Add);

        settings.FillInterstPoints();
        settings.FillInteractionModels();
        settings.FillAreaModels();
        settings.FillBornMap();
        settings.InitSystemInstanceID();
        settings.colliderGroup?.SetAllEnable(false);
        // Comes after the fills, so each point has its interactId and finds the registries
        // complete.
        foreach (var point in settings.interestPointMap.Values) point.Init();
    }

    private static void HandleSceneUnload() => (settings, sort) = (null, null);

    private static void HandleGuestRemove(GuestModel model)
    {
        if (settings == null) return;
        // Each point is asked, because nothing records where the guest stood. A point holding
        // another guest has to ignore the call, as InterestInvestStand does.
        foreach (var point in settings.interestPointMap.Values) point.ReleaseModel(model);
        CommonEventList.Instance.evtGuestRemoveInterest.Send(model);
    }
}
