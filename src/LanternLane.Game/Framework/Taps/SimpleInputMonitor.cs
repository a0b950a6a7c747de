namespace LanternLane.Game.Framework;

/// <summary>Finds the taps on the shop floor: touches that begin and end outside the UI and hardly travel, however long they last.</summary>
public sealed class SimpleInputMonitor
{
    /// <summary>The longest travel of a tap, as a fraction of the screen.</summary>
    public const float CLICK_INTERVAL = 0.05f;

    /// <summary>Report at most one tap a frame.</summary>
    public bool isSingleTouch = true;

    /// <summary>Where each finger that may still become a tap went down.</summary>
    private readonly Dictionary<int, Vector2> _touchIdMap = [];
    private readonly HashSet<int> _tmpHashBuffer = [];
    private readonly List<Vector2> _touchNotifyBuffer = [];
    private bool _isRunning;

    /// <summary>A tap, with the screen position at which it ended.</summary>
    public event Action<Vector2>? OnTouch;

    public static bool IsTouchUIByTouch(Touch touch) => touch.OverUI;

    public void Start() => _isRunning = true;

    public void Stop()
    {
        _isRunning = false;
        _touchIdMap.Clear();
    }

    public void Update()
    {
        if (!_isRunning) return;
        _touchNotifyBuffer.Clear();
        _tmpHashBuffer.Clear();
        foreach (var touch in Controls.Touches) Apply(touch);
        foreach (var finger in _touchIdMap.Keys)
        {
            if (!_tmpHashBuffer.Contains(finger)) _touchIdMap.Remove(finger);
        }
        foreach (var position in _touchNotifyBuffer)
        {
            OnTouch?.Invoke(position);
            if (isSingleTouch) break;
        }
    }

    private void Apply(Touch touch)
    {
        _tmpHashBuffer.Add(touch.FingerId);
        if (touch.Phase == TouchPhase.Began)
        {
            // The mouse is the same finger every time, so what is left of its last press must not count for this one.
            if (IsTouchUIByTouch(touch)) _touchIdMap.Remove(touch.FingerId);
            else _touchIdMap[touch.FingerId] = touch.Position;
            return;
        }
        if (!_touchIdMap.TryGetValue(touch.FingerId, out var start)) return;
        var isNear = ((touch.Position - start) / Screen.Size).Length() <= CLICK_INTERVAL;
        if (touch.Phase == TouchPhase.Ended && isNear && !IsTouchUIByTouch(touch)) _touchNotifyBuffer.Add(touch.Position);
        if (touch.Phase == TouchPhase.Ended || !isNear) _touchIdMap.Remove(touch.FingerId);
    }
}
