using static Vanterra.Engine.Controls.Key;

namespace Vanterra.Game.Frame.Controls;

/// <summary>Which keys and controller buttons do what.</summary>
internal static class Bindings
{
    /// <summary>With <paramref name="forMenus"/>, keys held from before the screen in front opened do nothing.</summary>
    public static ActionMap Desktop(bool forMenus = false)
    {
        Key[] left = [Left, A, PadLeft];
        Key[] right = [Right, D, PadRight];
        Key[] down = [Down, S, PadDown];
        Key[] up = [Up, W, PadUp];
        return new ActionMap { WaitsForFreshPresses = forMenus }
            .WithButton("Fire", Space, PadSouth, PadRightTrigger)
            .WithButton("Bomb", B, MouseRight, PadWest, PadLeftTrigger)
            .WithButton("Back", Escape, PadEast)
            .WithButton("Menu", Escape, P, PadStart)
            .WithButton("Select Menu", Enter, PadSouth)
            .WithAxis("Nav Horizontal", left, right, Vector2.UnitX)
            .WithAxis("Nav Vertical", down, up, Vector2.UnitY)
            .WithAxis("Move Horizontal", left, right, Vector2.UnitX)
            .WithAxis("Move Vertical", down, up, Vector2.UnitY)
            // Positive turns the aiming arrow clockwise: the right-hand key.
            .WithAxis("Kb Horizontal", [Q, PadLeftShoulder], [E, PadRightShoulder]);
    }
}
