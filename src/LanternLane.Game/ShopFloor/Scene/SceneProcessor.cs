/*
 * Carries the shop from its saved record to a running scene. Reading the save restores or creates
 * the record held by SceneData; once the save is ready, the scene is loaded, and its callback
 * dispatches the load events in a fixed order. One of them comes back here and starts the touch
 * input, whose touches become either a collider click or an empty-floor click until the scene
 * unloads.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>Owns the "Scene" record, loads the shop and turns taps on its floor into events.</summary>
public sealed class SceneProcessor : Processor
{
    public const string SCENE_SAVE_KEY = "Scene";
    public const string SCENE_PATH = "Scene/{0}/{0}";

    private const string _TAP_LAYER = "Interaction";

    public readonly SimpleInputMonitor input = new();

    protected override Type[] listenModuleEvents() =>
    [
        typeof(MEvent_SaveIsRead), typeof(MEvent_SaveInitCompleted), typeof(MEvent_GameSaveFlushImmediately),
        typeof(MEvent_SceneInitControl), typeof(MEvent_StartEnterGameScene), typeof(MEvent_SceneUnload), typeof(MEvent_ClockSetBack),
    ];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        switch (evt)
        {
            case MEvent_SaveIsRead: HandleSaveRead(); break;
            case MEvent_SaveInitCompleted: HandleSaveInited(); break;
            case MEvent_GameSaveFlushImmediately: HandleGameSaveFlush(); break;
            case MEvent_SceneInitControl: HandleSceneInitControl(); break;
            case MEvent_StartEnterGameScene: HandleEnterGameScene(); break;
            case MEvent_SceneUnload: HandleSceneUnload(); break;
            case MEvent_ClockSetBack: SceneData.Instance.BoundStamps(); break;
        }
    }

    protected override void OnUpdate() => input.Update();

    private static void HandleSaveRead() => SaveRecords.Restore<SceneSaveData>(SCENE_SAVE_KEY, RestoreShop, CreateShop);

    private static void RestoreShop(SceneSaveData record)
    {
        SceneData.Instance.saveData = record;
        SceneData.Instance.Init();
    }

    private static void CreateShop()
    {
        // Writes the new record at once instead of waiting for the next flush event.
        SceneData.Instance.InitNew();
        HandleGameSaveFlush();
    }

    private static void HandleGameSaveFlush()
    {
        // Flush runs before saveData is handed over, so whatever it puts into the record goes out
        // with this write.
        SceneData.Instance.Flush();
        SaveRecords.Write(SCENE_SAVE_KEY, SceneData.Instance.saveData);
    }

    private static void HandleSaveInited()
    {
        var player = PlayerData.Instance;
        if (string.IsNullOrEmpty(player.currentScene)) player.currentScene = GlobalData.DEFAULT_SCENE_NAME;
        // The name fills both places of the path: a scene called Shop loads from Scene/Shop/Shop.
        GameLoader.Instance.LoadScene(string.Format(SCENE_PATH, player.currentScene), HandleSceneLoaded);
    }

    private static void HandleSceneLoaded()
    {
        // The order matters. Camera2DProxy.Init reads shareCam, and SceneLoadCenter fills the
        // registries of SceneSettings, so both come before the events whose handlers may look up
        // stands, areas or the camera.
        GlobalData.shareCam = Camera.Main;
        Camera2DProxy.Instance.Init();
        new MEvent_SceneLoadCenter().Dispatch();
        new MEvent_SceneLoadBuilding().Dispatch();
        new MEvent_SceneLoadGuest().Dispatch();
        new MEvent_SceneInitControl().Dispatch();
        new MEvent_SceneCheckIdle().Dispatch();
        new MEvent_StartEnterGameScene().Dispatch();
        new MEvent_HUDCreate().Dispatch();
    }

    private static void HandleEnterGameScene() => SfxUtils.PlaySceneBgm();

    private static void HandleClickEvent(Vector2 pos)
    {
        if (Camera.Main is not { } camera) return;
        // Takes the first collider found in the tap layer; an empty result counts as a tap on bare
        // floor.
        if (Collider.At(camera.ScreenToWorld(pos), _TAP_LAYER) is not [var hit, ..])
        {
            CommonEventList.Instance.evtSceneClickEmpty.Dispatch();
            return;
        }
        // Both fields must be filled before Dispatch, as they have no usable default.
        var click = CommonEventList.Instance.evtSceneOnClick;
        (click.gameObject, click.collider) = (hit.Node, hit);
        click.Dispatch();
    }

    private void HandleSceneInitControl()
    {
        input.Start();
        input.OnTouch += HandleClickEvent;
    }

    private void HandleSceneUnload()
    {
        input.Stop();
        // Undoes HandleSceneInitControl. A subscription left behind would make each touch run
        // HandleClickEvent twice after the next load.
        input.OnTouch -= HandleClickEvent;
    }
}
