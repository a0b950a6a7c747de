using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace LanternLane.Desktop;

/// <summary>Turns SDL's events into the engine's.</summary>
internal sealed class EventTranslator(GameWindow window)
{
    /// <summary>The finger of a mouse that moves with its button up.</summary>
    private const int NoFinger = -1;

    /// <summary>What holds each finger number. No touch device has the id zero, so that stands for the mouse.</summary>
    private readonly List<(SDL_TouchID Device, SDL_FingerID Id)?> _fingers = [];

    public HostEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_QUIT => new HostEvent(HostEventKind.Quit),
        SDL_EVENT_WINDOW_MINIMIZED => new HostEvent(HostEventKind.Minimised),
        SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED => new HostEvent(HostEventKind.Restored),
        SDL_EVENT_KEY_DOWN when !e.key.repeat => Key(e.key.key),
        SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_X1 => new HostEvent(HostEventKind.BackKey),
        SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT => Mouse(HostEventKind.FingerDown, e.button.x, e.button.y),
        SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT => Mouse(HostEventKind.FingerUp, e.button.x, e.button.y),
        SDL_EVENT_MOUSE_MOTION => Mouse(HostEventKind.FingerMove, e.motion.x, e.motion.y),
        SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0 =>
            new HostEvent(HostEventKind.Wheel, window.PointToScreen(e.wheel.mouse_x, e.wheel.mouse_y), Notches: e.wheel.y),
        SDL_EVENT_FINGER_DOWN when IsScreen(e.tfinger.touchID) => Touch(HostEventKind.FingerDown, e.tfinger),
        SDL_EVENT_FINGER_MOTION when Holds(e.tfinger) => Touch(HostEventKind.FingerMove, e.tfinger),
        SDL_EVENT_FINGER_UP when Holds(e.tfinger) => Touch(HostEventKind.FingerUp, e.tfinger),
        SDL_EVENT_FINGER_CANCELED when Holds(e.tfinger) => Touch(HostEventKind.FingerCancel, e.tfinger),
        _ => null,
    };

    /// <summary>Fingers arrive as fingers and the mouse as the mouse, never one dressed as the other as well.</summary>
    public static void SetHints()
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    /// <summary>
    /// Only a touch screen gives fingers. A trackpad may report its touches too, at places on the pad rather than in the
    /// window, while it already moves and clicks the mouse.
    /// </summary>
    private static bool IsScreen(SDL_TouchID device) => SDL_GetTouchDeviceType(device) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;

    /// <summary>Whether the finger went down on a touch screen; its lifting counts even if the screen is gone by then.</summary>
    private bool Holds(in SDL_TouchFingerEvent touch) => _fingers.Contains((touch.touchID, touch.fingerID));

    private static HostEvent? Key(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => new HostEvent(HostEventKind.BackKey),
        SDL_Keycode.SDLK_F12 => new HostEvent(HostEventKind.ConsoleKey),
        _ => null,
    };

    private HostEvent Mouse(HostEventKind kind, float x, float y) => new(kind, window.PointToScreen(x, y), FingerOf(default, kind));

    private HostEvent Touch(HostEventKind kind, in SDL_TouchFingerEvent touch) =>
        new(kind, window.ShareToScreen(touch.x, touch.y), FingerOf((touch.touchID, touch.fingerID), kind));

    /// <summary>A new press takes the lowest free number, so a lone finger is always finger 0.</summary>
    private int FingerOf((SDL_TouchID, SDL_FingerID) source, HostEventKind kind)
    {
        int finger = _fingers.IndexOf(source);
        if (finger == NoFinger && kind == HostEventKind.FingerDown)
        {
            if (!_fingers.Contains(null))
                _fingers.Add(null);
            finger = _fingers.IndexOf(null);
            _fingers[finger] = source;
        }
        else if (finger != NoFinger && kind is HostEventKind.FingerUp or HostEventKind.FingerCancel)
        {
            _fingers[finger] = null;
        }

        return finger;
    }
}
