using SkiaSharp;

namespace Vanterra.Content.Art.Planes;

/// <summary>How a model (x to the nose, y up, z to the viewer) is looked at: rolled about x, and a little from ahead.</summary>
internal readonly struct Pose(float degrees, float shear)
{
    private const float Tilt = 15;

    public float Sin { get; } = MathF.Sin(float.DegreesToRadians(degrees));
    public float Cos { get; } = MathF.Cos(float.DegreesToRadians(degrees));

    /// <summary>How far towards the tail a point moves for each pixel that it is nearer.</summary>
    public float Shear => shear;

    /// <summary>1 while the wheels point down the picture, -1 while they point up.</summary>
    public float Upright => Cos < 0 ? -1 : 1;

    /// <summary>1 while the wings show their upper side, -1 for the underside.</summary>
    public float Above => Sin < 0 ? -1 : 1;

    /// <summary>The tilt changes sign over half a roll, so level flight is seen from above in both directions.</summary>
    public static Pose OfFlight(int picture)
    {
        float roll = 30 * (picture - 1);
        return new(roll + Tilt * MathF.Cos(float.DegreesToRadians(roll)), 0.2f);
    }

    public float Depth(Vector3 point) => point.Y * Sin + point.Z * Cos;

    public SKPoint See(Vector3 point) => new(point.X - shear * Depth(point), point.Z * Sin - point.Y * Cos);

    /// <summary>Maps a flat drawing onto the model, with its x towards the nose and its y along <paramref name="down"/>.</summary>
    public SKMatrix Flat(Vector3 origin, Vector3 down, float scale = 1)
    {
        SKPoint at = See(origin),
            y = See(down * scale);
        return new(scale, y.X, at.X, 0, y.Y, at.Y, 0, 0, 1);
    }
}
