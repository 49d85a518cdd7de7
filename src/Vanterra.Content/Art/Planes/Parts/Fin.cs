/*
 * Places one flat outline on the model and paints body colour, rudder, badge and shading inside
 * it. The sign of Scale chooses whether the plate stands up or hangs down, and its size is the
 * magnitude, so Anchor, Reach and Paint must all treat the sign alike.
 */
using SkiaSharp;

namespace Vanterra.Content.Art.Planes.Parts;

/// <summary>An upright plate, drawn about the foot of its hinge; what lies behind the hinge is the rudder.</summary>
internal sealed record Fin(Vector3 At, string Shape, float Scale, Livery Livery) : Piece
{
    /// <summary>
    /// Outlines have the foot of the hinge at 0,0, x towards the nose and negative y away from the
    /// body.
    /// </summary>
    public const string Comma = "M6 2C10-14 4-25-5-25C-19-25-19 5-4 5Z";
    public const string Disc = "M3 4C14-6 10-21-3-21C-18-21-17 7 3 4Z";
    public const string Spade = "M22-2C14-16 4-25-5-24C-16-22-16 2-5 4Z";
    public const string Sail = "M24-2L0-26H-9Q-13-26-13-21V-1L-4 4Z";
    public const string Shark = "M22-2Q10-24-15-29Q-7-14-13 3Z";
    public const string Door = "M8 3V-20Q8-25 3-25H-8Q-13-25-13-20V2Q-13 7-8 7H3Z";
    public const string Fish = "M20 0Q4-8-2-22Q-14-25-13-14L-8 0-13 10Q-11 17-3 13Q5 5 20 0Z";
    public const string Bat = "M22-2Q12-26-14-29Q-7-22-14-17Q-7-12-14-6Q-7-3-10 4Z";

    /// <summary>
    /// At 15 degrees the anchor would give about 1, in front of a body at 0; -0.1 puts the fin just
    /// behind it.
    /// </summary>
    public override float Depth(Pose pose) =>
        // Seen from the side, a single fin grows out from behind the body.
        At.Z == 0
        && MathF.Abs(pose.Cos) > 0.9f
            ? -0.1f
            : base.Depth(pose);

    protected override Vector3 Anchor => new(0, 4 * MathF.Sign(Scale), At.Z);

    public override (Vector3, float)[] Reach()
    {
        // Scale -0.5 gives balls at x -7.5 and y -14 and 7.5 from the foot: still rearward, but
        // with the tall end below.
        float back = -15 * MathF.Abs(Scale);
        return [(At + new Vector3(back, 28 * Scale, 0), 2), (At + new Vector3(back, -15 * Scale, 0), 2)];
    }

    public override void Paint(Brush brush)
    {
        var pose = brush.Pose;
        var place = pose.Flat(At, -Vector3.UnitY * MathF.Sign(Scale), MathF.Abs(Scale));
        using var plate = Brush.Placed(Shape, place);
        // Half of each stroke falls outside the outline, so the body grows by 0.3 and exactly one
        // ink width shows round it.
        brush.Stroke(plate, Paints.Ink, 2 * brush.Ink + 0.6f);
        brush.Stroke(plate, Livery.Body, 0.6f);
        brush.Fill(plate, Livery.Body);
        brush.Canvas.Save();
        // The trim and shade shapes overshoot the plate and rely on this clip; Restore must
        // follow, since later pieces use the same canvas.
        brush.Canvas.ClipPath(plate, antialias: true);
        brush.Shape("M1-30H-20V20H1Z", place, Livery.Trim);
        if (Livery.Badge is not null)
            brush.Shape("M-11-18H-6.5L-1.5-12.5-6.5-7H-11L-6-12.5Z", place, Paints.Cream);
        brush.Shape("M30-4L-20-2V20H30ZM.6-30H1.4V-3H.6Z", place, Livery.Shade);
        brush.Canvas.Restore();
    }
}
