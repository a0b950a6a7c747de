namespace LanternLane.Engine.Input;

/// <summary>A component that answers the pointer within its node's rectangle, and on whatever takes it below the node.</summary>
public abstract class Widget : Component, IHitTarget
{
    /// <summary>True for a widget that is steered by dragging, so that a scroll view around it does not take the finger.</summary>
    protected internal virtual bool KeepsDrag => false;

    public virtual bool TakesPointer(Vector2 point) => Node.Contains(point);

    protected internal virtual void OnPointerEnter(PointerEvent pointer) { }

    protected internal virtual void OnPointerExit(PointerEvent pointer) { }

    protected internal virtual void OnSelect(PointerEvent pointer) { }

    protected internal virtual void OnPointerDown(PointerEvent pointer) { }

    protected internal virtual void OnDrag(PointerEvent pointer) { }

    /// <summary>Follows every press, wherever the finger lifts and whatever has covered the widget since.</summary>
    protected internal virtual void OnPointerUp(PointerEvent pointer) { }

    protected internal virtual void OnClick(PointerEvent pointer) { }
}

public interface IHitTarget
{
    bool TakesPointer(Vector2 point);
}

/// <param name="Position">In screen units; <see cref="Node.ToLocal"/> converts it.</param>
public readonly record struct PointerEvent(int FingerId, Vector2 Position, Vector2 Delta);
