namespace Vanterra.Content.Art.Maps;

/// <summary>All that a mission scene needs to dress one map, as plain data in world units.</summary>
/// <param name="Name">The map's name, which is also its scene's.</param>
/// <param name="Pieces">Sky, layers, landmarks and ground, from far to near.</param>
/// <param name="Clouds">Pictures for the drifting clouds.</param>
/// <param name="BirdFrames">One wing beat, facing left.</param>
public sealed record MapScenery(
    string Name,
    IReadOnlyList<SceneryPiece> Pieces,
    bool IsSea,
    IReadOnlyList<string> Clouds,
    IReadOnlyList<string> BirdFrames,
    Weather? Weather
)
{
    public const float Width = 40;
    public const float ViewHeight = 9;

    /// <summary>The top of the ground, or the sea's surface.</summary>
    public const float GroundTop = -5.5f;

    /// <summary>The scenery has no gaps while the camera's centre stays between these two heights.</summary>
    public const float LowestCamera = -2,
        HighestCamera = 4.5f;

    /// <summary>Drifting clouds and birds belong here: before the landscape, behind the fight.</summary>
    public const float CloudDepth = 8;

    public static IReadOnlyList<MapScenery> All { get; } = [.. MapDesigns.All.Select(SceneryLayout.Of)];

    public string Postcard => $"Maps/{Name}/Postcard";

    public static MapScenery Of(string name) =>
        All.FirstOrDefault(map => map.Name == name)
        ?? throw new ArgumentException($"There is no map {name}.", nameof(name));
}
