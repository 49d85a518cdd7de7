namespace Vanterra.Playtest.Flying;

/// <summary>
/// A person's rules of thumb for staying alive, by what the window shows: climb when the ground is near, level off
/// under the thin air, turn the way that leads away from either, and don't fly at a gasbag.
/// </summary>
internal sealed class Caution
{
    // Heights above the ground, each with the steepest dive still allowed there, in degrees.
    private static readonly (float Gap, float Slope)[] GroundRules = [(2, 40), (3, 15), (4, -5), (5.5f, -25), (7, -45)];

    // On a gun on the ground it dives steeper, and pulls out lower, as it has learnt to.
    private static readonly (float Gap, float Slope)[] AttackRules = [(1.8f, 40), (2.6f, 10), (3.2f, -10), (4.5f, -50)];

    // Room below the thin air, each with the steepest climb still allowed there.
    private static readonly (float Room, float Slope)[] CeilingRules = [(1.2f, -20), (2, 0), (3, 20)];
    private const float GasbagRoom = 2.5f;

    // Where the map ends the view stops and the plane runs on to the screen's side, where the game turns it round
    // whatever the keys say: a person turns back first.
    private const float EdgeRoom = 2.5f;

    // A plane turns the short way round, and from straight back that is a toss-up: so a person turns round in two goes.
    private const float SharpestTurn = 110;
    private const float LoopHeight = 2.2f;
    private const float RoomToTurnThrough = 4;

    /// <param name="pace">How much faster than the first plane this one flies.</param>
    public float Heading(Glimpse glimpse, float wish, List<Mark> marks, bool onGroundTarget = false, float pace = 1)
    {
        var plane = glimpse.Plane;
        float now = Maths.AngleOf(plane.Right);
        // Out of sight, the ground may lie just below the view, and the thin air just above it.
        float gap = plane.Place.Y - (glimpse.Ground ?? glimpse.View.Min.Y);
        float room = (glimpse.ThinAir ?? glimpse.View.Max.Y) - plane.Place.Y;
        if (plane.Falling)
            return wish;

        float ahead = plane.Right.X > 0 ? glimpse.View.Max.X - plane.Place.X : plane.Place.X - glimpse.View.Min.X;
        if (ahead < EdgeRoom * pace && Maths.Direction(wish).X * plane.Right.X > 0)
            wish = plane.Right.X > 0 ? 160 : 20;

        // A gasbag is judged where it and the plane will be by the time a key takes effect: a balloon that rises
        // into the path is as near as one in it.
        var soon = plane.After(PersonLimits.MedianReactionSeconds);
        foreach (var gasbag in marks)
        {
            if (gasbag.Kind != MarkKind.Gasbag)
                continue;
            var from =
                gasbag.GapTo(soon, PersonLimits.MedianReactionSeconds) < gasbag.GapTo(plane.Place) ? soon : plane.Place;
            var toward = gasbag.Place - from;
            if (gasbag.GapTo(from, PersonLimits.MedianReactionSeconds) > GasbagRoom * pace)
                continue;
            if (Vector2.Dot(Maths.Direction(wish), Vector2.Normalize(toward)) > 0.3f)
            {
                float away = Maths.AngleOf(toward);
                float left = away + 100,
                    right = away - 100;
                wish = MathF.Abs(Maths.DeltaAngle(now, left)) < MathF.Abs(Maths.DeltaAngle(now, right)) ? left : right;
            }
        }

        // Round the way with more air: over the top, unless the thin air is nearer than the ground. A half loop
        // needs little height, so no more rules for it.
        float turn = Maths.DeltaAngle(now, wish);
        if (MathF.Abs(turn) > SharpestTurn)
        {
            float up = Maths.Direction(now + 90).Y > 0 ? 90 : -90;
            // Never round through a gasbag close by: over it, or under it where there is the room.
            var gasbag = marks
                .Where(mark => mark.Kind == MarkKind.Gasbag && mark.GapTo(plane.Place) < 1.5f * GasbagRoom * pace)
                .MinBy(mark => mark.GapTo(plane.Place));
            if (gasbag is not null)
                return now + (gasbag.Place.Y < plane.Place.Y || gap < RoomToTurnThrough * pace ? up : -up);
            return now + (room >= LoopHeight || room >= gap ? up : -up);
        }

        float slope = MathF.Asin(Math.Clamp(Maths.Direction(wish).Y, -1, 1)) * 180 / MathF.PI;
        float side =
            Maths.Direction(wish).X is var x && MathF.Abs(x) > 0.05f ? MathF.Sign(x) : MathF.Sign(plane.Right.X);
        float least = (onGroundTarget ? AttackRules : GroundRules)
            .Where(rule => gap < rule.Gap)
            .Select(rule => rule.Slope)
            .DefaultIfEmpty(-90)
            .Max();
        // Where the ground is in sight, it comes up no faster in a quicker plane than in the first one: so a shallower
        // dive. Out of sight it is half a view below at least, which the rules already allow for.
        if (least < 0 && pace > 1 && glimpse.Ground is not null)
            least = -MathF.Asin(MathF.Sin(-least * MathF.PI / 180) / pace) * 180 / MathF.PI;
        float most = CeilingRules.Where(rule => room < rule.Room).Select(rule => rule.Slope).DefaultIfEmpty(90).Min();
        if (slope < least || slope > most)
        {
            slope = Math.Clamp(slope, least, MathF.Max(least, most));
            wish = side > 0 ? slope : 180 - slope;
        }

        // Even a lesser turn may sweep the nose through the ground on its way: then the other way round.
        float swing = Maths.DeltaAngle(now, wish);
        if (!onGroundTarget && Maths.Direction(now + swing / 2).Y < -0.6f && gap < RoomToTurnThrough)
            return now - MathF.Sign(swing) * 90;
        return wish;
    }
}
