namespace Vanterra.Content.Art.Planes.Parts;

/// <summary>One solid of a plane model.</summary>
internal abstract record Piece
{
    public Tier Tier { get; init; } = Tier.Body;

    protected abstract Vector3 Anchor { get; }

    /// <summary>Orders the piece within its tier: the greater, the nearer.</summary>
    public virtual float Depth(Pose pose) => pose.Depth(Anchor);

    /// <summary>Balls that together reach as far as the piece does, for the picture's box.</summary>
    public abstract (Vector3 Centre, float Radius)[] Reach();

    public abstract void Paint(Brush brush);
}
