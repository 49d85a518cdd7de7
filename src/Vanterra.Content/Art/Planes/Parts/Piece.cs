namespace Vanterra.Content.Art.Planes.Parts;

/// <summary>One solid of a plane model.</summary>
internal abstract record Piece
{
    public Tier Tier { get; init; } = Tier.Body;

    /// <summary>The point whose depth orders the piece within its tier.</summary>
    public abstract Vector3 Anchor { get; }

    /// <summary>Balls that together reach as far as the piece does, for the picture's box.</summary>
    public abstract (Vector3 Centre, float Radius)[] Reach();

    public abstract void Paint(Brush brush);
}
