/*
 * Routes each pointer override through Raise, which publishes the event in the static eventData,
 * calls the matching callback with this node and clears eventData again. Callbacks receive only
 * the node, so they read pointer details from eventData before they return.
 */
namespace LanternLane.Game.Framework;

/// <summary>Passes the pointer's events on its node to callbacks.</summary>
public sealed class EventTriggerComponent : Widget
{
    public CallBack.FunSceneObject? onClick, onDown, onEnter, onExit, onUp, onSelect, onUpdateSelect, onDrag;

    /// <summary>The event whose callback is running; null at all other times.</summary>
    public static PointerEvent? eventData { get; private set; }

    /// <summary>
    /// Depends on onDrag at the moment of asking, so assigning or clearing that callback changes
    /// the answer.
    /// </summary>
    protected override bool KeepsDrag => onDrag != null;

    protected override void OnPointerEnter(PointerEvent pointer) => Raise(onEnter, pointer);

    protected override void OnPointerExit(PointerEvent pointer) => Raise(onExit, pointer);

    protected override void OnPointerDown(PointerEvent pointer) => Raise(onDown, pointer);

    protected override void OnPointerUp(PointerEvent pointer) => Raise(onUp, pointer);

    protected override void OnClick(PointerEvent pointer) => Raise(onClick, pointer);

    protected override void OnDrag(PointerEvent pointer) => Raise(onDrag, pointer);

    protected override void OnSelect(PointerEvent pointer) => Raise(onSelect, pointer);

    protected override void OnUpdate()
    {
        // Selection has no pointer event of its own each frame, so one is built from the current
        // pointer position.
        if (Controls.Selected == this) Raise(onUpdateSelect, new PointerEvent(0, Controls.PointerPosition, Vector2.Zero));
    }

    private void Raise(CallBack.FunSceneObject? callback, PointerEvent pointer)
    {
        eventData = pointer;
        try
        {
            callback?.Invoke(Node);
        }
        finally
        {
            // Cleared even when the callback throws; the exception still reaches the caller.
            eventData = null;
        }
    }
}
