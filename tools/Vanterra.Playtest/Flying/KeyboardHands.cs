/*
 * Turns a heading into key presses by comparing it with the plane's arrow at each step, and
 * remembers which keys are down.
 */
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Playtest.Flying;

/// <summary>The autopilot's fingers on the keyboard.</summary>
internal sealed class KeyboardHands(Action<Key, bool> press) : IHands
{
    public KeyboardHands(Tester tester)
        : this((key, down) => _ = down ? tester.Press(key) : tester.Release(key)) { }

    /// <summary>
    /// Must stay above 22.5, the furthest a heading can lie from one of the eight directions, or
    /// trimming might never take over.
    /// </summary>
    private const float CoarseTurn = 35;
    private const float CloseEnough = 3;

    private readonly HashSet<Key> held = [];

    public void Work(Player player, float heading, bool fire, bool bomb)
    {
        Point(player.PlaneArrow!.Angle + 90, heading);
        Hold(Key.Space, fire);
        Hold(Key.B, bomb);
    }

    /// <summary>Throws the arrow round with the direction keys, and trims it with the two turning keys.</summary>
    public void Point(float arrow, float heading)
    {
        float turn = Maths.DeltaAngle(arrow, heading);
        bool coarse = MathF.Abs(turn) > CoarseTurn;
        // With the arrow at 0 and a heading of 100, this gives 90, so Up alone is held; from there
        // the turn left is 10, and Q trims it.
        var way = coarse ? Maths.Direction(MathF.Round(heading / 45) * 45) : Vector2.Zero;
        Hold(Key.Right, way.X > 0.5f);
        Hold(Key.Left, way.X < -0.5f);
        Hold(Key.Up, way.Y > 0.5f);
        Hold(Key.Down, way.Y < -0.5f);
        Hold(Key.Q, !coarse && turn > CloseEnough);
        Hold(Key.E, !coarse && turn < -CloseEnough);
    }

    public void Hold(Key key, bool down)
    {
        // Add and Remove return true only when the set changes, so a key already in the wanted
        // state is not sent again.
        if (down ? held.Add(key) : held.Remove(key))
            press(key, down);
    }

    public void LetGo()
    {
        foreach (var key in held.ToArray())
            Hold(key, false);
    }
}
