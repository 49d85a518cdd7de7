using Vanterra.Game.Combat.Planes;

namespace Vanterra.Playtest.Flying;

/// <summary>
/// Flies as a fair player would: it looks up six times a second, aims a few degrees off, and touches nothing but the controls.
/// </summary>
public sealed class Autopilot(Tester tester, IHands hands) : IPilot
{
    private const int StepsBetweenLooks = 10;
    private const float AimError = 5;
    private const float GunRange = 6.5f;

    private readonly Random nerves = new(tester.Options.Seed);
    private readonly Tactics tactics = new();
    private readonly Airmanship airmanship = new();
    private int steps;
    private float heading;
    private bool firing;

    /// <summary>Sets the controls for the next step. Let go of them with <see cref="Release"/>.</summary>
    public void Steer(Player player)
    {
        if (steps++ % StepsBetweenLooks == 0)
        {
            var marks = Mark.AllFor(player);
            float wish = tactics.Choose(Cockpit.Of(player), marks) + (nerves.NextSingle() * 2 - 1) * AimError;
            heading = airmanship.SafeHeading(player, wish, marks);
            firing = marks.Exists(mark => IsInSights(player, mark));
        }
        hands.Work(player, heading, firing, tactics.IsOverBombTarget(Cockpit.Of(player)));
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
