using SkiaSharp;

namespace Vanterra.Content.Art.Planes.Parts;

/// <summary>A round body through rings given from tail to nose: a fuselage, a cowling, a float, a bomb or an envelope.</summary>
internal sealed record Hull(SKColor Color, params (float X, float Y, float R)[] Rings) : Piece
{
    private const int ArcSteps = 6;

    public float Z { get; init; }

    /// <summary>The height that orders it among its neighbours; hulls of equal height are painted as listed.</summary>
    public float Level { get; init; }
    public (float From, float To, SKColor Color)[] Bands { get; init; } = [];

    /// <summary>The x of each panel joint.</summary>
    public float[] Seams { get; init; } = [];

    /// <summary>Shapes painted on both flanks, each about a point of the axis.</summary>
    public (float X, string Shape, float Scale, SKColor Color)[] Decals { get; init; } = [];

    /// <summary>The colour of the flat front, when that is an opening.</summary>
    public SKColor? Mouth { get; init; }

    protected override Vector3 Anchor => new(0, Level, Z);

    private float Tail => Rings[0].X;
    private float Nose => Rings[^1].X;

    public override (Vector3, float)[] Reach() =>
        Array.ConvertAll(Rings, ring => (new Vector3(ring.X, ring.Y, Z), ring.R + 1));

    /// <summary>The axis's height and the radius at some x, on a smooth curve through the rings.</summary>
    public (float Y, float R) At(float x)
    {
        int i = 0;
        while (i < Rings.Length - 2 && x > Rings[i + 1].X)
            i++;
        float length = Rings[i + 1].X - Rings[i].X;
        float t = Math.Clamp((x - Rings[i].X) / length, 0, 1);
        var value =
            Vector2.Lerp(new(Rings[i].Y, Rings[i].R), new(Rings[i + 1].Y, Rings[i + 1].R), t * t * (3 - 2 * t))
            + length * t * (1 - t) * (Slope(i) * (1 - t) - Slope(i + 1) * t);
        return (value.X, value.Y);
    }

    public override void Paint(Brush brush)
    {
        var pose = brush.Pose;
        using var skin = brush.Polygon(Patch(pose, Tail, Nose, -1, 1, withFront: true));
        brush.Stroke(skin, Paints.Ink, 2 * brush.Ink);
        brush.Fill(skin, Color);
        foreach (var (from, to, color) in Bands)
            brush.Fill(Patch(pose, from, to, -1, 1), color);
        if (MathF.Abs(pose.Cos) > 0.6f)
            foreach (var (x, shape, scale, color) in Decals)
            {
                var (y, r) = At(x);
                brush.Shape(
                    shape,
                    pose.Flat(new(x, y + r * pose.Sin * 0.8f, Z + r * pose.Cos), -Vector3.UnitY, scale),
                    color
                );
            }
        foreach (float x in Seams)
            PaintSeam(brush, x);

        float down = pose.Upright;
        float inset = (Nose - Tail) * 0.08f;
        brush.Fill(Patch(pose, Tail, Nose, 0.42f * down, down), Livery.Shade);
        brush.Fill(Patch(pose, Tail + 2 * inset, Nose - inset, -0.74f * down, -0.5f * down), Livery.Shine);
        if (Mouth is { } mouth)
            brush.Oval(Point(pose, Nose, 0, 0), Rings[^1].R * pose.Shear * 0.9f, Rings[^1].R * 0.88f, mouth);
    }

    private Vector2 Slope(int ring)
    {
        var (before, after) = (Rings[Math.Max(ring - 1, 0)], Rings[Math.Min(ring + 1, Rings.Length - 1)]);
        return new Vector2(after.Y - before.Y, after.R - before.R) / (after.X - before.X);
    }

    private void PaintSeam(Brush brush, float x)
    {
        float width = brush.Ink * 0.45f;
        brush.Fill(Patch(brush.Pose, x - width / 2, x + width / 2, -1, 1), Paints.Ink.Faded(0.4f));
        if (!brush.Parked)
            return;
        for (float across = -0.8f; across < 0.9f; across += 0.32f)
            brush.Oval(Point(brush.Pose, x + 1.8f, across, 1), 0.45f, 0.45f, Paints.Ink.Faded(0.4f));
    }

    /// <summary>A point of the skin: <paramref name="across"/> runs from -1 (top of the picture) to 1.</summary>
    private SKPoint Point(Pose pose, float x, float across, float nearness)
    {
        var (y, r) = At(x);
        float bulge = nearness * MathF.Sqrt(MathF.Max(0, 1 - across * across));
        return pose.See(new(x, y, Z)) + new SKPoint(-pose.Shear * r * bulge, r * across);
    }

    private SKPoint[] Patch(Pose pose, float from, float to, float top, float bottom, bool withFront = false)
    {
        int steps = Math.Clamp((int)((to - from) / 3), 1, Nose - Tail > 200 ? 40 : 16);
        int half = steps + ArcSteps;
        var points = new SKPoint[2 * half];
        for (int i = 0; i < steps; i++)
        {
            float along = (to - from) * Eased(i, steps);
            points[i] = Point(pose, from + along, top, 1);
            points[half + i] = Point(pose, to - along, bottom, 1);
        }
        for (int i = 0; i < ArcSteps; i++)
        {
            float across = (bottom - top) * Eased(i, ArcSteps);
            points[steps + i] = Point(pose, to, top + across, withFront ? -1 : 1);
            points[half + steps + i] = Point(pose, from, bottom - across, 1);
        }
        return points;
    }

    // The ends curve most, so they get the most corners.
    private static float Eased(int step, int steps) => (1 - MathF.Cos(MathF.PI * step / steps)) / 2;
}
