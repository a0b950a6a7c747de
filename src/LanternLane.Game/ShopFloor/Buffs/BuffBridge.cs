/*
 * Writes a buff's end, start and arguments to the save under its id, and announces its start and
 * end on the bus. SceneBuffProcessor saves a new buff before its task is added; BuffTask calls the
 * notifications.
 */
namespace LanternLane.Game.ShopFloor;

/// <summary>Connects running buffs to the scene record and the event bus.</summary>
public sealed class BuffBridge
{
    public static BuffBridge Instance { get; } = new();

    private static BuffAbstractData Saved => SceneData.Instance.buff;

    public void SetBuffToSave(BuffTask task)
    {
        // The three maps are written together because restoring reads all of them, and a missing
        // start leaves the buff no length.
        Saved.realBuffTimeMap[task.buffId] = task.endTime;
        Saved.realBuffStartMap[task.buffId] = task.startTime;
        Saved.realBuffArgumentMap[task.buffId] = task.arguments;
    }

    public void RemoveBuff(BuffTask task)
    {
        Saved.realBuffTimeMap.Remove(task.buffId);
        Saved.realBuffStartMap.Remove(task.buffId);
        Saved.realBuffArgumentMap.Remove(task.buffId);
    }

    public void NotifyStart(BuffTask task)
    {
        var start = CommonEventList.Instance.evtBuffStart;
        (start.buffId, start.arguments) = (task.buffId, task.arguments);
        start.Dispatch();
    }

    public void NotifyEnd(BuffTask task)
    {
        // Removed first, so that listeners to the end no longer find it saved.
        RemoveBuff(task);
        var end = CommonEventList.Instance.evtBuffEnd;
        (end.buffId, end.arguments) = (task.buffId, task.arguments);
        end.Dispatch();
    }
}
