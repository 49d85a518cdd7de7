/*
 * Places the sky, bands, landmarks, clouds and ground of one map and returns them sorted from far
 * to near. A design gives y in pixels down from the top of the view; the local Add turns that into
 * world units with y up. The clouds' shift comes from the map's seed, so a layout is the same on
 * every run.
 */
namespace Vanterra.Content.Art.Maps;

/// <summary>Turns a design's view coordinates into the world positions of its pieces.</summary>
internal static class SceneryLayout
{
    public const int CloudKinds = 3;

    public static MapScenery Of(MapDesign map)
    {
        var pieces = new List<SceneryPiece>();
        void Add(string picture, float x, float y, float depth, Vector2 follow, float repeat = 0)
        {
            // Solves Position + camera * Follow for the lowest camera, where the design's y has to
            // hold. With a Follow.Y of 0.45 the first term is -2 * 0.55 = -1.1; with 1 it is 0, as
            // such a piece moves along with the camera.
            float worldY =
                MapScenery.LowestCamera * (1 - follow.Y) + (Distance.ViewHeight / 2 - y) / Picture.PixelsPerUnit;
            pieces.Add(
                new(
                    $"Maps/{map.Name}/{picture}",
                    new(x / Picture.PixelsPerUnit, worldY),
                    depth,
                    follow,
                    repeat / Picture.PixelsPerUnit
                )
            );
        }

        Add("Sky", 0, 0, 30, Distance.Sky.Follow);
        for (int i = 0; i < map.Bands.Length; i++)
            Add($"Layer-{i + 1}", 0, Distance.Bands[i].Base, DepthOf(i), Distance.Bands[i].Follow, Band.Repeat);
        foreach (var (picture, band, x, offset) in map.Landmarks)
        {
            float crest = Distance.Bands[band].Base + map.Bands[band].Crest(x, map.Seed + band);
            Add(
                picture,
                x,
                crest + (offset == 0 ? 10 : offset),
                DepthOf(band) + (offset > 0 ? -1 : 1),
                Distance.Bands[band].Follow
            );
        }

        // Clouds at two distances slide past a climbing plane, which otherwise would have nothing near to go by.
        float shift = new Random(map.Seed).Between(-300, 300);
        Add("FarCloud-1", map.Sky.Sun.X + 430, 370, 27, new(0.85f, 0.78f), 1250);
        Add("FarCloud-2", map.Sky.Sun.X - 380, 260, 27, new(0.85f, 0.78f), 1250);
        Add("FarCloud-1", shift - 150, 110, 27, new(0.85f, 0.78f), 1250);
        Add("Cloud-1", 420 - shift, 125, 10, new(0.55f, 0.45f), 1700);
        Add("Cloud-2", -480 - shift, -90, 10, new(0.55f, 0.45f), 1700);
        // The glitter follows the sky sideways, to stay below the sun, but the farthest band up
        // and down, to stay on the water.
        if (map.Soil.IsSea)
            Add(
                "Glitter",
                map.Sky.Sun.X,
                Distance.Bands[0].Base,
                DepthOf(2) - 0.5f,
                Distance.Sky.Follow with
                {
                    Y = Distance.Bands[0].Follow.Y,
                }
            );
        // At -0.5 the sea lies in front of the planes at 0; land at 2 lies behind them.
        Add("Ground", 0, Distance.Ground.Base, map.Soil.IsSea ? -0.5f : 2, Vector2.Zero, Band.Repeat);

        return new(
            map.Name,
            [.. pieces.OrderByDescending(piece => piece.Depth)],
            map.Soil.IsSea,
            [.. Enumerable.Range(1, CloudKinds).Select(kind => $"Maps/{map.Name}/Cloud-{kind}")],
            [.. Enumerable.Range(1, BirdPainter.Frames).Select(frame => $"Maps/Birds/{map.Bird}-{frame}")],
            map.Weather
        );
    }

    private static float DepthOf(int band) => 25 - 4 * band;
}
