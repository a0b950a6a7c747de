/*
 * Queues asset loads so that requests for the same path and type share one task. Each frame
 * OnUpdate fills _reqBuffer from the front of _reqList, starts what has not started, lets Deliver
 * run callbacks within the time budget, and then drops finished tasks from both lists. A task
 * stays in both lists until its load is done and its last callback has run.
 */
namespace LanternLane.Game.Shell;

/// <summary>The queue of asynchronous loads: three in flight, and about 5 ms of callbacks a frame.</summary>
public sealed class ResourcesLoader : ComponentSingleton<ResourcesLoader>
{
    private const int MAX_BUFFER_COUNT = 3;
    private const double LOAD_FRAME_TIME = 0.005;

    /// <summary>Runs when the last queued load has been answered.</summary>
    public Action? onTaskClear;

    private readonly List<ResourceLoadTask> _reqList = [];

    /// <summary>The tasks in flight: always the head of the queue.</summary>
    private readonly List<ResourceLoadTask> _reqBuffer = [];

    public int taskCount => _reqList.Count;

    public void AddTask(string path, AssetCallback callback) => AddTaskSetType(path, callback, null);

    public void AddTaskSetType(string path, AssetCallback callback, Type? type)
    {
        // A task whose load is done but not yet retired is found as well, so a late caller joins
        // it instead of queueing a second load.
        if (Find(path, type) is not { } task) _reqList.Add(task = new ResourceLoadTask(path, type));
        task.AddCallback(callback);
    }

    /// <summary>A task in flight stays, and finishes in silence.</summary>
    public void CancelCallback(string path, Type? type, AssetCallback callback)
    {
        if (Find(path, type) is not { } task) return;
        task.RemoveCallback(callback);
        if (task.IsCallbackEmpty() && !_reqBuffer.Contains(task)) _reqList.Remove(task);
    }

    public bool HasStartWithLoadingPath(string subStr, string ignoreStr) =>
        _reqList.Exists(task => task.path.StartsWith(subStr, StringComparison.Ordinal) && !task.path.Contains(ignoreStr));

    protected override void OnUpdate()
    {
        if (_reqList.Count == 0) return;
        while (_reqBuffer.Count < Math.Min(MAX_BUFFER_COUNT, _reqList.Count)) _reqBuffer.Add(_reqList[_reqBuffer.Count]);
        // A task can sit in the buffer for many frames; ??= starts its load only on the first of
        // them.
        foreach (var task in _reqBuffer) task.req ??= Content.LoadAsync(task.path, task.type);
        Deliver();
        // FindAll returns a new list, which lets the loop body remove from _reqBuffer.
        foreach (var task in _reqBuffer.FindAll(task => task.GetIsCompleted()))
        {
            _reqBuffer.Remove(task);
            _reqList.Remove(task);
        }
        if (_reqList.Count == 0) onTaskClear?.Invoke();
    }

    private void Deliver()
    {
        var deadline = Clock.Live + LOAD_FRAME_TIME;
        // Callbacks may add or cancel tasks during this loop, since those calls change _reqList
        // and leave _reqBuffer alone.
        foreach (var task in _reqBuffer)
        {
            while (task.req!.IsDone && !task.IsCallbackEmpty())
            {
                task.DoCallback();
                // The clock is read after a callback, so one ready callback runs each frame even
                // if it alone overruns the budget.
                if (Clock.Live >= deadline) return;
            }
        }
    }

    private ResourceLoadTask? Find(string path, Type? type) => _reqList.Find(task => task.path == path && task.type == type);
}
