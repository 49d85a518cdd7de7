/*
 * Stays a circle under uneven scale by taking the larger axis: radius 0.5 at scale (1, -3) becomes
 * 1.5.
 */
namespace Vanterra.Engine.Physics;

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Shape Shape
    {
        get
        {
            var scale = Vector2.Abs(Object.WorldScale);
            return new(Object.ToWorld(Offset), default, default, Radius * MathF.Max(scale.X, scale.Y));
        }
    }
}
