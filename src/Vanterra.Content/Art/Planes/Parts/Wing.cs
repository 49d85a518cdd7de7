using SkiaSharp;

namespace Vanterra.Content.Art.Planes.Parts;

/// <summary>A wing or tailplane about the middle of its root chord. <paramref name="Span"/> reaches from the axis to one tip.</summary>
internal sealed record Wing(float X, float Y, float Chord, float Span, WingCut Cut, Livery Livery) : Piece
{
    private const float Thickness = 2.4f;
    private const float RibPitch = 10;

    /// <summary>0 for a wing in one piece; 1 or -1 for the half that grows out of that flank.</summary>
    public int Side { get; init; }

    /// <summary>How far from the axis a half begins.</summary>
    public float Root { get; init; }

    protected override Vector3 Anchor => new(0, Side == 0 ? Y : 0, Side * (Root + 8));

    private bool IsMain => Span > 36;

    public override (Vector3, float)[] Reach()
    {
        float tip = X - Cut.Sweep * Span;
        return
        [
            (new(tip - Chord / 2, Y, Span), Thickness),
            (new(tip - Chord / 2, Y, -Span), Thickness),
            (new(X + Chord / 2, Y, Span), Thickness),
            (new(X + Chord / 2, Y, -Span), Thickness),
        ];
    }

    public override void Paint(Brush brush)
    {
        var pose = brush.Pose;
        float from = Side == 0 ? -Span : Side * Root;
        float to = Side == 0 ? Span : Side * Span;
        var color = pose.Sin < 0 ? Livery.Wing.Mix(Paints.Ink, 0.12f) : Livery.Wing;

        using var face = brush.Polygon(Patch(pose, from, to, 0, 1));
        var edge = pose.See(new(0, -pose.Above * Thickness, 0));
        brush.Stroke(face, Paints.Ink, 2 * brush.Ink);
        brush.Canvas.Translate(edge.X, edge.Y);
        brush.Stroke(face, Paints.Ink, 2 * brush.Ink);
        brush.Fill(face, color.Mix(Paints.Ink, 0.38f));
        brush.Canvas.Translate(-edge.X, -edge.Y);
        brush.Fill(face, color);

        for (int side = -1; side <= 1; side += 2)
            if (Side != -side)
                PaintMarkings(brush, side);
        brush.Fill(Patch(pose, from, to, 0.76f, 1), Paints.Ink.Faded(0.14f));
        brush.Fill(Patch(pose, from, to, 0.07f, 0.2f), Paints.Cream.Faded(0.3f));
    }

    private void PaintMarkings(Brush brush, int side)
    {
        var pose = brush.Pose;
        // At the size of a flying plane every second rib is enough, and more would only grey the wing.
        float ribPitch = brush.Parked ? RibPitch : 2 * RibPitch;
        float tip = Span * (IsMain ? 0.84f : 0.7f);
        for (float z = Root + RibPitch / 2; z < tip && (IsMain || brush.Parked); z += ribPitch)
            brush.Line(Point(pose, side * z, 0.05f), Point(pose, side * z, 0.95f), Paints.Ink.Faded(0.17f), 0.7f);
        if (Livery.Badge is not { } badge)
            return;
        brush.Fill(Patch(pose, side * tip, side * Span, 0, 1), Livery.Trim);
        if (!IsMain)
            return;
        float at = Span * 0.58f;
        var place = pose.Flat(
            new(X - Cut.Sweep * at, Y, side * at),
            Vector3.UnitZ * pose.Upright * pose.Above,
            Chord / 30
        );
        brush.Shape(badge, place, Livery.Trim);
    }

    /// <summary>A point of the surface; <paramref name="back"/> runs from 0 (leading edge) to 1.</summary>
    private SKPoint Point(Pose pose, float z, float back)
    {
        float outward = MathF.Abs(z);
        float intoTip = Math.Clamp(1 - (Span - outward) / (Chord * Cut.Rounding), 0, 1);
        float rounded = 1 - MathF.Min(1, 2 * Cut.Rounding) * (1 - MathF.Sqrt(1 - intoTip * intoTip));
        float half = Chord / 2 * (1 - Cut.Taper * outward / Span) * rounded;
        float scallop = Cut.Scallop * back * rounded * MathF.Abs(MathF.Sin(z * MathF.PI / (1.5f * RibPitch)));
        return pose.See(new(X - Cut.Sweep * outward + half * (1 - 2 * back) + scallop, Y, z));
    }

    private SKPoint[] Patch(Pose pose, float from, float to, float front, float back)
    {
        // Even steps of the arc sine crowd the corners at the tips, where the outline bends.
        float start = MathF.Asin(from / Span);
        float turn = MathF.Asin(to / Span) - start;
        int steps = 2 * (int)(MathF.Abs(turn) * (Cut.Scallop > 0 ? 9 : 4) + 1);
        var points = new SKPoint[2 * steps + 2];
        for (int i = 0; i <= steps; i++)
        {
            float z = Span * MathF.Sin(start + turn * i / steps);
            points[i] = Point(pose, z, front);
            points[^(i + 1)] = Point(pose, z, back);
        }
        return points;
    }
}
