namespace LanternLane.Game.ShopFloor;

/// <summary>Starts timed buffs, and restores the saved ones.</summary>
public sealed class SceneBuffProcessor : Processor
{
    private const long _NO_BUFF = -1;

    protected override Type[] listenModuleEvents() => [typeof(MEvent_SaveInitCompleted), typeof(MEvent_BuffSendNew), typeof(MEvent_ClockSetBack)];

    protected override void receivedModuleEvent(ModuleEvent evt)
    {
        switch (evt)
        {
            case MEvent_SaveInitCompleted: HandleSaveInited(); break;
            case MEvent_ClockSetBack: WatchBuffs(); break;
            case MEvent_BuffSendNew request: HandleBuffSendNew(request); break;
        }
    }

    private static void HandleSaveInited()
    {
        WatchBuffs();
        new MEvent_SceneBuffInited().Dispatch();
    }

    /// <summary>
    /// Runs the saved buffs, each for the length it was given and from no later than now. Their start has been
    /// announced already. One saved without its start has no length left, and ends.
    /// </summary>
    private static void WatchBuffs()
    {
        RealTimeTaskManager.Instance.RemoveAll<BuffTask>();
        var saved = SceneData.Instance.buff;
        foreach (var (id, end) in saved.realBuffTimeMap.ToList())
        {
            if (end == _NO_BUFF) continue;
            var (start, bounded) = WallClock.Span(saved.realBuffStartMap.GetValueOrDefault(id, end), end, long.MaxValue);
            (saved.realBuffStartMap[id], saved.realBuffTimeMap[id]) = (start, bounded);
            var arguments = saved.realBuffArgumentMap.GetValueOrDefault(id, "");
            RealTimeTaskManager.Instance.Add(new BuffTask { buffId = id, arguments = arguments, startTime = start, endTime = bounded, createBySaveInit = true });
        }
    }

    private static void HandleBuffSendNew(MEvent_BuffSendNew request)
    {
        var running = RealTimeTaskManager.Instance.GetTask<BuffTask>();
        if (running.Exists(buff => buff.buffId == request.buffId && buff.HandleOverrided(request.arguments, request.duration))) return;

        var now = TimeUtil.GetCurrentSec2019();
        var task = new BuffTask { buffId = request.buffId, arguments = request.arguments, startTime = now, endTime = now + request.duration };
        BuffBridge.Instance.SetBuffToSave(task);
        RealTimeTaskManager.Instance.Add(task);
    }
}
