/*
 * Projects both ends through the pose and joins them with straight strokes, ink first and colour
 * on top. The whole rod is sorted by its midpoint.
 */
using SkiaSharp;

namespace Vanterra.Content.Art.Planes.Parts;

/// <summary>A strut, pipe or gun barrel; without a colour, a bare bracing wire.</summary>
internal sealed record Rod(Vector3 From, Vector3 To, float Width, SKColor? Color = null) : Piece
{
    protected override Vector3 Anchor => (From + To) / 2;

    public override (Vector3, float)[] Reach() => [(From, Width), (To, Width)];

    public override void Paint(Brush brush)
    {
        var (from, to) = (brush.Pose.See(From), brush.Pose.See(To));
        if (Color is not { } color)
        {
            brush.Line(from, to, Paints.Ink.Faded(0.75f), Width * brush.Ink / 2);
            return;
        }
        // The extra width is split between both sides: in flight, ink 2 leaves an edge of 1 on
        // each.
        brush.Line(from, to, Paints.Ink, Width + brush.Ink * (brush.Parked ? 1.5f : 1));
        brush.Line(from, to, color, Width);
        // Shifted up and left in the picture, the highlight stays inside the rod at any angle.
        var lit = new SKPoint(-Width / 5, -Width / 5);
        if (brush.Parked)
            brush.Line(from + lit, to + lit, Livery.Shine, Width / 4);
    }
}
