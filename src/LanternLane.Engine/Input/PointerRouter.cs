/*
 * Walks the drawn nodes from the top down to find what lies under a point, and sends touches on to
 * widgets. A press creates a grip that ties the finger to one widget; later moves and the release
 * go to that grip's widget, whatever is under the finger by then. A scroll view may take the grip
 * over during a drag.
 */
namespace LanternLane.Engine.Input;

/// <summary>Finds the widget under a finger and keeps the finger with it until it lifts.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a finger may travel on a button before the list around it takes over.</summary>
    private const float DragThreshold = 14;

    /// <summary>
    /// Keyed by finger id. An entry lasts from the press until the finger lifts or is cancelled,
    /// even if its widget dies meanwhile.
    /// </summary>
    private readonly Dictionary<int, Grip> _grips = [];
    private readonly DrawList _drawList = new();
    private bool _enabled = true;

    public Widget? Selected { get; set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (value) return;
            // Loops over a copy, because each cancelled touch removes its grip. With no node under
            // it and the Cancelled phase, the widget gets its pointer-up but no click.
            foreach ((int finger, Grip grip) in _grips.ToArray()) Route(new Touch(finger, TouchPhase.Cancelled, grip.Last, false), null);
        }
    }

    public Node? HitTest(Vector2 point)
    {
        ReadOnlySpan<DrawItem> items = _drawList.Collect();
        for (int i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].OnScreen && HitBelow(items[i].Node, point) is { } hit) return hit;
        }
        return null;
    }

    /// <summary>Whether the UI took the turn.</summary>
    public bool Wheel(Vector2 point, float notches)
    {
        Node? hit = HitTest(point);
        // While widgets are disabled nothing scrolls, but the UI still takes the turn, so the
        // wheel does not act on the floor behind it.
        if (_enabled) hit?.GetInParents<ScrollView>()?.ScrollByWheel(notches);
        return hit is not null;
    }

    public void Route(Touch touch, Node? hit)
    {
        // Widget callbacks run inside this block, so one that throws is logged and the remaining
        // input is still handled.
        try
        {
            Widget? under = WidgetOf(hit);
            if (touch.Phase == TouchPhase.Began) Press(touch, under);
            else if (!_grips.TryGetValue(touch.FingerId, out Grip? grip)) return;
            else if (touch.Phase == TouchPhase.Moved) Move(touch, grip, under);
            else Release(touch, grip, under);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>The widget that answers for a node: its own or its nearest ancestor's.</summary>
    internal static Widget? WidgetOf(Node? node) =>
        node is null ? null : node.Get<Widget>() is { IsActive: true } widget ? widget : WidgetOf(node.Parent);

    private static bool IsLive(Widget widget) => widget.IsAlive && !widget.Node.IsDoomed;

    private static Node? HitBelow(Node node, Vector2 point)
    {
        // An active mask cuts off the whole branch for points outside its node.
        if (!node.IsActive || node.Roles.Mask is { IsActive: true } && !node.Contains(point)) return null;
        // Later children are tried first, and all of them before the node's own components, so the
        // search meets what lies in front first.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            Node child = node.Children[i];
            if (!DrawList.IsOwnItem(child) && HitBelow(child, point) is { } hit) return hit;
        }
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IHitTarget target and Component { IsActive: true } && target.TakesPointer(point) && !node.IsDoomed) return node;
        }
        return null;
    }

    private void Press(Touch touch, Widget? widget)
    {
        if (!_enabled || widget is null) return;
        var grip = new Grip(widget, touch.Position);
        // Stored before any callback runs, so a press whose callback throws still has its release
        // routed.
        _grips[touch.FingerId] = grip;
        PointerEvent pointer = grip.MoveTo(touch);
        widget.OnPointerEnter(pointer);
        if (Selected != widget)
        {
            Selected = widget;
            widget.OnSelect(pointer);
        }
        widget.OnPointerDown(pointer);
    }

    private static void Move(Touch touch, Grip grip, Widget? under)
    {
        PointerEvent pointer = grip.MoveTo(touch);
        if (!IsLive(grip.Widget)) return;
        // The distance is measured straight from the press, not along the way travelled: 15 units
        // off hands the finger to the list, exactly 14 does not.
        if (!grip.Widget.KeepsDrag && Vector2.Distance(touch.Position, grip.Start) > DragThreshold
            && grip.Widget.Node.GetInParents<ScrollView>() is { IsActive: true } list)
        {
            // The first widget is let go before the list is pressed, and the grip loses its right
            // to click, so a scroll does not end in one.
            grip.Widget.OnPointerUp(pointer);
            (grip.Widget, grip.MayClick) = (list, false);
            list.OnPointerDown(pointer);
        }
        if (grip.Inside != (under == grip.Widget))
        {
            grip.Inside = !grip.Inside;
            if (grip.Inside) grip.Widget.OnPointerEnter(pointer);
            else grip.Widget.OnPointerExit(pointer);
        }
        grip.Widget.OnDrag(pointer);
    }

    private void Release(Touch touch, Grip grip, Widget? under)
    {
        // Removed before the callbacks, so the finger is free even if one of them throws or the
        // widget is gone.
        _grips.Remove(touch.FingerId);
        PointerEvent pointer = grip.MoveTo(touch);
        Widget widget = grip.Widget;
        if (!IsLive(widget)) return;
        widget.OnPointerUp(pointer);
        // A click needs a true lift, no handover to a list, and the same widget under the finger
        // as the one gripped.
        if (touch.Phase == TouchPhase.Ended && grip.MayClick && under == widget) widget.OnClick(pointer);
        if (grip.Inside) widget.OnPointerExit(pointer);
    }

    private sealed class Grip(Widget widget, Vector2 start)
    {
        public Widget Widget { get; set; } = widget;

        public Vector2 Start { get; } = start;

        public Vector2 Last { get; private set; } = start;

        public bool Inside { get; set; } = true;

        public bool MayClick { get; set; } = true;

        /// <summary>
        /// Call it once per touch event: the delta is taken from the previous position, which is
        /// then overwritten. For a press the two are equal, so the delta is zero.
        /// </summary>
        public PointerEvent MoveTo(Touch touch)
        {
            var pointer = new PointerEvent(touch.FingerId, touch.Position, touch.Position - Last);
            Last = touch.Position;
            return pointer;
        }
    }
}
