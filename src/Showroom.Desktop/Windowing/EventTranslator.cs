/*
 * Sorts each SDL event by type and queues the matching calls on the input, converting positions on
 * the way. Mouse positions are scaled from window units, finger positions from fractions of the
 * window, and both are flipped to count upwards. Only fingers need state between events: a list of
 * slots turns SDL's finger ids into small ones that stay the same while a finger is down.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Showroom.Desktop.Windowing;

/// <summary>Turns SDL's mouse, touch and key events into the platform's input, in points from the bottom-left corner.</summary>
internal sealed unsafe class EventTranslator(GlWindow window, InputQueue input)
{
    /// <summary>The fingers on the screen; each one's place in the list is its id.</summary>
    private readonly List<SDL_FingerID?> fingers = [];

    public void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.MouseMoved(MousePoint(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                TakeButton(happened.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.WheelTurned(new(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.MouseLeft();
                break;
            case SDL_EVENT_WINDOW_MOUSE_ENTER:
                LostFocus.Reclaim(window.Handle);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP:
                TakeFinger(happened.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN when KeyMap.KeyOf(happened.key.scancode) is var key and not Key.None:
                input.KeyPressed(key, KeyMap.ModifiersOf(happened.key.mod));
                break;
            case SDL_EVENT_KEY_UP when KeyMap.KeyOf(happened.key.scancode) is var key and not Key.None:
                input.KeyReleased(key);
                break;
            case SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { Length: > 0 } text:
                input.Typed(text);
                break;
            // Forgetting all the fingers, even when just one is cancelled, means that later moves
            // or lifts of theirs match no slot and are ignored until a new touch.
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_FINGER_CANCELED:
                fingers.Clear();
                input.Interrupted();
                break;
        }
    }

    private Vector2 MousePoint(float x, float y)
    {
        // Density turns window units into pixels, and the screen's scale turns pixels into points.
        // With both at 2 and a screen 600 points high, y = 100 from the top becomes 500 from the
        // bottom.
        var point = new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle) / Screen.Scale;
        return point with { Y = Screen.Height - point.Y };
    }

    private void TakeButton(in SDL_MouseButtonEvent happened)
    {
        PointerButton? which = happened.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => PointerButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => PointerButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
            _ => null,
        };
        if (which is not { } button)
            return;

        // The move goes first, so that the press or release lands where the button changed even if
        // no motion event came before it.
        input.MouseMoved(MousePoint(happened.x, happened.y));
        if (happened.down)
        {
            LostFocus.Reclaim(window.Handle);
            input.MousePressed(button);
        }
        else
        {
            input.MouseReleased(button);
        }
    }

    private void TakeFinger(in SDL_TouchFingerEvent happened)
    {
        // SDL gives fingers as fractions from the top-left corner, so (0.25, 0.25) lands a quarter
        // across and three quarters up.
        var point = new Vector2(happened.x, 1 - happened.y) * Screen.Size;
        int id = fingers.IndexOf(happened.fingerID);
        if (id >= 0)
        {
            input.FingerMoved(id, point);
            if (happened.type != SDL_EVENT_FINGER_UP)
                return;
            input.FingerLifted(id);
            // The slot is emptied, not removed, since removal would shift the ids of the fingers
            // after it. If fingers 0 and 1 are down and 0 lifts, the other stays 1 and the next
            // touch takes 0.
            fingers[id] = null;
        }
        else if (happened.type == SDL_EVENT_FINGER_DOWN && IsTouchScreen(happened.touchID))
        {
            if (!fingers.Contains(null))
                fingers.Add(null);
            id = fingers.IndexOf(null);
            fingers[id] = happened.fingerID;
            input.FingerPressed(id, point);
        }
    }

    /// <summary>Touch pads report fingers too, but they move the cursor.</summary>
    private static bool IsTouchScreen(SDL_TouchID device) =>
        SDL_GetTouchDeviceType(device) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT;
}
