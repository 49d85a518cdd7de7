using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Maps;

/// <summary>The nearest strip of ground or sea, painted about its surface.</summary>
internal static class GroundArt
{
    private const float Below = 160,
        Half = Band.Repeat / 2;

    public static Picture Of(MapDesign map) =>
        map.Soil.IsSea
            ? Brushes.Tile(18, Below, canvas => Sea(canvas, map))
            : Brushes.Tile(Prop.Height * Distance.Ground.PropScale, Below, canvas => Earth(canvas, map, new(map.Seed)));

    private static float Ripple(float x, int count, float phase = 0) =>
        MathF.Sin(x / Band.Repeat * MathF.Tau * count + phase);

    private static void Sea(SKCanvas canvas, MapDesign map)
    {
        for (int row = 0; row < 4; row++)
        {
            var water = map.Tone(map.Soil.Turf, 0).Mix(map.Tone(map.Soil.Earth, 0), row / 3f);
            float Wave(float x) =>
                row * 28 + 3 - 17 * (1 - MathF.Abs(Ripple(x, 6, row * 1.3f))) + 2 * Ripple(x, 5, row);
            canvas.Land(water.Mix(Cream, 0.75f - row * 0.2f), row * 28 + 20, Wave, 5);
            canvas.Land(water, row == 3 ? Below + 1 : row * 28 + 40, x => Wave(x + 5) + 5, 5);
        }
    }

    private static void Earth(SKCanvas canvas, MapDesign map, Random random)
    {
        SKColor turf = map.Tone(map.Soil.Turf, 0),
            earth = map.Tone(map.Soil.Earth, 0);
        using var props = new PropStamps(map, 0.04f, map.Soil.Props);
        for (int i = 0; i < 16; i++)
            props.Stamp(
                canvas,
                i % map.Soil.Props.Length,
                (i + random.Between(0.15f, 0.85f)) * Band.Repeat / 16 - Half,
                1,
                Distance.Ground.PropScale * random.Between(0.8f, 1),
                false
            );

        float Hem(float x) => map.Soil.IsPaved ? 14 : 22 + 7 * MathF.Abs(Ripple(x, 20)) + 4 * Ripple(x, 7);
        canvas.Land(turf.Mix(Cream, 0.3f), 10, x => map.Soil.IsPaved ? -2 : -2 + Ripple(x, 13));
        canvas.Land(turf, 40, x => 5 + (map.Soil.IsPaved ? 0 : 2 * Ripple(x, 17)));
        canvas.Land(earth.Mix(Ink, 0.3f), 50, Hem, 5);
        canvas.Land(earth, Below + 1, x => Hem(x) + 6, 5);
        if (map.Soil.IsPaved)
            Masonry(canvas, earth, random);
        else
            Strata(canvas, earth, random);
    }

    private static void Masonry(SKCanvas canvas, SKColor stone, Random random)
    {
        for (int row = 0; row < 6; row++)
        for (float x = row % 2 * 28 - Half; x < Half; x += 56)
        {
            var color = stone.Mix(Cream, random.Between(0.06f, 0.18f)).Mix(Ink, row * 0.07f);
            canvas.Wrapped(x, 56, at => canvas.Box(at, 23 + row * 24, 52, 20, color, 4));
        }
    }

    private static void Strata(SKCanvas canvas, SKColor earth, Random random)
    {
        canvas.Land(earth.Mix(Ink, 0.13f), Below + 1, x => 62 + 6 * Ripple(x, 5) + 3 * Ripple(x, 16));
        canvas.Land(earth.Mix(Ink, 0.26f), Below + 1, x => 88 + 6 * Ripple(x, 4, 2) + 3 * Ripple(x, 13));
        for (int i = 0; i < 50; i++)
        {
            float y = random.Between(46, Below - 10),
                size = random.Between(3, 10);
            canvas.Wrapped(
                random.Between(-Half, Half),
                size,
                x =>
                {
                    canvas.Oval(x, y + 2, size, size * 0.55f, earth.Mix(Ink, 0.35f));
                    canvas.Oval(x, y, size, size * 0.55f, earth.Mix(Cream, 0.16f));
                }
            );
        }
    }
}
