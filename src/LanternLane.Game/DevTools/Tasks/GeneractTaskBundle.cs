namespace LanternLane.Game.DevTools;

/// <summary>A task that runs other tasks one after another, and reports each with the bundle's own shared data.</summary>
public class GeneractTaskBundle : TaskBase
{
    private readonly Queue<TaskBase> _taskQueue = [];

    public TaskBase? curTask { get; private set; }

    public void AddTask(TaskBase task) => _taskQueue.Enqueue(task);

    public override void Update()
    {
        if (curTask != null)
        {
            curTask.Update();
            if (!curTask.isCompleted) return;
            curTask.Report(shareData);
        }
        curTask = _taskQueue.TryDequeue(out var next) ? next : null;
        if (curTask != null) curTask.Start();
        else isCompleted = true;
    }
}
