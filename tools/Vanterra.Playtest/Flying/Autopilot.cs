using Vanterra.Game.Combat.Planes;

namespace Vanterra.Playtest.Flying;

/// <summary>
/// Flies as a fair player would: it looks up six times a second, aims a few degrees off, and touches nothing but keys.
/// </summary>
public sealed class Autopilot(Tester tester)
{
    private const int StepsBetweenLooks = 10;
    private const float AimError = 5;
    private const float GunRange = 6.5f;

    private readonly Random nerves = new(tester.Options.Seed);
    private readonly Hands hands = new(tester);
    private readonly Tactics tactics = new();
    private readonly Airmanship airmanship = new();
    private int steps;
    private float heading;
    private bool firing;

    /// <summary>Sets the keys for the next step. Let go of them with <see cref="Release"/>.</summary>
    public void Steer(Player player)
    {
        if (player.PlaneArrow is not { } arrow)
            throw new PlaytestException("The autopilot flies by keyboard, but the game is set to touch controls.");
        if (steps++ % StepsBetweenLooks == 0)
        {
            var marks = Mark.AllFor(player);
            float wish = tactics.Choose(player, marks) + (nerves.NextSingle() * 2 - 1) * AimError;
            heading = airmanship.SafeHeading(player, wish, marks);
            firing = marks.Exists(mark => IsInSights(player, mark));
        }
        hands.Point(arrow.Angle + 90, heading);
        hands.Hold(Key.Space, firing);
        hands.Hold(Key.B, tactics.IsOverBombTarget(player));
    }

    public void Release() => hands.LetGo();

    private static bool IsInSights(Player player, Mark mark)
    {
        var way = mark.LeadFrom(player.plane.Place) - player.plane.Place;
        return mark.Kind != MarkKind.Pickup
            && mark.GapTo(player.plane.Place) < GunRange
            && MathF.Abs(Maths.DeltaAngle(player.plane.Angle, Maths.AngleOf(way))) < 25;
    }
}
