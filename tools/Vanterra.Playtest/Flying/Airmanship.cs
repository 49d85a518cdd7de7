using Vanterra.Content.Art.Maps;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Playtest.Flying;

/// <summary>Keeps a plane off the ground, out of a stall and clear of gasbags, by imagining the next second.</summary>
internal sealed class Airmanship
{
    public const float GroundTop = MapScenery.GroundTop;

    private const float Room = 1.25f;
    private const float SecondsOfThinAir = 0.7f;
    private const int StepsAhead = 50;
    private const int StepsToReact = 3;
    private const int StepsBeforePullUp = 16;

    private float lastSafeFromStall = Time.Now;

    /// <summary>The heading that best weighs the wished one against the danger.</summary>
    public float SafeHeading(Player player, float wish, List<Mark> marks)
    {
        if (player.plane.Right.Y <= 0 || player.plane.Place.Y < MapManager.Instance!.MapHeight / 2 - Player.StallZone)
            lastSafeFromStall = Time.Now;
        bool mustDescend = Time.Now - lastSafeFromStall > SecondsOfThinAir;
        var gasbags = marks.FindAll(mark => mark.Kind == MarkKind.Gasbag);
        return wish
            + Enumerable
                .Range(-12, 24)
                .Select(n => n * 15f)
                .Where(swerve => !mustDescend || Maths.Direction(wish + swerve).Y < -0.3f)
                .MinBy(swerve => MathF.Abs(swerve) + 200 * Danger(player, wish + swerve, gasbags));
    }

    // A dive is safe while it can still be pulled out of; a gasbag must be missed without any second thought.
    private static float Danger(Player player, float heading, List<Mark> gasbags) =>
        Path(player, heading, StepsBeforePullUp).Sum(place => Fright(place.Y - GroundTop))
        + Path(player, heading, StepsAhead)
            .Select((place, step) => gasbags.Sum(gasbag => Fright(gasbag.GapTo(place, step * Time.Delta))))
            .Sum();

    private static float Fright(float gap) => MathF.Pow(MathF.Max(0, Room - gap), 2);

    private static IEnumerable<Vector2> Path(Player player, float heading, int pullUpAt)
    {
        var (place, angle, arrow) = (player.plane.Place, player.plane.Angle, player.PlaneArrow!.Angle + 90);
        for (int step = 0; step < StepsAhead; step++)
        {
            if (step >= StepsToReact)
                arrow = step < pullUpAt ? heading : 90;
            angle = Maths.LerpAngle(angle, arrow, player.Props.GetAgility());
            var way = Maths.Direction(angle);
            if (MathF.Abs(place.X) > MapManager.Instance!.MapMaxX && place.X * way.X > 0)
                angle = 180 - angle;
            yield return place += way * player.Speed * Time.Delta;
        }
    }
}
