using Vanterra.Content.Art.Maps;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Playtest.Flying;

/// <summary>Keeps a plane off the ground, out of a stall and clear of gasbags, by imagining the next second.</summary>
internal sealed class Airmanship
{
    public const float GroundTop = MapScenery.GroundTop;

    private const float Room = 1.25f;
    private const float SecondsOfThinAir = 0.6f;
    private const int StepsAhead = 55;
    private const int StepsToReact = 3;
    private const int StepsCommitted = 18;

    // An arrow that points straight back leaves it to chance which way round the plane goes.
    private const float SharpestTurn = 135;

    private static readonly float[] Turns = [.. Enumerable.Range(-9, 19).Select(n => n * SharpestTurn / 9)];
    private static readonly float[] WaysOut = [0, -60, 60, -SharpestTurn, SharpestTurn];

    private float lastSafeFromStall = Time.Now;

    /// <summary>The heading that best weighs the wished one against the danger.</summary>
    public float SafeHeading(Player player, float wish, List<Mark> marks)
    {
        if (player.plane.Right.Y <= 0 || player.plane.Place.Y < MapManager.Instance!.MapHeight / 2 - Player.StallZone)
            lastSafeFromStall = Time.Now;
        bool nearStall = Time.Now - lastSafeFromStall > SecondsOfThinAir;
        var gasbags = marks.FindAll(mark => mark.Kind == MarkKind.Gasbag);
        float now = player.plane.Angle;
        return Turns
            .Prepend(Math.Clamp(Maths.DeltaAngle(now, wish), -SharpestTurn, SharpestTurn))
            .Select(turn => now + turn)
            .MinBy(heading =>
                MathF.Abs(Maths.DeltaAngle(heading, wish))
                + (nearStall && Maths.Direction(heading).Y > -0.5f ? 180 : 0)
                + 300 * WaysOut.Min(wayOut => Danger(player, heading, wayOut, gasbags))
            );
    }

    // A heading is safe while there is still a way out of it, a moment from now.
    private static float Danger(Player player, float heading, float wayOut, List<Mark> gasbags)
    {
        var (place, angle, arrow) = (
            player.plane.Place,
            player.plane.Angle,
            player.PlaneArrow?.Angle + 90 ?? player.plane.Angle
        );
        var (danger, edge, agility) = (0f, MapManager.Instance!.MapMaxX, player.Props.GetAgility());
        for (int step = 0; step < StepsAhead; step++)
        {
            arrow = step switch
            {
                StepsToReact => heading,
                StepsCommitted => angle + wayOut,
                _ => arrow,
            };
            angle = Maths.LerpAngle(angle, arrow, agility);
            var way = Maths.Direction(angle);
            if (MathF.Abs(place.X) > edge && place.X * way.X > 0)
                (angle, arrow) = (180 - angle, 180 - arrow);
            place += way * player.Speed * Time.Delta;
            danger += Fright(place.Y - GroundTop);
            foreach (var gasbag in gasbags)
                danger += Fright(gasbag.GapTo(place, step * Time.Delta));
        }
        return danger;
    }

    private static float Fright(float gap) => gap < Room ? (Room - gap) * (Room - gap) : 0;
}
