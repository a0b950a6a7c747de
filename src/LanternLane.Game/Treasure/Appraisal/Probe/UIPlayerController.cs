namespace LanternLane.Game.Treasure;

/// <summary>A touch pad: tells whether it is held, and where, as seen from its centre.</summary>
public sealed class UIPlayerController : Component
{
    /// <summary>Gets the angle and the distance at every press and drag.</summary>
    public Action<float, float>? onTouch;
    public Action? onEndTouch;

    public EventTriggerComponent? eventComponent { get; private set; }

    /// <summary>The last point touched. Like the angle and the distance, it stays when the finger lifts.</summary>
    public Vector2 pointRelative { get; private set; }

    /// <summary>Degrees from the right, positive above the centre.</summary>
    public float moveAngle { get; private set; }

    public float moveDistance { get; private set; }

    public bool isDown { get; private set; }

    public void CallEndTouch()
    {
        isDown = false;
        onEndTouch?.Invoke();
    }

    protected override void OnStart()
    {
        eventComponent = ZarnLibUITools.GetComponent<EventTriggerComponent>(Node);
        eventComponent.onDown = eventComponent.onDrag = onTouchPanel;
        eventComponent.onUp = onEndTouchPanel;
    }

    private void onTouchPanel(Node pad)
    {
        if (EventTriggerComponent.eventData is not { } pointer) return;
        isDown = true;
        pointRelative = pad.ToLocal(pointer.Position);
        var unsigned = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(pointRelative.Y), pointRelative.X));
        moveAngle = pointRelative.Y > 0 ? unsigned : -unsigned;
        moveDistance = pointRelative.Length();
        onTouch?.Invoke(moveAngle, moveDistance);
    }

    private void onEndTouchPanel(Node pad) => CallEndTouch();
}
