/*
 * Paints the seat from the rim inwards, then the windscreen, then a leather shape when parked or
 * the pilot in flight. Rim and glass take their place and flattening from the pose, while the head
 * has its own matrix, which mirrors but never squashes it.
 */
using SkiaSharp;

namespace Vanterra.Content.Art.Planes.Parts;

/// <summary>An open seat on a hull's back, with its windscreen and, in flight, its pilot.</summary>
internal sealed record Cockpit(Vector3 At, SKColor Scarf) : Piece
{
    private static readonly SKColor Leather = Paints.Rgb(0x7a4a2c);
    private static readonly SKColor Fur = Paints.Rgb(0xf0b374);

    /// <summary>
    /// Depth comes to 6 * Sin, so a hull at level 0 is painted before the seat while Sin is
    /// positive, and over it once Sin is negative.
    /// </summary>
    protected override Vector3 Anchor => new(0, 6, 0);

    public override (Vector3, float)[] Reach() => [(At + new Vector3(0, 7, 0), 11)];

    public override void Paint(Brush brush)
    {
        var pose = brush.Pose;
        float line = brush.Ink * 0.7f;
        float opening = 2.2f + 5.5f * MathF.Abs(pose.Sin);
        var rim = pose.See(At - new Vector3(0, 1.5f, 0));
        brush.Oval(rim, 10, opening, Leather, line);
        brush.Oval(rim, 8, opening - 1.5f, Paints.Ink);
        brush.Shape("M9 2L8.5-6Q13-5 15 2Z", pose.Flat(At, -Vector3.UnitY), Livery.Glass, line);
        if (brush.Parked)
        {
            brush.Shape("M-10 1V-4Q-8-7-5.5-4L-4.5 2Z", pose.Flat(At, -Vector3.UnitY), Leather, line);
            return;
        }

        // A head is a ball: it keeps its size at any roll, and only turns over with the plane.
        var head = pose.See(At + new Vector3(0, 6.5f, 0));
        var place = SKMatrix.CreateScaleTranslation(1, pose.Upright, head.X, head.Y);
        brush.Shape("M3 7H-6Q-12 2-15 4T-23 1L-20-1-22-4Q-17 0-14-1T-4 2Z", place, Scarf, line);
        brush.Oval(head, 7, 7, Leather, line * 1.2f);
        // Here the view is from nearly straight above or below, so both lenses show. Of the flight
        // poses only pictures 4 and 10 qualify, with Cos near 0; their neighbours have 0.38.
        if (MathF.Abs(pose.Cos) < 0.3f)
        {
            brush.Oval(head + new SKPoint(4, -2.8f), 1.8f, 2.2f, Livery.Glass, 1);
            brush.Oval(head + new SKPoint(4, 2.8f), 1.8f, 2.2f, Livery.Glass, 1);
            return;
        }
        brush.Shape("M-1.5-1H7Q10.5 1 8 4Q4 8-1 6.5Z", place, Fur);
        brush.Oval(place.MapPoint(3.4f, -1.6f), 2.5f, 2.5f, Livery.Glass, 1.1f);
        brush.Oval(place.MapPoint(8.6f, 1.8f), 1.3f, 1.3f, Paints.Ink);
    }
}
