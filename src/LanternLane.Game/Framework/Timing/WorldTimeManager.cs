/*
 * Steps the registered entries on each update, passing over those whose keepPlaying is false while
 * isPlaying is false. The list is static, and isPlaying starts out false, so ordinary entries wait
 * until something sets it.
 */
namespace LanternLane.Game.Framework;

public interface ITimeFrame
{
    void Update();

    /// <summary>Whether the entry is stepped even while the world stands still.</summary>
    bool keepPlaying();
}

/// <summary>A tick list that can be paused.</summary>
public sealed class WorldTimeManager : ComponentSingleton<WorldTimeManager>
{
    private static readonly List<ITimeFrame> _list = [];

    public Action<bool>? onTimeStatusChange;

    public bool isPlaying
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            onTimeStatusChange?.Invoke(value);
        }
    }

    public void Add(ITimeFrame? frame)
    {
        if (frame != null && !_list.Contains(frame)) _list.Add(frame);
    }

    public void Remove(ITimeFrame frame) => _list.Remove(frame);

    public void removeAll() => _list.Clear();

    protected override void OnUpdate()
    {
        // Looping over a copy lets an entry add or remove others meanwhile; one removed during the
        // loop still gets this frame's step.
        foreach (var frame in _list.ToArray())
        {
            if (isPlaying || frame.keepPlaying()) frame.Update();
        }
    }
}
