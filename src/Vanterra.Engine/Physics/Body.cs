namespace Vanterra.Engine.Physics;

/// <summary>Moves its object at a velocity. Two colliders meet only when a body is on or above one of them.</summary>
public sealed class Body : Component
{
    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    internal void Move()
    {
        if (Velocity != Vector2.Zero)
            Object.Place += Velocity * Time.Delta;
        if (Spin != 0)
            Object.LocalAngle += Spin * Time.Delta;
    }
}
