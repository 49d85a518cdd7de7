namespace Vanterra.Engine.Controls;

/// <summary>The raw controls in this step. Screen positions are pixels from the bottom left corner.</summary>
public static class Input
{
    /// <summary>The mouse, or the first finger.</summary>
    public static Vector2 PointerPosition => State.Pointer;

    public static Vector2 PointerDelta => State.PointerDelta;

    /// <summary>The point of the world under the pointer.</summary>
    public static Vector2 PointerInWorld => Camera.Main?.ScreenToWorld(State.Pointer) ?? default;

    /// <summary>The object on which the press that is being held, or released in this step, began.</summary>
    public static SceneObject? Pressed => Run.Current.Pointer.Pressed;

    /// <summary>The nearest object with a collider under the pointer.</summary>
    public static SceneObject? Hovered => Run.Current.Pointer.Hovered;

    /// <summary>Real fingers only; the mouse is not among them.</summary>
    public static IReadOnlyList<Touch> Touches => State.Touches;

    /// <summary>The controller's stick beyond its dead zone, up to length 1.</summary>
    public static Vector2 Stick => State.Stick;

    public static float Wheel => State.Wheel;

    public static IReadOnlyList<string> Controllers => Run.Current.Input.Controllers;

    public static bool AnyWentDown => State.WentDown != 0;

    /// <summary>Everything was let go in this step because the focus was lost: a press ends, but is no click.</summary>
    public static bool WasInterrupted => State.Interrupted;

    /// <summary>A text field has the keyboard.</summary>
    public static bool IsTyping => State.Typing is not null;

    public static bool CursorVisible
    {
        get => State.CursorVisible;
        set => State.CursorVisible = value;
    }

    private static InputState State => Run.Current.InputState;

    public static bool IsHeld(Key key) => (State.Held & InputState.Bit(key)) != 0;

    public static bool WentDown(Key key) => (State.WentDown & InputState.Bit(key)) != 0;

    public static bool WentUp(Key key) => (State.WentUp & InputState.Bit(key)) != 0;

    /// <summary>
    /// Call when a screen comes to the front: the keys that are down now reach it, through a map that waits for fresh
    /// presses, only once they have been let go and pressed again.
    /// </summary>
    public static void HoldOver() => State.HoldOver();
}
