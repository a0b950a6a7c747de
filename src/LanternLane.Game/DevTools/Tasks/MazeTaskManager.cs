namespace LanternLane.Game.DevTools;

/// <summary>Runs tasks in order on the main thread, for a few milliseconds a frame.</summary>
public sealed class MazeTaskManager
{
    private const long _FRAME_BUDGET_MS = 7;

    private readonly List<TaskBase> _taskList = [];
    private readonly List<TaskBase> _completedBuffer = [];
    private BudgetWatch _watch;

    public static MazeTaskManager Instance { get; } = new();

    public void Add(TaskBase task)
    {
        if (!_taskList.Contains(task)) _taskList.Add(task);
    }

    /// <summary>Drops the matching tasks without ending or reporting them.</summary>
    public void CancelTask(Predicate<TaskBase> match) => _taskList.RemoveAll(match);

    public void Update()
    {
        if (_taskList.Count == 0) return;
        _watch = BudgetWatch.StartNew();
        for (var i = 0; i < _taskList.Count && _taskList[i] is var task && RunToEnd(task); i++) _completedBuffer.Add(task);
        foreach (var task in _completedBuffer)
        {
            if (_taskList.Remove(task)) task.Report(task.shareData);
        }
        _completedBuffer.Clear();
    }

    // The budget is checked before each piece, so a frame may overrun it by one.
    private bool RunToEnd(TaskBase task)
    {
        while (!task.isCompleted && _watch.ElapsedMilliseconds <= _FRAME_BUDGET_MS) task.Update();
        return task.isCompleted;
    }
}
