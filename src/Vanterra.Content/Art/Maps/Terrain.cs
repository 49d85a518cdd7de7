namespace Vanterra.Content.Art.Maps;

internal enum Terrain
{
    Hills,
    Fields,
    Peaks,
    SnowyPeaks,
    Cliffs,
    Sea,
    Town,
}
