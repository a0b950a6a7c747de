/*
 * Queues host events and, once per RunFrame, turns them into touches, wheel turns and key flags. A
 * frame first clears its flags and ages the old touches, then applies events in order until one
 * has to wait. Each accepted touch is also hit-tested and passed to the router, so widgets react
 * while the frame is being built.
 */
using System.Runtime.InteropServices;

namespace LanternLane.Engine.Input;

/// <summary>Turns the host's events into frames of input. A second press of one finger or key waits for the next frame, so none is lost.</summary>
internal sealed class InputState
{
    private readonly Queue<HostEvent> _queue = [];
    private readonly List<Touch> _touches = [];

    public PointerRouter Router { get; } = new();

    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    public Vector2 PointerPosition { get; private set; }

    public float FloorWheel { get; private set; }

    public Vector2 WheelPosition { get; private set; }

    public bool BackPressed { get; private set; }

    public bool ConsoleKeyPressed { get; private set; }

    public void Enqueue(HostEvent hostEvent) => _queue.Enqueue(hostEvent);

    /// <summary>
    /// Drops what is still queued and asks for a cancel per listed touch, to be applied by the next
    /// RunFrame. Surplus cancels, for a finger listed twice or already lifted, are ignored by
    /// ApplyTouch.
    /// </summary>
    public void CancelFingers()
    {
        _queue.Clear();
        foreach (Touch touch in _touches) Enqueue(new HostEvent(HostEventKind.FingerCancel, touch.Position, touch.FingerId));
    }

    public void RunFrame()
    {
        (FloorWheel, BackPressed, ConsoleKeyPressed) = (0, false, false);
        // Aging comes before the queue is read: it removes ended touches, which is what lets a
        // waiting press through. The first event that must wait also holds back those behind it,
        // so their order is kept.
        AgeTouches();
        while (_queue.TryPeek(out HostEvent next) && !MustWait(next)) Apply(_queue.Dequeue());
    }

    private static bool IsOver(Touch touch) => touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled;

    private void AgeTouches()
    {
        for (int i = 0; i < _touches.Count; i++)
        {
            // Drops finished touches and the older entry of a finger listed twice. Stepping the
            // index back makes the loop look at the entry that moved into the gap.
            if (IsOver(_touches[i]) || LastOf(_touches[i].FingerId) != i) _touches.RemoveAt(i--);
            else _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary };
        }
    }

    /// <summary>
    /// The last entry of a finger tells its present state; -1 means that it has none.
    /// </summary>
    private int LastOf(int finger)
    {
        int index = _touches.Count - 1;
        while (index >= 0 && _touches[index].FingerId != finger) index--;
        return index;
    }

    private bool MustWait(HostEvent next) => next.Kind switch
    {
        HostEventKind.FingerDown => LastOf(next.Finger) is >= 0 and var index && IsOver(_touches[index]),
        HostEventKind.BackKey => BackPressed,
        HostEventKind.ConsoleKey => ConsoleKeyPressed,
        _ => false,
    };

    private void Apply(HostEvent input)
    {
        switch (input.Kind)
        {
            case HostEventKind.FingerDown: ApplyTouch(input, TouchPhase.Began); break;
            case HostEventKind.FingerMove: ApplyTouch(input, TouchPhase.Moved); break;
            case HostEventKind.FingerUp: ApplyTouch(input, TouchPhase.Ended); break;
            case HostEventKind.FingerCancel: ApplyTouch(input, TouchPhase.Cancelled); break;
            case HostEventKind.BackKey: BackPressed = true; break;
            case HostEventKind.ConsoleKey: ConsoleKeyPressed = true; break;
            case HostEventKind.Wheel:
                WheelPosition = input.Position;
                if (!Router.Wheel(input.Position, input.Notches)) FloorWheel += input.Notches;
                break;
        }
    }

    private void ApplyTouch(HostEvent input, TouchPhase phase)
    {
        PointerPosition = input.Position;
        int index = LastOf(input.Finger);
        bool held = index >= 0 && !IsOver(_touches[index]);
        // Ignores a second press of a held finger, and a move or lift of one that is not held. The
        // pointer position is already updated by then, so a mouse moving with no button down still
        // counts.
        if (held == (phase == TouchPhase.Began)) return;

        Node? hit = Router.HitTest(input.Position);
        var touch = new Touch(input.Finger, phase, input.Position, hit is not null);
        // A touch that began this frame keeps its entry and the next phase is added after it;
        // later ones overwrite that second entry. Down, move and up in one frame leave Began and
        // Ended.
        if (held && _touches[index].Phase != TouchPhase.Began) _touches[index] = touch;
        else _touches.Add(touch);
        Router.Route(touch, hit);
    }
}
