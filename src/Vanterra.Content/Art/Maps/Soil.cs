namespace Vanterra.Content.Art.Maps;

/// <summary>The strip that planes crash into: its turf, the earth below, and what stands on it.</summary>
internal sealed record Soil(uint Turf, uint Earth, params Prop[] Props)
{
    public bool IsSea { get; init; }
    public bool IsPaved { get; init; }
}
