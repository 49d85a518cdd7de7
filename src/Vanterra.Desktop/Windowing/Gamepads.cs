/*
 * Merges the controllers into one set of keys and one stick on the input queue. A controller is
 * opened when SDL announces it and closed when it goes; in between, its buttons, triggers and left
 * stick are passed on without regard to which controller sent them. Other events are ignored, so
 * the caller may hand over whatever it has no use for.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Vanterra.Desktop.Windowing;

/// <summary>Every controller that is plugged in, now or later, plays as the one player.</summary>
internal sealed unsafe class Gamepads(InputQueue input)
{
    // A trigger lets go lower than it presses, so that a resting finger does not make it chatter.
    private const float TriggerPressed = 0.5f;
    private const float TriggerReleased = 0.3f;

    /// <summary>
    /// Holds only controllers that were opened, so the removal of one that failed to open is passed
    /// over.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, string> names = [];
    /// <summary>
    /// Each event carries one axis, so the other half is remembered here.
    /// </summary>
    private Vector2 stick;

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(next.gdevice.which) is not null:
                names[next.gdevice.which] = SDL_GetGamepadNameForID(next.gdevice.which) ?? "Controller";
                input.Controllers = [.. names.Values];
                break;
            case SDL_EVENT_GAMEPAD_REMOVED when names.Remove(next.gdevice.which):
                SDL_CloseGamepad(SDL_GetGamepadFromID(next.gdevice.which));
                input.Controllers = [.. names.Values];
                input.ReleaseAll();
                // Without this, the next movement along one axis would bring back the other axis
                // as the lost controller left it.
                stick = default;
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN
            or SDL_EVENT_GAMEPAD_BUTTON_UP when KeyOf(next.gbutton.Button) is { } key:
                input.Set(key, next.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                // Scales a full push to 1; the far negative end, -32768, comes out a hair beyond
                // -1.
                Move(next.gaxis.Axis, next.gaxis.value / (float)short.MaxValue);
                break;
        }
    }

    private static Key? KeyOf(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GAMEPAD_BUTTON_SOUTH => Key.PadSouth,
            SDL_GAMEPAD_BUTTON_EAST => Key.PadEast,
            SDL_GAMEPAD_BUTTON_WEST => Key.PadWest,
            SDL_GAMEPAD_BUTTON_NORTH => Key.PadNorth,
            SDL_GAMEPAD_BUTTON_START => Key.PadStart,
            SDL_GAMEPAD_BUTTON_BACK => Key.PadBack,
            SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
            SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
            SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
            SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
            SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.PadLeftShoulder,
            SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.PadRightShoulder,
            _ => null,
        };

    /// <summary>
    /// SDL counts a stick's Y downwards, so it is negated to make up positive. Between the two
    /// trigger limits nothing is sent and the key keeps its state: rising through 0.4 does nothing,
    /// 0.6 presses, 0.4 on the way back still holds, and 0.2 releases.
    /// </summary>
    private void Move(SDL_GamepadAxis axis, float value)
    {
        if (axis is SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_LEFTY)
            input.Stick(stick = axis == SDL_GAMEPAD_AXIS_LEFTX ? stick with { X = value } : stick with { Y = -value });
        else if (
            axis is SDL_GAMEPAD_AXIS_LEFT_TRIGGER or SDL_GAMEPAD_AXIS_RIGHT_TRIGGER
            && value is > TriggerPressed or < TriggerReleased
        )
            input.Set(
                axis == SDL_GAMEPAD_AXIS_LEFT_TRIGGER ? Key.PadLeftTrigger : Key.PadRightTrigger,
                value > TriggerPressed
            );
    }
}
