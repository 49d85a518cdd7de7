/*
 * Paints three cliffs as tall pictures behind the platforms. Each painter lays down a Cliff from a
 * hand-drawn outline, then adds turf, a waterfall or shrubs over it where it has them; firs go
 * first, so the rock hides their feet. Cliff covers the face with rows of Boulder blocks that
 * share one seeded random source. The outlines start below the bottom of their frames, so the
 * lower edge of the rock is out of view.
 */
using SkiaSharp;
using Vanterra.Content.Art.Maps;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp.Scenery;

/// <summary>The cliffs that carry the rock shelves and close the camp at both ends.</summary>
internal static class Crags
{
    private static readonly SKColor Rock = Rgb(0xcdb99a);
    private static readonly SKColor Shade = Rgb(0x6f7395);
    private static readonly SKColor Moss = Rgb(0x8db572);
    private static readonly SKColor Needles = Rgb(0x679d7b);

    public static IEnumerable<Drawing> Drawings =>
        [
            new("WestCrag", -170, -4, 480, 790, West) { Depth = 2, Detail = 0.75f },
            new("MiddleCrag", 1390, -4, 2000, 572, Middle) { Depth = 2, Detail = 0.75f },
            new("EastCrag", 2900, -4, 3242, 640, East) { Depth = 2, Detail = 0.75f },
        ];

    private static void West(SKCanvas c)
    {
        Firs(c, (-120, 690, 1.4f), (-66, 700, 1.1f), (-10, 684, 1.3f), (96, 618, 1), (140, 612, 0.75f));
        Cliff(
            c,
            "M-180-10V690L-70 706 30 680 58 622 170 610 214 560 250 478 362 466 346 400 310 352 330 290 398 274 384 200 410 130 404 70 462-10Z",
            4
        );
        // These points repeat the top of the outline above, so the two must be changed together or
        // the moss leaves the edge.
        Cap(c, -180, 690, -70, 706, 30, 680);
        Cap(c, 58, 622, 110, 618, 170, 610);
        Waterfall(c, -60, 690, 44);
        Foot(c, 30, 250, 420);
    }

    private static void Middle(SKCanvas c)
    {
        Cliff(
            c,
            "M1410-10L1462 70 1456 150 1478 214 1456 276 1532 292 1548 370 1528 450 1540 500 1516 570H1908L1886 490 1904 420 1892 340 1926 270 1918 170 1950 90 1984-10Z",
            9
        );
        Waterfall(c, 1862, 566, 36);
        Foot(c, 1446, 1660, 1950);
    }

    private static void East(SKCanvas c)
    {
        Firs(c, (3130, 536, 1.1f), (3186, 544, 1.4f), (3040, 318, 1));
        Cliff(
            c,
            "M2920-10L2972 80 2966 170 3000 240 3006 316 3072 326 3090 420 3082 470 3104 536 3180 548 3250 540V-10Z",
            5
        );
        Cap(c, 3104, 536, 3180, 548, 3250, 540);
        Cap(c, 3006, 316, 3040, 322, 3072, 326);
        Foot(c, 2950, 3150);
    }

    private static void Firs(SKCanvas c, params (float X, float Y, float Scale)[] firs)
    {
        foreach (var (x, y, scale) in firs)
            Valley.Fir(c, x, y, scale, Needles);
    }

    /// <summary>
    /// Points come as x and y in turn. In SVG path data the pairs that follow the first one after M
    /// are read as lines.
    /// </summary>
    private static void Cap(SKCanvas c, params float[] points) => c.Line($"M{string.Join(' ', points)}", Moss, 15);

    private static void Foot(SKCanvas c, params float[] places)
    {
        foreach (float x in places)
            Valley.Shrub(c, x, 8, 24, Rgb(0x7aaa68));
    }

    private static void Cliff(SKCanvas c, string outline, int seed)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        var bounds = path.TightBounds;
        // Blocks and their tufts draw from this one source, so adding or removing a single draw
        // changes all that follow it.
        var random = new Random(seed);
        c.Solid(
            outline,
            Rock,
            () =>
            {
                // Blocks hang down from y, so the rows go on past the top of the crag to cover it.
                // A top at 706 gives nine rows, the last at 768. A drop of at least 90 nearly
                // fills the step of 96, and the jitter of 26 breaks up the lines.
                for (float y = 0; y < bounds.Bottom + 90; y += 96)
                for (float x = bounds.Left - random.Between(0, 60); x < bounds.Right; )
                {
                    float width = random.Between(70, 150);
                    Boulder(c, x, y + random.Between(-26, 26), width, random);
                    x += width;
                }
                // A green haze fades out between the foot and 190, painted after the blocks so
                // that it tints them too.
                c.Wash(outline, 0, 190, Rgb(0xa9c3a0).Faded(0.55f), Rgb(0xa9c3a0).Faded(0));
            },
            ink: 0
        );
    }

    /// <summary>One block of the face, hanging from y: a lit top, a shaded flank and now and then a tuft.</summary>
    private static void Boulder(SKCanvas c, float x, float y, float width, Random random)
    {
        // The drop and tilt are shared by the face, the flank and the lit top, which keeps their
        // edges together.
        float drop = random.Between(90, 140);
        float tilt = random.Between(-10, 10);
        c.Shape(
            $"M{x} {y}l{width} {tilt}l-14 {-drop}L{x + 10} {y - drop + 14}Z",
            Rock.Mix(random.Next(2) == 0 ? Sand : Granite, random.Between(0, 0.45f)).Faded(0.8f)
        );
        c.Shape($"M{x + width} {y + tilt}l-14 {-drop}l{-width * 0.22f} {drop * 0.7f}Z", Shade.Faded(0.22f));
        c.Shape($"M{x} {y}l{width} {tilt}l{-width * 0.25f}-11L{x + 6} {y - 8}Z", Cream.Faded(0.36f));
        // About one block in three gets a tuft.
        if (random.Next(3) == 0)
            Valley.Shrub(c, x + width / 2, y + 4, random.Between(9, 15), Moss);
    }

    private static void Waterfall(SKCanvas c, float x, float top, float width)
    {
        var random = new Random(1);
        c.Shape(Taper(x + 5, 0, width + 26, width + 4, top), Shade.Faded(0.2f));
        c.Wash(Taper(x, 0, width + 14, width - 6, top), 0, top, Rgb(0xd5eeee), Rgb(0x93cfdd));
        // Streaks start at least 70 below the top and are at most 64 long, so they end under the
        // lip.
        for (float y = 30; y < top - 70; y += 22)
            c.Line($"M{x + random.Between(-width, width) * 0.33f} {y}v{random.Between(24, 64)}", Cream.Faded(0.65f), 3);
        // Five puffs of foam stand 16 apart, with radii 14, 19, 24, 19 and 14.
        for (int puff = -2; puff <= 2; puff++)
            c.Disc(x + puff * 16, 8, 24 - Math.Abs(puff) * 5, Rgb(0xeef7f0));
    }
}
