namespace Vanterra.Content.Art.Camp.Buildings;

/// <summary>A part of a building that is a sprite of its own.</summary>
/// <param name="Frames">Its pictures: one, unless it flutters.</param>
/// <param name="Position">Where its pivot lies, in world units from the middle of the footprint's bottom edge.</param>
public sealed record Fitting(IReadOnlyList<string> Frames, Vector2 Position, Motion Motion)
{
    /// <summary>It is drawn behind the building's body, not in front of it.</summary>
    public bool Behind { get; init; }

    /// <summary>Its angle at rest, anticlockwise.</summary>
    public float Degrees { get; init; }

    /// <summary>A barrel's shoot point, in world units from the pivot and before the barrel is turned.</summary>
    public Vector2 Muzzle { get; init; }
}
