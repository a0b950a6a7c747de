namespace LanternLane.Game.Framework;

public delegate void ExecuteCompleted();

/// <summary>Spreads a queue of actions over frames, and destroys its node when it has reported their end.</summary>
public sealed class FrameExecuteBehaviour : Component
{
    public ExecuteCompleted? onCompleted;
    public int timesPerFrameDo = 1;

    private readonly Queue<Action> actionList = [];
    private bool _needStart;

    /// <summary>Actions done before the current frame.</summary>
    public int progress { get; private set; }

    public int totalCount { get; private set; }

    public void AddCaller(Action action)
    {
        actionList.Enqueue(action);
        totalCount++;
    }

    public void StartDo() => _needStart = true;

    protected override void OnStart()
    {
        Node.Name = "FrameExecuteBehaviour start";
        Node.Persistent = true;
    }

    protected override void OnUpdate()
    {
        if (!_needStart) return;
        progress = totalCount - actionList.Count;
        Node.Name = $"FrameExecuteBehaviour doing ({progress}/{totalCount})";
        for (var i = 0; i < timesPerFrameDo && actionList.TryDequeue(out var action); i++) action();
        if (actionList.Count > 0 || onCompleted is not { } completed) return;

        // Finished before the call, so that a callback that throws does not run again.
        onCompleted = null;
        Node.Destroy();
        completed();
    }
}
