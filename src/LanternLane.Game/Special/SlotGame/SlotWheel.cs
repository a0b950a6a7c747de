namespace LanternLane.Game.Special;

/// <summary>One reel: two identical strips that take turns on top, so that it looks endless. The pay line is at y = 0.</summary>
public sealed class SlotWheel : Component
{
    private const int NO_TARGET = -1;
    private const float SNAP_SECONDS = 0.37f;

    /// <summary>A run is counted in frames; this turns its duration into them.</summary>
    public int frameRate = 60;

    /// <summary>How far the reel overshoots before it springs back.</summary>
    public float springDistance = 30;

    /// <summary>The symbols of the strip, top to bottom.</summary>
    public List<int> idOrderList = [];
    public Template templateWheel = null!;
    public float wheelItemInterval = 100;
    public Node transRootTop = null!;
    public Node transRootBottom = null!;
    public SlotWheelDictionary spMap = [];
    public SlotPropDictionary propMap = [];
    public readonly List<SlotGameItem> slotList = [];
    public Action? onStopRunning;

    private bool _isInited;
    private int _nextTargetID = NO_TARGET;
    private int _currentResultIndex = -1;
    private Vector2 _curSpeedVec;
    private int _deltaFrame;

    public bool isRunning { get; private set; }

    private float StripLength => wheelItemInterval * idOrderList.Count;

    public int GetSlotPropKey() => SlotRules.Draw(propMap, Chance.Value);

    public void StartRunning(int targetId, int turns, float duration)
    {
        CheckInitWheelItems();
        var target = idOrderList.IndexOf(targetId);
        if (target < 0) return;

        // Every run is measured from the same symbol. At full speed the jump back to it cannot be seen.
        SyncSetID(idOrderList[_currentResultIndex], skipTween: true);
        var cells = (_currentResultIndex - target + idOrderList.Count) % idOrderList.Count;

        // The margin keeps 1.8 s from becoming 109 frames by a rounding error.
        _deltaFrame = Math.Max(1, (int)MathF.Ceiling(frameRate * duration - 0.001f));
        _curSpeedVec = new Vector2(0, (wheelItemInterval * cells + StripLength * turns + springDistance) / _deltaFrame);
        _nextTargetID = targetId;
        isRunning = true;
    }

    public void StopRunning()
    {
        isRunning = false;
        if (_nextTargetID != NO_TARGET) SyncSetID(_nextTargetID, skipTween: true);
    }

    /// <summary>Puts a symbol on the pay line.</summary>
    public void SyncSetID(int id, bool skipTween)
    {
        var y = wheelItemInterval * ((idOrderList.IndexOf(id) + idOrderList.Count / 2) % idOrderList.Count);
        _nextTargetID = NO_TARGET;
        Tween.KillAll(Node);
        if (skipTween)
        {
            PlaceStrips(y);
            return;
        }

        // Positions a whole strip apart look the same, so the spring starts from the nearest of them.
        var from = y + MathF.IEEERemainder(transRootTop.Position.Y - y, StripLength);
        Tween.Value(Node, () => from, y, SNAP_SECONDS, PlaceStrips).WithEase(Ease.OutExpo);
    }

    protected override void OnStart() => CheckInitWheelItems();

    protected override void OnUpdate()
    {
        UpdateRunning();
        UpdateCheckSwitch();
    }

    private void CheckInitWheelItems()
    {
        if (_isInited) return;
        _isInited = true;
        foreach (var (index, id) in idOrderList.Index())
        {
            foreach (var strip in (Node[])[transRootTop, transRootBottom])
            {
                var cell = templateWheel.Instantiate<SlotGameItem>(strip);
                cell.Node.Position = new Vector2(0, StripLength / 2 - wheelItemInterval * index);
                cell.SetData(id, spMap.GetValueOrDefault(id));
                slotList.Add(cell);
            }
        }
        PlaceStrips(0);
        _currentResultIndex = idOrderList.Count / 2;
    }

    private void UpdateRunning()
    {
        if (!isRunning) return;
        PlaceStrips(transRootTop.Position.Y - _curSpeedVec.Y);
        if (--_deltaFrame > 0) return;
        onStopRunning?.Invoke();
        SyncSetID(_nextTargetID, skipTween: false);
        isRunning = false;
    }

    private void UpdateCheckSwitch()
    {
        while (transRootTop.Position.Y <= 0 && StripLength > 0)
        {
            transRootBottom.Position = transRootTop.Position + new Vector2(0, StripLength);
            (transRootTop, transRootBottom) = (transRootBottom, transRootTop);
        }
    }

    private void PlaceStrips(float topY) => (transRootTop.Position, transRootBottom.Position) = (new Vector2(0, topY), new Vector2(0, topY - StripLength));
}
