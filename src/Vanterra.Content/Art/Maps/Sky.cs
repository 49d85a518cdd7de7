namespace Vanterra.Content.Art.Maps;

/// <summary>A sky's colours from the top down, its sun or moon, and the lit and shaded sides of its clouds.</summary>
internal sealed record Sky(
    uint Top,
    uint Middle,
    uint Horizon,
    (float X, float Y, float Radius) Sun,
    uint Glow,
    uint Cloud,
    uint CloudShade,
    SkyEffects Effects = SkyEffects.None
);
