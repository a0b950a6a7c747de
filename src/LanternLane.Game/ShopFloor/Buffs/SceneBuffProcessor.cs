namespace LanternLane.Game.ShopFloor;

/// <summary>Starts timed buffs, and restores the saved ones.</summary>
public sealed class SceneBuffProcessor : Processor
{
    private const long _NO_BUFF = -1;

    protected override Type[] listenModuleEvents() => [typeof(MEvent_SaveInitCompleted), typeof(MEvent_BuffSendNew)];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        switch (evt)
        {
            case MEvent_SaveInitCompleted: HandleSaveInited(); break;
            case MEvent_BuffSendNew request: HandleBuffSendNew(request); break;
        }
    }

    private static void HandleSaveInited()
    {
        var saved = SceneData.Instance.buff;
        foreach (var (id, end) in saved.realBuffTimeMap)
        {
            if (end == _NO_BUFF) continue;
            var arguments = saved.realBuffArgumentMap.GetValueOrDefault(id, "");
            RealTimeTaskManager.Instance.Add(new BuffTask { buffId = id, arguments = arguments, endTime = end, createBySaveInit = true });
        }
        new MEvent_SceneBuffInited().Dispatch();
    }

    private static void HandleBuffSendNew(MEvent_BuffSendNew request)
    {
        var running = RealTimeTaskManager.Instance.GetTask<BuffTask>();
        if (running.Exists(buff => buff.buffId == request.buffId && buff.HandleOverrided(request.arguments, request.duration))) return;

        var task = new BuffTask { buffId = request.buffId, arguments = request.arguments, endTime = TimeUtil.GetCurrentSec2019() + request.duration };
        BuffBridge.Instance.SetBuffToSave(task);
        RealTimeTaskManager.Instance.Add(task);
    }
}
