namespace Vanterra.Content.Art.Planes.Parts;

/// <summary>The storeys of a plane. They never cut through each other, so they are painted in order at any roll.</summary>
internal enum Tier
{
    Gear,
    LowWing,
    Body,
    HighWing,
}
