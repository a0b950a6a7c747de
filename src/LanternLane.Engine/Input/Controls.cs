namespace LanternLane.Engine.Input;

/// <summary>This frame's fingers, wheel and keys. Positions are screen units from the lower left.</summary>
public static class Controls
{
    /// <summary>Every held finger; one that came and went within the frame is listed twice, began and then ended.</summary>
    public static ReadOnlySpan<Touch> Touches => State.Touches;

    /// <summary>Where a finger or the mouse was last seen.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    /// <summary>Turns of the wheel that were not over the UI.</summary>
    public static float FloorWheel => State.FloorWheel;

    public static Vector2 WheelPosition => State.WheelPosition;

    public static bool BackPressed => State.BackPressed;

    public static bool ConsoleKeyPressed => State.ConsoleKeyPressed;

    /// <summary>While false, widgets hear of no pointer; switching it off releases those that are held.</summary>
    public static bool WidgetsEnabled { get => State.Router.Enabled; set => State.Router.Enabled = value; }

    /// <summary>The widget last pressed.</summary>
    public static Widget? Selected { get => State.Router.Selected; set => State.Router.Selected = value; }

    private static InputState State => App.Current.Input;

    /// <summary>The topmost node of the UI that takes a pointer at that point.</summary>
    public static Node? HitTest(Vector2 point) => State.Router.HitTest(point);
}

public enum TouchPhase { Began, Moved, Stationary, Ended, Cancelled }

/// <param name="OverUI">Whether the UI was under the finger, before any widget reacted to it.</param>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, bool OverUI);
