/*
 * Pans, zooms and glides a camera node. Each update first turns touches and the wheel into moves
 * of PanTarget and changes of the camera's HalfHeight, then glides the node toward the average of
 * its targets. PanTarget is one of them from creation on, and a drag moves it together with the
 * node, so no glide lags behind the finger. Drags, zooms and the glide's goal pass through
 * Confine, which reads the current room or Bounds.
 */
namespace LanternLane.Engine.Scene;

/// <summary>Moves the camera on its node: dragging pans, the wheel and a pinch zoom, and it glides after its targets within bounds.</summary>
public sealed class CameraRig : Component
{
    private const float ZoomPerNotch = 0.88f;

    private readonly List<Node> _targets = [];
    private readonly List<(int Finger, Vector2 Position)> _fingers = [];
    private Camera _camera = null!;
    /// <summary>
    /// Smoothed drag speed in world units per second, reset by each new finger.
    /// </summary>
    private Vector2 _flick;

    /// <summary>The world rectangle that the view never leaves; an empty one sets no limit.</summary>
    public Rect Bounds { get; set; }

    public float MinHalfHeight { get; set; } = 6;

    public float MaxHalfHeight { get; set; } = 20;

    /// <summary>Seconds in which a glide covers most of its way.</summary>
    public float GlideTime { get; set; } = 0.18f;

    /// <summary>Nodes whose rectangles replace <see cref="Bounds"/> while the camera is in them.</summary>
    public Node[] Rooms { get; set; } = [];

    public Node? CurrentRoom { get; private set; }

    /// <summary>The point that dragging moves; the camera follows it while it is among the targets.</summary>
    public Node PanTarget { get; private set; } = null!;

    public void AddTarget(Node target)
    {
        if (!_targets.Contains(target)) _targets.Add(target);
    }

    public void RemoveTarget(Node target) => _targets.Remove(target);

    /// <summary>
    /// Drops PanTarget too, after which dragging does nothing until it is added again.
    /// </summary>
    public void ClearTargets() => _targets.Clear();

    public void CenterPanTarget() => PanTarget.WorldPosition = Node.WorldPosition;

    /// <summary>
    /// Leaves the targets where they are, so the next update glides back toward them.
    /// </summary>
    public void MoveAtOnce(Vector2 position) => Node.WorldPosition = position;

    public void LeaveRoom() => CurrentRoom = null;

    /// <summary>Enters the room around a point, if there is one; the camera then glides inside it.</summary>
    public void EnterRoomAt(Vector2 point) => CurrentRoom = Array.Find(Rooms, room => room.Contains(point));

    protected override void OnCreate()
    {
        _camera = Node.GetOrAdd<Camera>();
        // A sibling, not a child, because a child would be carried along by the camera that
        // follows it.
        PanTarget = new Node("PanTarget", Node.Parent);
        CenterPanTarget();
        AddTarget(PanTarget);
    }

    /// <summary>
    /// As a sibling it lies outside this node's subtree and would outlive it.
    /// </summary>
    protected override void OnDestroy() => PanTarget.Destroy();

    protected override void OnUpdate()
    {
        ReadFingers();
        // One notch of +1 takes a half height of 10 to 8.8; -1 takes it to about 11.4.
        if (Controls.FloorWheel != 0) ZoomAround(Controls.WheelPosition, MathF.Pow(ZoomPerNotch, Controls.FloorWheel));
        PanTarget.WorldPosition = Confine(PanTarget.WorldPosition);

        _targets.RemoveAll(static target => !target.IsAlive);
        if (_targets.Count == 0) return;
        Vector2 goal = Vector2.Zero;
        foreach (Node target in _targets) goal += target.WorldPosition / _targets.Count;
        goal = Confine(goal);
        bool arrived = Vector2.Distance(goal, Node.WorldPosition) < 0.002f;
        // The share of the way left depends on elapsed time, not frame count: after one GlideTime
        // about 37% remains.
        Node.WorldPosition = arrived ? goal : Vector2.Lerp(goal, Node.WorldPosition, MathF.Exp(-Clock.Delta / GlideTime));
    }

    private void ReadFingers()
    {
        Vector2 moved = Vector2.Zero;
        foreach (Touch touch in Controls.Touches)
        {
            // Ends at -1 for an unknown finger, such as one that began over the UI; its later
            // moves are ignored.
            int index = _fingers.Count - 1;
            while (index >= 0 && _fingers[index].Finger != touch.FingerId) index--;
            if (touch.Phase == TouchPhase.Began && !touch.OverUI)
            {
                _fingers.Add((touch.FingerId, touch.Position));
                _flick = Vector2.Zero;
                CenterPanTarget();
            }
            else if (index >= 0)
            {
                moved += Drag(index, touch.Position);
                if (touch.Phase is not (TouchPhase.Ended or TouchPhase.Cancelled)) continue;
                _fingers.RemoveAt(index);
                // At 10 units per second and a GlideTime of 0.18 the target lands 1.8 units ahead,
                // so the glide starts at about the finger's speed.
                PanTarget.WorldPosition += _flick * GlideTime;
            }
        }
        if (_fingers.Count > 0 && Clock.Delta > 0) _flick = Vector2.Lerp(_flick, moved / Clock.Delta, 0.3f);
    }

    private Vector2 Drag(int index, Vector2 position)
    {
        Vector2 before = _fingers[index].Position;
        if (position == before) return Vector2.Zero;
        _fingers[index] = (_fingers[index].Finger, position);
        if (_fingers.Count != 2)
        {
            Vector2 step = (before - position) / _camera.Zoom;
            Shift(step);
            return step;
        }
        Vector2 other = _fingers[1 - index].Position;
        // Fingers moving from 100 to 200 apart give 0.5, halving the view's height; the floor of 1
        // prevents division by zero.
        ZoomAround(other, Math.Max(Vector2.Distance(before, other), 1) / Math.Max(Vector2.Distance(position, other), 1));
        return Vector2.Zero;
    }

    private void ZoomAround(Vector2 screenPoint, float factor)
    {
        Vector2 before = _camera.ScreenToWorld(screenPoint);
        _camera.HalfHeight = Math.Clamp(_camera.HalfHeight * factor, MinHalfHeight, MaxHalfHeight);
        // Moves the camera so that the world point under screenPoint stays there, as far as
        // Confine allows.
        Shift(before - _camera.ScreenToWorld(screenPoint));
    }

    private void Shift(Vector2 step)
    {
        // While PanTarget is no target, the camera belongs to the others: drags are ignored and
        // zooming keeps the centre.
        if (_targets.Contains(PanTarget)) PanTarget.WorldPosition = Node.WorldPosition = Confine(Node.WorldPosition + step);
    }

    private Vector2 Confine(Vector2 position)
    {
        Rect limit = CurrentRoom?.WorldRect ?? Bounds;
        if (limit.Size == Vector2.Zero) return position;
        // A limit 30 wide and a view 20 wide leave 5 either way; a view wider than the limit
        // leaves 0, which centres it.
        Vector2 slack = Vector2.Max(Vector2.Zero, (limit.Size - _camera.View.Size) / 2);
        return Vector2.Clamp(position, limit.Center - slack, limit.Center + slack);
    }
}
