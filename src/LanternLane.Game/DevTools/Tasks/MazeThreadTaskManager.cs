namespace LanternLane.Game.DevTools;

/// <summary>
/// Runs tasks in order on a worker thread, which exists only while there are tasks, and ends and reports them on the
/// main thread. Once a task has thrown, the runner stays failed.
/// </summary>
public sealed class MazeThreadTaskManager
{
    private const int PASS_INTERVAL_MS = 400;
    private const int STOP_WAIT_MS = 500;

    private readonly List<TaskBase> _taskList = [];

    /// <summary>Also the lock over both lists. Only the main thread changes the task list, so it reads that one freely.</summary>
    private readonly List<TaskBase> _completedBuffer = [];
    private Thread? _thread;
    private CancellationTokenSource? _stop;
    private volatile string _exceptionStr = "";
    private Action<string>? OnErrorCall;

    public static MazeThreadTaskManager Instance { get; } = new();

    /// <summary>The worker has failed.</summary>
    public bool unsupport => _exceptionStr.Length > 0;

    public void Add(TaskBase task)
    {
        lock (_completedBuffer)
        {
            if (!_taskList.Contains(task)) _taskList.Add(task);
        }
        CheckStartThread();
    }

    public void AddErrorCallback(Action<string> callback) => OnErrorCall += callback;

    public void CheckStartThread()
    {
        if (_thread != null || _taskList.Count == 0 || unsupport) return;
        var stop = (_stop = new CancellationTokenSource()).Token;
        _thread = new Thread(() => Run(stop)) { IsBackground = true, Name = "Task runner" };
        _thread.Start();
        Log.Info("new thread = " + _taskList.Count);
    }

    public void CheckStopThread()
    {
        if (_thread == null || _taskList.Count > 0) return;
        Stop();
        Log.Info("stop = " + _taskList.Count);
    }

    /// <summary>Ends the worker after its current piece of work, and interrupts a piece that takes too long.</summary>
    public void Stop(bool immediately = false)
    {
        if (_thread == null) return;
        _stop?.Cancel();
        if (!_thread.Join(STOP_WAIT_MS)) _thread.Interrupt();
        _thread = null;
    }

    public void Update()
    {
        if (unsupport) ReportFailure();
        else ReportCompleted();
    }

    private void ReportFailure()
    {
        if (_thread != null)
        {
            Stop();
            Log.Error("Thread error : " + _exceptionStr);
        }
        (var callbacks, OnErrorCall) = (OnErrorCall, null);
        callbacks?.Invoke(_exceptionStr);
        Log.Info("exception : " + _exceptionStr);
    }

    private void ReportCompleted()
    {
        List<TaskBase> completed;
        lock (_completedBuffer)
        {
            if (_completedBuffer.Count == 0) return;

            // A task handed over twice can be removed only once.
            completed = _completedBuffer.FindAll(_taskList.Remove);
            _completedBuffer.Clear();
        }
        foreach (var task in completed) task.Report(task.shareData);
        CheckStopThread();
    }

    private void Run(CancellationToken stop)
    {
        try
        {
            do RunPass(stop);
            while (!stop.WaitHandle.WaitOne(PASS_INTERVAL_MS));
        }
        catch (Exception error)
        {
            if (!stop.IsCancellationRequested) _exceptionStr = error.ToString();
        }
    }

    private void RunPass(CancellationToken stop)
    {
        TaskBase[] tasks;
        lock (_completedBuffer) tasks = [.. _taskList];
        foreach (var task in tasks)
        {
            while (!task.isCompleted)
            {
                if (stop.IsCancellationRequested) return;
                task.Update();
            }
            lock (_completedBuffer) _completedBuffer.Add(task);
        }
    }
}
