/*
 * Lists the kinds of ground; TownArt paints the Town kind.
 */
namespace Vanterra.Content.Art.Maps;

internal enum Terrain
{
    Hills,
    Fields,
    Canopy,
    Peaks,
    SnowyPeaks,
    Cliffs,
    Sea,
    Town,
}
