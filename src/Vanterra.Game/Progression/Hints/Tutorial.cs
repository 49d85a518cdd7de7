using Vanterra.Game.Json;

namespace Vanterra.Game.Progression.Hints;

/// <summary>One hint.</summary>
/// <param name="position">The point to highlight, in the controller's own space; zero for none.</param>
/// <param name="message">The key of what is said.</param>
/// <param name="ShadePrefab">The template of the shade; empty for the usual one.</param>
public sealed record Tutorial(
    Vector2 position,
    string message,
    bool ShowButton,
    bool Shade,
    bool Reversed,
    bool Arrow,
    string ShadePrefab
)
{
    /// <summary>The level file's entry; none for a hint that code asked for.</summary>
    public JsonNode? Node { get; init; }

    /// <summary>Degrees by which the arrow is turned about its point, anticlockwise; 0 comes from above.</summary>
    public float ArrowAngle { get; init; }
}
