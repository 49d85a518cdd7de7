namespace Vanterra.Engine.Controls;

/// <summary>Turns keys and the stick into named actions and axes. All of them rest while an alert is open.</summary>
public sealed class ActionMap
{
    private readonly Dictionary<string, ulong> buttons = [];
    private readonly Dictionary<string, (ulong Less, ulong More, Vector2 Stick)> axes = [];

    /// <summary>Passes over the keys that are held over from before the screen in front opened (<see cref="Input.HoldOver"/>).</summary>
    public bool WaitsForFreshPresses { get; init; }

    private static InputState? State => Alert.IsOpen ? null : Run.Current.InputState;

    public ActionMap WithButton(string name, params Key[] keys)
    {
        buttons.Add(name, Mask(keys));
        return this;
    }

    /// <summary>An axis from -1 to 1, which the stick also moves as far as it points along <paramref name="stick"/>.</summary>
    public ActionMap WithAxis(string name, Key[] less, Key[] more, Vector2 stick = default)
    {
        axes.Add(name, (Mask(less), Mask(more), stick));
        return this;
    }

    public bool IsHeld(string action) => State is { } state && (Fresh(state, state.Held) & buttons[action]) != 0;

    public bool WentDown(string action) => State is { } state && (Fresh(state, state.WentDown) & buttons[action]) != 0;

    public bool WentUp(string action) => State is { } state && (Fresh(state, state.WentUp) & buttons[action]) != 0;

    public float Axis(string name)
    {
        if (State is not { } state)
            return 0;
        var (less, more, stick) = axes[name];
        ulong held = Fresh(state, state.Held);
        int keys = ((held & more) != 0 ? 1 : 0) - ((held & less) != 0 ? 1 : 0);
        if (keys != 0 || (WaitsForFreshPresses && state.StickHeldOver))
            return keys;
        return Vector2.Dot(state.Stick, stick);
    }

    private ulong Fresh(InputState state, ulong keys) => WaitsForFreshPresses ? keys & ~state.HeldOver : keys;

    private static ulong Mask(Key[] keys) => keys.Aggregate(0UL, (mask, key) => mask | InputState.Bit(key));
}
