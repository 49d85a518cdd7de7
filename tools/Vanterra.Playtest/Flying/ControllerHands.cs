/*
 * Tilts the stick straight along the heading, and leaves the trigger and the bomb button to a
 * KeyboardHands, which passes on only changes.
 */
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Playtest.Flying;

public sealed class ControllerHands(Tester tester) : IHands
{
    private readonly KeyboardHands buttons = new(tester);

    public void Work(Player player, float heading, bool fire, bool bomb)
    {
        tester.Stick(Maths.Direction(heading));
        buttons.Hold(Key.PadRightTrigger, fire);
        buttons.Hold(Key.PadWest, bomb);
    }

    public void LetGo()
    {
        tester.Stick(Vector2.Zero);
        buttons.LetGo();
    }
}
