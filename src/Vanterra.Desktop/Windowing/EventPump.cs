/*
 * Drains SDL's event queue and turns it into calls on the run's input, the run's focus and the
 * window. Pump takes events until the queue is empty or a quit arrives; Handle sorts them by type,
 * and what it doesn't know goes to the gamepads. Positions are converted on the way from SDL's
 * top-left origin to pixels counted from the bottom left.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Vanterra.Desktop.Windowing;

/// <summary>Hands the window's events to the run.</summary>
internal sealed unsafe class EventPump(Window window, Run run)
{
    private readonly Gamepads gamepads = new(run.Input);
    /// <summary>
    /// The last focus told to the run. It starts as true, so a first "gained" event is not passed
    /// on.
    /// </summary>
    private bool focused = true;

    /// <summary>False once the window has been closed.</summary>
    public bool Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Whatever is queued behind the quit is left unhandled.
            if (next.Type == SDL_EVENT_QUIT)
                return false;
            Handle(next);
        }
        return true;
    }

    /// <summary>
    /// Goes by the key's place on the board and not by the letter printed on it. Letters are mapped
    /// by offset, the place of D giving Key.A + 3, so Key must keep its letters together and in
    /// order.
    /// </summary>
    private static Key? KeyAt(SDL_Scancode place) =>
        place switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_GRAVE => Key.Backquote,
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
            SDL_SCANCODE_TAB => Key.Tab,
            _ => null,
        };

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                Handle(next.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                run.Input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Point(next.motion.x, next.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The pointer moves first, so that the press counts at the spot where the button
                // went down.
                Point(next.button.x, next.button.y);
                if (next.button.Button is SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT)
                    run.Input.Set(
                        next.button.Button == SDLButton.SDL_BUTTON_LEFT ? Key.MouseLeft : Key.MouseRight,
                        next.button.down
                    );
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                run.Input.Wheel(next.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Handle(next.tfinger);
                break;
            // Only a change gets through: each guard lets in the event that contradicts the field,
            // and the body flips it.
            case SDL_EVENT_WINDOW_FOCUS_GAINED when !focused:
            case SDL_EVENT_WINDOW_FOCUS_LOST when focused:
                run.SetFocus(focused = !focused);
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                window.ResetGraphics();
                break;
            default:
                gamepads.Handle(next);
                break;
        }
    }

    private void Handle(in SDL_KeyboardEvent key)
    {
        // SDL lets go of the keys before it tells of the lost focus, and a release would act: Escape is "Back".
        if (!key.down && SDL_HasEvent(SDL_EVENT_WINDOW_FOCUS_LOST))
            return;
        bool alt = (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
        bool command = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        // Full screen comes before the ordinary keys, so the Enter of Alt+Enter is not also
        // pressed in the game. Holding the keys down toggles once, and the repeats are swallowed.
        if (key.down && (key.scancode == SDL_SCANCODE_F11 || (alt && KeyAt(key.scancode) == Key.Enter)))
        {
            if (!key.repeat)
                window.ToggleFullScreen();
        }
        else if (key.down && command && key.key == SDL_Keycode.SDLK_V)
        {
            // Pressed and released at once, because the later release of V is reported as the
            // letter and would never let go of Paste. The test uses the layout's V, unlike KeyAt.
            run.Input.Press(Key.Paste);
            run.Input.Release(Key.Paste);
        }
        else if (KeyAt(key.scancode) is { } known)
        {
            if (key.down && key.repeat)
                run.Input.Repeat(known);
            else
                run.Input.Set(known, key.down);
        }
    }

    private void Handle(in SDL_TouchFingerEvent finger)
    {
        // A laptop's touchpad reports fingers too, but it is the mouse.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        // A cancelled finger ends like a lifted one, so no touch is left hanging.
        var phase = finger.type switch
        {
            SDL_EVENT_FINGER_DOWN => TouchPhase.Began,
            SDL_EVENT_FINGER_MOTION => TouchPhase.Moved,
            _ => TouchPhase.Ended,
        };
        // SDL gives fingers as fractions of the window. In 800 × 600 pixels, (0.25, 0.25) becomes
        // (200, 450).
        run.Input.Finger((long)finger.fingerID, new Vector2(finger.x, 1 - finger.y) * window.Pixels, phase);
    }

    /// <summary>
    /// The mouse comes in window units, which the density turns into pixels. At density 2 and 1200
    /// pixels of height, (100, 100) becomes (200, 1000).
    /// </summary>
    private void Point(float x, float y) =>
        run.Input.MovePointer(new(x * window.Density, window.Pixels.Y - y * window.Density));
}
