/*
 * Lists the pictures of every map under paths made of the map's name and the picture's. The other
 * art classes make them, except the postcard, which is painted here from the finished scenery.
 * SceneryLayout builds the same names for its pieces, so a change to one must be made in both.
 */
using SkiaSharp;

namespace Vanterra.Content.Art.Maps;

/// <summary>The sky, layers, ground, clouds and postcard of every map.</summary>
internal sealed class MapPainter : IPainter
{
    public IEnumerable<(string Name, Picture Picture)> Pictures() =>
        MapDesigns.All.SelectMany(map =>
            PicturesOf(map).Select(each => ($"Maps/{map.Name}/{each.Name}", each.Picture))
        );

    private static IEnumerable<(string Name, Picture Picture)> PicturesOf(MapDesign map)
    {
        yield return ("Sky", SkyArt.Of(map));
        for (int i = 0; i < map.Bands.Length; i++)
            yield return ($"Layer-{i + 1}", BandArt.Of(map, i));
        yield return ("Ground", GroundArt.Of(map));
        if (map.Soil.IsSea)
            yield return ("Glitter", SkyArt.Glitter(map));
        for (int kind = 1; kind <= SceneryLayout.CloudKinds; kind++)
            yield return ($"Cloud-{kind}", CloudArt.Of(map, 420 - 65 * kind, map.Seed + kind, 0.08f));
        yield return ("FarCloud-1", CloudArt.Of(map, 210, map.Seed + 7, 0.45f));
        yield return ("FarCloud-2", CloudArt.Of(map, 150, map.Seed + 8, 0.52f));
        yield return ("Postcard", new(320, 200, canvas => Postcard(canvas, map)) { Opaque = true });
    }

    /// <summary>A close view of the landscape: the whole view would be mostly sky at this size.</summary>
    private static void Postcard(SKCanvas canvas, MapDesign map)
    {
        // The view is 400 by 250 but the card 320 by 200, so 40 pixels are cut off at each side,
        // 34 at the top and 16 at the bottom.
        canvas.Translate(-40, -34);
        SceneryView.Paint(canvas, MapScenery.Of(map.Name), new(0, MapScenery.LowestCamera), 400, 250);
    }
}
