namespace Vanterra.Engine;

/// <summary>Angles are degrees, counter-clockwise from +x. Blends clamp their share to 0..1 and end exactly.</summary>
public static class Maths
{
    /// <summary>The nearest whole number, halves to the even neighbour.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    /// <summary>Clamps to 0..1; not a number counts as 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    public static float Lerp(float from, float to, float share) => float.Lerp(from, to, Clamp01(share));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float share) =>
        share >= 1 ? to : from + (to - from) * Clamp01(share);

    public static Vector3 Lerp(Vector3 from, Vector3 to, float share) =>
        share >= 1 ? to : from + (to - from) * Clamp01(share);

    /// <summary>The same direction from 0 up to but not including 360.</summary>
    public static float WrapAngle(float degrees)
    {
        float wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped is >= 0 and < 360 ? wrapped : 0;
    }

    /// <summary>The shorter turn from one direction to another, from -180 to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = WrapAngle(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float share) => from + DeltaAngle(from, to) * Clamp01(share);

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    extension(Vector3 point)
    {
        public Vector2 XY => new(point.X, point.Y);
    }

    extension(Vector2 point)
    {
        public Vector3 WithZ(float z) => new(point, z);
    }
}
