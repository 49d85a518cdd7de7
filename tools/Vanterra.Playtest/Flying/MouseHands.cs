using Vanterra.Game.Combat.Planes;

namespace Vanterra.Playtest.Flying;

/// <summary>The button that steers also fires, so it is never let up.</summary>
public sealed class MouseHands(Tester tester) : IHands
{
    private readonly KeyboardHands buttons = new(tester);

    public void Work(Player player, float heading, bool fire, bool bomb)
    {
        tester.Point(tester.OnScreen(player.plane.Place + 2 * Maths.Direction(heading)));
        buttons.Hold(Key.MouseLeft, true);
        buttons.Hold(Key.MouseRight, bomb);
    }

    public void LetGo() => buttons.LetGo();
}
