namespace Vanterra.Content.Art.Maps;

/// <summary>The parchment of the map screen, 10 by 7 units.</summary>
public static class CampaignChart
{
    public const string Picture = "Maps/Campaign";

    /// <summary>The places along its route, in units from its middle, each with the map that its surroundings show.</summary>
    public static IReadOnlyList<(string Map, Vector2 Position)> Places { get; } =
    [
        ("GrassField", new(-3.5f, -2.1f)),
        ("Coast", new(-3.7f, -0.25f)),
        ("Paris", new(-1.8f, -1.2f)),
        ("SeaShip", new(-2.55f, 0.67f)),
        ("London", new(-3.3f, 2f)),
        ("TessardForest", new(0.1f, -0.5f)),
        ("Rome", new(0.5f, -2.3f)),
        ("Caporetto", new(2f, -0.9f)),
        ("Snow", new(1.5f, 1.35f)),
        ("NightCity", new(3.5f, 1.9f)),
        ("BlackJungle", new(3.65f, -1.95f)),
    ];
}
