/*
 * Paints one repeating tile of foreground, with y 0 at the surface and y growing downward. Of
 * picks Sea or Earth by the map's soil, and Earth finishes with Masonry or Strata. Layers go from
 * back to front, each filled deep enough for the next to cover its lower edge, so their order
 * matters. Edges built from Ripple and details painted through Wrapped carry on across the seam.
 * Random details come from the map's seed, and an added draw changes the ones after it.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Maps;

/// <summary>The nearest strip of ground or sea, painted about its surface.</summary>
internal static class GroundArt
{
    private const float Below = 160,
        Half = Band.Repeat / 2;

    /// <summary>
    /// The first argument is the headroom above the surface. Waves rise to -16 at most, within the
    /// sea's 18; on land the room follows the props' largest scale.
    /// </summary>
    public static Picture Of(MapDesign map) =>
        map.Soil.IsSea
            ? Brushes.Tile(18, Below, canvas => Sea(canvas, map))
            : Brushes.Tile(Prop.Height * Distance.Ground.PropScale, Below, canvas => Earth(canvas, map, new(map.Seed)));

    /// <summary>
    /// A whole number of waves fits in one repeat, so the value at x equals the value one repeat
    /// further on and neighbouring tiles meet. The phase shifts the waves without breaking this.
    /// </summary>
    private static float Ripple(float x, int count, float phase = 0) =>
        MathF.Sin(x / Band.Repeat * MathF.Tau * count + phase);

    private static void Sea(SKCanvas canvas, MapDesign map)
    {
        for (int row = 0; row < 4; row++)
        {
            var water = map.Tone(map.Soil.Turf, 0).Mix(map.Tone(map.Soil.Earth, 0), row / 3f);
            // Subtracting the sine's absolute value from 1 gives sharp crests and round troughs.
            // In row 0 they lie at -14 and 3, before the second ripple moves them by up to 2. The
            // phase keeps the crests of successive rows from lining up.
            float Wave(float x) =>
                row * 28 + 3 - 17 * (1 - MathF.Abs(Ripple(x, 6, row * 1.3f))) + 2 * Ripple(x, 5, row);
            canvas.Land(water.Mix(Cream, 0.75f - row * 0.2f), row * 28 + 20, Wave, 5);
            // The same wave, 5 lower and 5 to the left, leaves the paler fill showing as a rim
            // along the crests. Reaching row * 28 + 40 closes the gap to the next row, whose edge
            // dips to row * 28 + 33 at most.
            canvas.Land(water, row == 3 ? Below + 1 : row * 28 + 40, x => Wave(x + 5) + 5, 5);
        }
        // Foam caps ride the nearest crests, and flecks of it the troughs below.
        var random = new Random(map.Seed);
        var foam = map.Tone(map.Soil.Turf, 0).Mix(Cream, 0.85f);
        for (int i = 0; i < 60; i++)
        {
            int row = random.Next(4);
            float x = random.Between(-Half, Half),
                y = row * 28 + 18 + random.Between(0, 14),
                width = random.Between(8, 22) * (1 - row * 0.15f);
            // The callback can run more than once for one fleck, so its random values are drawn
            // beforehand to keep the copies identical.
            canvas.Wrapped(
                x,
                width,
                at =>
                    canvas.Line(
                        FormattableString.Invariant($"M{at:0.#} {y:0.#}q{width / 2:0.#} -4 {width:0.#} 0"),
                        foam.Faded(0.8f - row * 0.15f),
                        2.2f - row * 0.3f
                    )
            );
        }
    }

    private static void Earth(SKCanvas canvas, MapDesign map, Random random)
    {
        SKColor turf = map.Tone(map.Soil.Turf, 0),
            earth = map.Tone(map.Soil.Earth, 0);
        // Props go first, so the turf painted later covers their feet. Each takes one of 16 equal
        // slots and stays between 0.15 and 0.85 of it, which keeps neighbours at least 0.3 of a
        // slot apart. The kinds take turns, so the map must list at least one prop.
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
        float Top(float x) => map.Soil.IsPaved ? -2 : -2 + Ripple(x, 13);
        if (!map.Soil.IsPaved)
        {
            // Tufts in two shades break the flat line where planes land and crash.
            float Blades(float x, int count, float height) =>
                Top(x) - height * MathF.Pow(MathF.Abs(Ripple(x, count)), 6) * (0.6f + 0.4f * Ripple(x, 23));
            // The sixth power in Blades leaves narrow spikes: a sine of 0.5 gives only 0.016 of
            // the height. They need this fine step of 2, since a coarse one would skip their tips.
            canvas.Land(turf.Mix(Ink, 0.12f), 10, x => Blades(x + 3, 140, 7), 2);
            canvas.Land(turf.Mix(Cream, 0.3f), 10, x => Blades(x, 175, 5), 2);
        }
        canvas.Land(turf.Mix(Cream, 0.3f), 10, Top);
        // Starts 3 to 7 below y 0 on open ground, leaving the paler fill above it as a rim. It
        // ends at 40, just past the deepest point where the earth can begin, 33 + 6 = 39.
        canvas.Land(turf, 40, x => 5 + (map.Soil.IsPaved ? 0 : 2 * Ripple(x, 17)));
        // Shows as a dark band 6 deep under the turf, because the plain earth that follows starts
        // 6 lower.
        canvas.Land(earth.Mix(Ink, 0.3f), 50, Hem, 5);
        canvas.Land(earth, Below + 1, x => Hem(x) + 6, 5);
        if (map.Soil.IsPaved)
            Masonry(canvas, earth, random);
        else
            Strata(canvas, earth, turf, random);
        // One soft shadow under the rim gives the strip its thickness.
        canvas.Wash(new SKRect(-Half - 1, Below - 40, Half + 1, Below + 1), earth.WithAlpha(0), earth.Mix(Ink, 0.35f));
    }

    private static void Masonry(SKCanvas canvas, SKColor stone, Random random)
    {
        // Covers exactly the dark band that Earth leaves between 14 and 20 when paved.
        canvas.Box(-Half - 1, 14, Band.Repeat + 2, 6, stone.Mix(Cream, 0.3f));
        // Blocks of 52 by 20 on a grid of 56 by 24 leave joints 4 wide. Odd rows start half a
        // block further in, and the lowest row runs past the tile's bottom.
        for (int row = 0; row < 6; row++)
        for (float x = row % 2 * 28 - Half; x < Half; x += 56)
        {
            var color = stone.Mix(Cream, random.Between(0.06f, 0.18f)).Mix(Ink, row * 0.07f);
            bool worn = random.Next(5) == 0;
            // A block that begins near the right edge runs over it; its copy one repeat to the
            // left supplies the missing part there.
            canvas.Wrapped(
                x,
                56,
                at =>
                {
                    float y = 23 + row * 24;
                    canvas.Box(at, y, 52, 20, color, 4);
                    canvas.Box(at + 2, y + 14, 48, 5, color.Mix(Ink, 0.16f), 2.5f);
                    canvas.Box(at + 3, y + 1.5f, 46, 3, color.Mix(Cream, 0.28f), 1.5f);
                    if (worn)
                        canvas.Line($"M{at + 12} {y + 4}l6 6 -3 5 5 4", color.Mix(Ink, 0.3f), 1.5f);
                }
            );
        }
    }

    private static void Strata(SKCanvas canvas, SKColor earth, SKColor turf, Random random)
    {
        // Three ever darker fills, each covering the one before from its own edge down. The edges
        // span 53 to 71, 79 to 97 and 115 to 129, so the layers never cross.
        canvas.Land(earth.Mix(Ink, 0.13f), Below + 1, x => 62 + 6 * Ripple(x, 5) + 3 * Ripple(x, 16));
        canvas.Land(earth.Mix(Ink, 0.26f), Below + 1, x => 88 + 6 * Ripple(x, 4, 2) + 3 * Ripple(x, 13));
        canvas.Land(earth.Mix(Ink, 0.36f), Below + 1, x => 122 + 5 * Ripple(x, 6, 1) + 2 * Ripple(x, 19));
        // Roots hang from the turf, so the soil reads as held by the grass above it.
        for (int i = 0; i < 14; i++)
        {
            float reach = random.Between(14, 30),
                lean = random.Between(-8, 8);
            // With a reach of 20 the root runs from y 24 to 44, then the path steps back up 11 and
            // a side root grows 7 down from 33.
            canvas.Wrapped(
                random.Between(-Half, Half),
                40,
                x =>
                    canvas.Line(
                        $"M{x} 24q{lean} {reach * 0.5f} {lean * 0.4f} {reach}m{-lean * 0.4f} {-reach * 0.55f}l{lean * 0.6f + 5} 7",
                        earth.Mix(Ink, 0.32f),
                        1.6f
                    )
            );
        }
        for (int i = 0; i < 50; i++)
        {
            float y = random.Between(46, Below - 10),
                size = random.Between(3, 10);
            // Pebbles darken with depth as the strata do: the share of ink is 0.15 at y 80.
            var tone = earth.Mix(Ink, y / Below * 0.3f);
            canvas.Wrapped(
                random.Between(-Half, Half),
                size,
                x =>
                {
                    canvas.Oval(x, y + 2, size, size * 0.55f, tone.Mix(Ink, 0.35f));
                    canvas.Oval(x, y, size, size * 0.55f, tone.Mix(Cream, 0.16f));
                    canvas.Oval(x - size * 0.3f, y - size * 0.2f, size * 0.4f, size * 0.18f, tone.Mix(Cream, 0.4f));
                }
            );
        }
        // A few big buried stones, one shade and one highlight each.
        for (int i = 0; i < 6; i++)
        {
            float y = random.Between(70, Below - 24),
                size = random.Between(13, 20);
            // The outline spans 1.4 sizes to either side of x, so a reach of 1.6 catches each
            // stone that touches the tile's edge.
            canvas.Wrapped(
                random.Between(-Half, Half),
                size * 1.6f,
                x =>
                {
                    string stone =
                        $"M{x - size * 1.4f} {y + size * 0.5f}l{size * 0.3f} {-size * 0.9f}l{size * 0.9f} {-size * 0.4f}l{size * 1.2f} {size * 0.2f}l{size * 0.4f} {size * 0.8f}l{-size * 0.5f} {size * 0.5f}Z";
                    canvas.Shape(stone, earth.Mix(Cream, 0.1f).Mix(Granite, 0.4f));
                    canvas.Shape(
                        $"M{x - size * 1.4f} {y + size * 0.5f}l{size * 2.3f} {size * 0.2f}l{size * 0.5f} {-size * 0.5f}l{-size * 0.4f} {size * 0.7f}Z",
                        earth.Mix(Ink, 0.3f)
                    );
                    canvas.Line(
                        $"M{x - size * 1.0f} {y - size * 0.35f}l{size * 0.8f} {-size * 0.36f}",
                        Cream.Faded(0.5f),
                        2
                    );
                }
            );
        }
        for (int i = 0; i < 9; i++)
            canvas.Wrapped(
                random.Between(-Half, Half),
                12,
                x => canvas.Oval(x, 30, 10, 3, turf.Mix(Ink, 0.25f).Faded(0.5f))
            );
    }

    private static readonly SKColor Granite = Rgb(0xa79c8c);
}
