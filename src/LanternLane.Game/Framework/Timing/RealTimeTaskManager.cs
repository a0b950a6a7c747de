namespace LanternLane.Game.Framework;

/// <summary>Ends the wall-clock tasks whose time has come, looking twice a second. It saves nothing itself.</summary>
public sealed class RealTimeTaskManager : ComponentSingleton<RealTimeTaskManager>
{
    private const float _UPDATE_INTERVAL = 0.5f;

    private readonly List<BaseRealTimeTask> _taskList = [];
    private float _lastTime = -1;

    public void Add(BaseRealTimeTask task)
    {
        _taskList.Add(task);
        task.StartNotify();
    }

    /// <summary>The task is not notified.</summary>
    public void Remove(BaseRealTimeTask task) => _taskList.Remove(task);

    /// <summary>Drops every task of that kind, unnotified, so that its owner can add them afresh.</summary>
    public void RemoveAll<T>() where T : BaseRealTimeTask => _taskList.RemoveAll(task => task is T);

    public bool HasTask(BaseRealTimeTask task) => _taskList.Contains(task);

    public List<T> GetTask<T>() where T : BaseRealTimeTask => [.. _taskList.OfType<T>()];

    protected override void OnUpdate()
    {
        var now = TimeUtil.shareRealTimeSincePlay;
        if (_lastTime >= 0 && now - _lastTime <= _UPDATE_INTERVAL) return;
        _lastTime = now;

        var due = _taskList.FindAll(IsDue);
        _taskList.RemoveAll(IsDue);
        foreach (var task in due) Log.Guard(task.EndNotify);
    }

    private static bool IsDue(BaseRealTimeTask task) => task.endTime <= TimeUtil.share2019TimeSec;
}
