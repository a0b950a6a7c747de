namespace LanternLane.Game.DevTools;

/// <summary>The base of the jobs of the <see cref="FileReadManager"/>. By itself it reads nothing and never completes.</summary>
public class FileReadTask
{
    public Action<FileReadTask>? onCompleted;

    /// <summary>Reads one piece.</summary>
    public virtual void Read() { }

    public virtual void Finish() => onCompleted?.Invoke(this);

    public virtual bool IsCompleted() => false;
}
