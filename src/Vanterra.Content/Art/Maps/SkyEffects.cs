/*
 * Names sky features as separate bits, so one value can combine several.
 */
namespace Vanterra.Content.Art.Maps;

[Flags]
internal enum SkyEffects
{
    None = 0,
    Rays = 1,
    Night = 2,
    Aurora = 4,
    Rainbow = 8,
    Searchlights = 16,
    Overcast = 32,
}
