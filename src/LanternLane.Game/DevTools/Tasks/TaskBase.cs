namespace LanternLane.Game.DevTools;

/// <summary>What the tasks of one chain share.</summary>
public class BaseShareData
{
    public int seed;
}

/// <summary>A job done in small pieces. No runner calls <see cref="Start"/>: whoever adds a task starts it.</summary>
public class TaskBase
{
    public Action<BaseShareData?>? OnCompleted;
    public BaseShareData? shareData;

    public bool isRunning { get; protected set; }

    public bool isCompleted { get; protected set; }

    public virtual void Start() => isRunning = true;

    /// <summary>Does one piece of the work, and sets <see cref="isCompleted"/> after the last.</summary>
    public virtual void Update() { }

    public virtual void End() => isRunning = false;

    /// <summary>Ends the task and tells its owner. What either throws is logged, so that the runner goes on.</summary>
    internal void Report(BaseShareData? data) => Log.Guard(() =>
    {
        End();
        OnCompleted?.Invoke(data);
    });
}
