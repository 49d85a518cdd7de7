namespace Vanterra.Engine.Physics;

/// <summary>A turned box given by its two half sides, or a circle when it has a radius.</summary>
internal readonly record struct Shape(Vector2 Center, Vector2 HalfX, Vector2 HalfY, float Radius)
{
    public Rect Bounds
    {
        get
        {
            var reach = Vector2.Abs(HalfX) + Vector2.Abs(HalfY) + new Vector2(Radius);
            return new(Center - reach, Center + reach);
        }
    }

    // Something scaled to nothing, such as a panel that has yet to grow, holds no point at all.
    public bool Contains(Vector2 point) =>
        (Radius > 0 || (HalfX != default && HalfY != default))
        && Bounds.Contains(point)
        && DistanceTo(point) <= Radius + 1e-4f;

    public bool Overlaps(in Shape other)
    {
        if (Radius > 0)
            return other.DistanceTo(Center) <= Radius + other.Radius;
        if (other.Radius > 0)
            return DistanceTo(other.Center) <= other.Radius;
        return !(Apart(other, HalfX) || Apart(other, HalfY) || Apart(other, other.HalfX) || Apart(other, other.HalfY));
    }

    private float DistanceTo(Vector2 point)
    {
        var offset = point - Center;
        return (offset - Along(HalfX, offset) - Along(HalfY, offset)).Length();
    }

    private static Vector2 Along(Vector2 half, Vector2 offset) =>
        half == default ? default : half * Math.Clamp(Vector2.Dot(offset, half) / half.LengthSquared(), -1, 1);

    private bool Apart(in Shape other, Vector2 side)
    {
        var normal = new Vector2(-side.Y, side.X);
        return MathF.Abs(Vector2.Dot(other.Center - Center, normal)) > Reach(normal) + other.Reach(normal);
    }

    private float Reach(Vector2 axis) => MathF.Abs(Vector2.Dot(HalfX, axis)) + MathF.Abs(Vector2.Dot(HalfY, axis));
}
