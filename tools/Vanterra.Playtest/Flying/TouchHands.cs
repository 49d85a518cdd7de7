/*
 * Turns a heading and two button wishes into finger events. Work places both thumbs anew on each
 * call, and Put compares each place with the remembered one to choose Began, Moved or Ended.
 */
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;

namespace Vanterra.Playtest.Flying;

/// <summary>One thumb on the joystick, and one for the two buttons.</summary>
public sealed class TouchHands(Tester tester) : IHands
{
    /// <summary>
    /// Last pixel of each thumb, null while lifted: 0 steers, 1 presses.
    /// </summary>
    private readonly Vector2?[] thumbs = new Vector2?[2];

    public void Work(Player player, float heading, bool fire, bool bomb)
    {
        var ui = Scene.level!.ui;
        Put(0, ui.GetJoystickPosition() + 0.7f * Maths.Direction(heading));
        // One thumb serves both buttons, so bomb wins over fire.
        Put(
            1,
            bomb ? ui.GetSpecailButtonPosition()
                : fire ? ui.GetShootButtonPosition()
                : null
        );
    }

    public void LetGo()
    {
        Put(0, null);
        Put(1, null);
    }

    private void Put(int thumb, Vector2? place)
    {
        Vector2? pixel = place is { } point ? Camera.Main!.WorldToScreen(point) : null;
        if (pixel is { } down)
            tester.Run.Input.Finger(thumb, down, thumbs[thumb] is null ? TouchPhase.Began : TouchPhase.Moved);
        else if (thumbs[thumb] is { } last)
            tester.Run.Input.Finger(thumb, last, TouchPhase.Ended);
        // Kept for the next call, which lifts the finger where it last was.
        thumbs[thumb] = pixel;
    }
}
