namespace LanternLane.Game.Framework;

/// <summary>Something that is stepped once a frame while it is on the <see cref="EnterFrame"/> list.</summary>
public interface IFrame
{
    void Update();
}

/// <summary>The global tick list.</summary>
public sealed class EnterFrame
{
    public static readonly EnterFrame instance = new();

    private static readonly List<IFrame> _list = [];
    private readonly List<IFrame> _frameListBuffer = [];

    public static void add(IFrame? frame)
    {
        if (frame != null && !_list.Contains(frame)) _list.Add(frame);
    }

    public static void remove(IFrame frame) => _list.Remove(frame);

    public static void removeAll()
    {
        _list.Clear();
        instance._frameListBuffer.Clear();
    }

    /// <summary>Steps a copy of the list: an entry added meanwhile waits a frame, a removed one is skipped.</summary>
    public void Update()
    {
        _frameListBuffer.Clear();
        _frameListBuffer.AddRange(_list);
        for (var i = 0; i < _frameListBuffer.Count; i++)
        {
            if (_list.Contains(_frameListBuffer[i])) _frameListBuffer[i].Update();
        }
    }
}
