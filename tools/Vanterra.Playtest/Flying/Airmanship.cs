using Vanterra.Content.Art.Maps;
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Playtest.Flying;

/// <summary>Keeps a plane off the ground, out of thin air and clear of gasbags, by imagining the next second.</summary>
internal static class Airmanship
{
    public const float GroundTop = MapScenery.GroundTop;

    private const float Room = 0.85f;
    private const float HighestSafe = 6;

    // The nearest to the wish come first.
    private static readonly float[] Swerves =
    [
        0,
        .. Enumerable.Range(1, 12).SelectMany(n => new[] { n * 15f, n * -15f }),
    ];

    /// <summary>The safe heading nearest to the wished one, or else the least dangerous.</summary>
    public static float SafeHeading(Player player, float wish, List<Mark> marks)
    {
        var gasbags = marks.FindAll(mark => mark.Kind == MarkKind.Gasbag);
        return Swerves
            .Select(swerve => wish + swerve)
            .MaxBy(heading => MathF.Min(Room, Clearance(player, heading, gasbags)));
    }

    // A dive is safe while it can still be pulled out of; a gasbag must be missed without any second thought.
    private static float Clearance(Player player, float heading, List<Mark> gasbags)
    {
        float least = Path(player, heading, pullUpAt: 16).Min(place => place.Y - GroundTop);
        foreach (var (step, place) in Path(player, heading, pullUpAt: int.MaxValue).Index())
        {
            foreach (var gasbag in gasbags)
                least = MathF.Min(least, gasbag.GapTo(place, step * Time.Delta));
            if (place.Y > MathF.Max(HighestSafe, player.plane.Place.Y + 1.5f))
                least = MathF.Min(least, Room - 0.01f);
        }
        return least;
    }

    private static IEnumerable<Vector2> Path(Player player, float heading, int pullUpAt)
    {
        var (place, angle) = (player.plane.Place, player.plane.Angle);
        for (int step = 0; step < 48; step++)
        {
            angle = Maths.LerpAngle(angle, step < pullUpAt ? heading : 90, player.Props.GetAgility());
            place += Maths.Direction(angle) * player.Speed * Time.Delta;
            // The first steps are much the same on every heading, and would hide the differences.
            if (step >= 6)
                yield return place;
        }
    }
}
