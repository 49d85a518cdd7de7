/*
 * Builds the camp's backdrop as drawings that tile sideways: mountains, fields and woods on one
 * long period, earth and turf on a shorter one. Drawings gives the bounds, depth and paint action
 * of each, and the painting runs only when that action is called. Painters work from back to
 * front, so later shapes cover the feet of earlier ones. Ridges get their heights from Swell and
 * their outlines from Hill. What may cross an edge goes through Repeat, and fixed seeds keep
 * scattered trees and stones in place.
 */
using SkiaSharp;
using Vanterra.Content.Art.Maps;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp.Scenery;

/// <summary>The repeating layers. Each ends just below the lowest point of the next, so little is drawn twice.</summary>
internal static class Valley
{
    /// <summary>
    /// Keep this a multiple of 800: crop colours repeat every four plots of 200, tree sizes in
    /// Woods every 400 and crest samples every 16, and all must come out whole for the edges to
    /// meet.
    /// </summary>
    private const int Period = 1600;
    private const int GroundPeriod = 640;

    /// <summary>
    /// X and Height place the summit, and the foot reaches 1.3 spreads to either side. The last
    /// peak ends at 1290 + 442 = 1732, so its left-hand copy supplies the part past 1600.
    /// </summary>
    private static readonly (float X, float Height, float Spread)[] FarPeaks =
    [
        (60, 520, 330),
        (470, 560, 360),
        (900, 500, 320),
        (1290, 545, 340),
    ];

    private static readonly (float X, float Height, float Spread)[] NearPeaks =
    [
        (250, 610, 400),
        (700, 480, 330),
        (1090, 580, 390),
        (1480, 450, 300),
    ];

    /// <summary>
    /// A SolidBelow height must lie under the lowest gap its painter leaves. Haze fills the
    /// mountains up to 356, the back crest of the fields stays above 226 - 36 = 190, and that of
    /// the woods above 88 - 12 = 76. Turf, from -30 to 18, hides the joint between woods and earth.
    /// </summary>
    public static IEnumerable<Drawing> Drawings =>
        [
            .. Layer("Mountains", 184, 612, 7, 0.75f, Mountains).SolidBelow(350),
            .. Layer("Fields", 72, 330, 6, 0.5f, Fields).SolidBelow(188),
            .. Layer("Woods", -4, 176, 5, 0.25f, Woods).SolidBelow(75),
            new("Earth", 0, -210, GroundPeriod, -8, c => Repeat(c, GroundPeriod, Earth))
            {
                Depth = 0.7f,
                Tiled = true,
                Opaque = true,
            },
            new(
                "Turf",
                0,
                -30,
                GroundPeriod,
                18,
                c => Platforms.Turf(c, -GroundPeriod / 4, GroundPeriod * 1.25f, 0, 19)
            )
            {
                Depth = 0.6f,
                Tiled = true,
            },
        ];

    public static void Fir(SKCanvas c, float x, float y, float scale, SKColor color) =>
        c.At(
            x,
            y,
            () =>
            {
                c.Shape("M-3-6V4H-19L-9 22H-15L-6 40H-10L0 64 10 40H6L15 22H9L19 4H3V-6Z", color);
                c.Shape("M0 64L10 40H6L15 22H9L19 4H2Z", color.Dark(0.09f));
            },
            scale
        );

    /// <summary>
    /// The foot is not at y: a shrub of radius 10 spans y - 7 to y + 13, so its lower part sinks
    /// into the hill.
    /// </summary>
    public static void Shrub(SKCanvas c, float x, float y, float radius, SKColor color)
    {
        c.Disc(x - radius * 0.8f, y, radius * 0.7f, color);
        c.Disc(x + radius * 0.85f, y, radius * 0.65f, color.Dark(0.05f));
        c.Disc(x, y + radius * 0.3f, radius, color);
        c.Oval(x - radius * 0.25f, y + radius * 0.7f, radius * 0.5f, radius * 0.38f, color.Light(0.14f));
    }

    private static Drawing Layer(
        string name,
        float bottom,
        float top,
        float depth,
        float parallax,
        Action<SKCanvas> paint
    ) =>
        new(name, 0, bottom, Period, top, paint)
        {
            Depth = depth,
            Parallax = parallax,
            Detail = 1 - parallax / 2,
            Tiled = true,
        };

    /// <summary>Paints a period and both its neighbours, so that what crosses an edge comes back at the other.</summary>
    private static void Repeat(SKCanvas c, int period, Action<SKCanvas> paint)
    {
        // Three copies are enough only while nothing reaches more than one period beyond its tile.
        for (int tile = -1; tile <= 1; tile++)
            c.At(tile * period, 0, () => paint(c));
    }

    /// <summary>
    /// The waves make two and three whole turns in a period, so the height at 0 equals that at
    /// 1600. Their shares add up to 1, which keeps the result within height of level.
    /// </summary>
    private static float Swell(float x, float level, float height, float phase)
    {
        float turn = x * MathF.Tau / Period;
        return level + height * (0.65f * MathF.Sin(2 * turn + phase) + 0.35f * MathF.Sin(3 * turn + phase * 2.3f));
    }

    /// <summary>
    /// Samples the crest from -16 to 1616, one step past either edge, and closes at -10, below the
    /// layers' bottoms, so that the sides and base stay out of the tile.
    /// </summary>
    private static string Hill(Func<float, float> crest) =>
        $"M-16-10{string.Concat(Enumerable.Range(-1, Period / 16 + 3).Select(i => $"L{i * 16} {crest(i * 16):F1}"))}V-10Z";

    private static void Mountains(SKCanvas c)
    {
        var haze = Rgb(0xcfe6dc);
        c.Shape(Block(800, 170, 1700, 186), haze);
        foreach (var (peaks, rock) in new[] { (FarPeaks, Rgb(0xb7d0d6)), (NearPeaks, Rgb(0x9bb9cb)) })
        foreach (var peak in peaks)
            Repeat(c, Period, _ => Peak(c, peak.X, peak.Height, peak.Spread, rock));
        // SrcATop tints only what is already painted, so the mist veils the peaks and leaves the
        // sky between them open.
        using var mist = new SKPaint { BlendMode = SKBlendMode.SrcATop };
        using var fade = SKShader.CreateLinearGradient(
            new(0, 220),
            new(0, 470),
            [haze, haze.Faded(0)],
            SKShaderTileMode.Clamp
        );
        mist.Shader = fade;
        c.DrawRect(-20, 170, Period + 40, 300, mist);
        c.Wash(Hill(x => Swell(x * 2, 292, 26, 3)), 200, 320, haze, Rgb(0xa9cbc4));
    }

    /// <summary>
    /// Path turns pairs of shares into points. With x 900, height 500 and spread 320, the pair
    /// -.72, .56 becomes 669.6, 500 - 0.56 * 320 = 320.8. A drop of 1 ends at 180, just under the
    /// layer's bottom.
    /// </summary>
    private static void Peak(SKCanvas c, float x, float height, float spread, SKColor rock)
    {
        // Shares of the spread and of the drop from the summit.
        string Path(params float[] points) =>
            $"M{string.Join('L', points.Chunk(2).Select(p => $"{x + p[0] * spread} {height - p[1] * (height - 180)}"))}Z";
        string outline = Path(
            -1.3f,
            1,
            -.72f,
            .56f,
            -.56f,
            .5f,
            -.36f,
            .26f,
            -.24f,
            .23f,
            0,
            0,
            .16f,
            .16f,
            .27f,
            .19f,
            .5f,
            .46f,
            .66f,
            .5f,
            1.3f,
            1
        );
        c.Shape(outline, rock);
        c.Within(
            outline,
            () =>
            {
                // The last corner lies above the summit and is cut off by the outline. Summits
                // over 490 get a pale cap, lower ones a faint one.
                c.Shape(
                    Path(
                        -.6f,
                        .36f,
                        -.3f,
                        .3f,
                        -.22f,
                        .37f,
                        -.12f,
                        .26f,
                        -.02f,
                        .38f,
                        .1f,
                        .27f,
                        .24f,
                        .37f,
                        .3f,
                        .29f,
                        .6f,
                        .36f,
                        0,
                        -.3f
                    ),
                    rock.Light(height > 490 ? 0.8f : 0.15f)
                );
                c.Shape(
                    Path(0, -.1f, -.03f, .16f, .07f, .3f, -.02f, .48f, .16f, .68f, .08f, 1, 1.5f, 1, 1.5f, 0),
                    Navy.Faded(0.13f)
                );
                c.Shape(Path(-.36f, .26f, -.34f, .5f, -.46f, .8f, -.24f, .52f), Navy.Faded(0.08f));
            }
        );
    }

    private static void Fields(SKCanvas c)
    {
        static float Back(float x) => Swell(x, 226, 36, 1);
        static float Front(float x) => Swell(x, 164, 26, 4);
        var far = Rgb(0xa9c7a8);
        c.Shape(Hill(Back), far);
        var random = new Random(8);
        for (int tree = 0; tree < 54; tree++)
        {
            // Whole-number division puts nine trees in a clump: tree 10 lands between 310 and 440.
            // The last clump ends by 1520, so no tree needs a copy across the edge.
            float x = 40 + tree / 9 * 270 + random.Between(0, 130);
            Fir(c, x, Back(x) - random.Between(2, 26), random.Between(0.3f, 0.46f), Rgb(0x8fb6a0));
        }
        Village(c, 500, Back(500) - 14);
        Windmill(c, 1060, Back(1060) - 4);
        c.Shape(Hill(Front), Rgb(0xaecb8f));
        SKColor[] crops = [Rgb(0xd8d595), Rgb(0x9fc28a), Rgb(0xc3d394), Rgb(0xe0cf94)];
        c.Within(
            Hill(Front),
            () =>
            {
                for (int plot = -2; plot < 10; plot++)
                {
                    // Plots run from 200, above the highest front crest, to 70, below the layer,
                    // and the clip trims them. Adding 4 keeps the index from going negative: plot
                    // -2 takes colour 2.
                    c.Shape($"M{plot * 200} 200h130q-30-70-150-130h-170q140 50 190 130Z", crops[(plot + 4) % 4]);
                    c.Line($"M{plot * 200 + 130} 200q-30-70-150-130", Rgb(0x8fb688), 4);
                }
            }
        );
        for (int poplar = 0; poplar < 16; poplar++)
        {
            float x = 90 + poplar / 4 * 400 + poplar % 4 * 19;
            c.Oval(x, Front(x) + 13, 5.5f, 18 + poplar % 3 * 2, Rgb(0x86af8a));
        }
    }

    private static void Village(SKCanvas c, float x, float y)
    {
        var (wall, roof) = (Rgb(0xeae6cd), Rgb(0xcf9f8a));
        foreach (
            var (dx, dy, width, height, pitch) in new[]
            {
                (0, 0, 16, 50, 28),
                (-46, -4, 26, 18, 11),
                (-19, -2, 24, 24, 12),
                (26, -3, 32, 22, 13),
                (56, -8, 24, 18, 10),
            }
        )
        {
            c.Shape(Block(x + dx, y + dy - 10, width, height + 10), wall);
            // Only the tower has dx 0, which gives its roof a point. The others get a flat ridge
            // 10 narrower than the wall.
            c.Shape(Taper(x + dx, y + dy + height, width + 6, dx == 0 ? 0 : width - 10, pitch), roof);
            c.Shape(Block(x + dx, y + dy + height - 12, 5, 7), Rgb(0xa3b3ac));
        }
        Shrub(c, x - 34, y - 14, 10, Rgb(0x96bb9c));
        Shrub(c, x + 40, y - 18, 11, Rgb(0x96bb9c));
    }

    private static void Windmill(SKCanvas c, float x, float y)
    {
        c.Shape(Taper(x, y - 6, 24, 14, 42), Rgb(0xeae6cd));
        c.Shape(Arch(x, y + 36, 18, 10, 10), Rgb(0xcf9f8a));
        for (int sail = 0; sail < 4; sail++)
            c.At(x, y + 36, () => c.Shape("M-1 0V32H7V8H1V0Z", Rgb(0xa69c8c)), degrees: 25 + sail * 90);
    }

    private static void Woods(SKCanvas c)
    {
        static float Back(float x) => Swell(x, 88, 12, 2);
        static float Front(float x) => Swell(x, 44, 12, 5);
        var forest = Rgb(0x7fae84);
        Repeat(
            c,
            Period,
            _ =>
            {
                // Made anew for each copy, so that all three draw the same trees and one cut by
                // the right edge goes on at the left.
                var random = new Random(2);
                for (float x = 0; x < Period; x += random.Between(16, 40))
                {
                    float size = 0.75f + 0.35f * MathF.Sin(x * MathF.Tau / 400) + random.Between(-0.15f, 0.15f);
                    if (random.Next(5) < 2)
                        Fir(c, x, Back(x) - 4, size, Rgb(0x70a283));
                    else
                        Shrub(c, x, Back(x), size * 22, forest.Light(random.Between(0, 0.1f)));
                }
            }
        );
        // Painted after the trees, to bury the parts that reach below the crest.
        c.Wash(Hill(Back), 30, 100, Rgb(0x6c9d78), forest);
        c.Wash(Hill(Front), 0, 56, Rgb(0x86b266), Rgb(0x9fc477));
        foreach (float x in new float[] { 180, 236, 820, 1270, 1322, 1378 })
        {
            float y = Front(x) - 10;
            c.Shape(Taper(x, y, 50, 20, 27), Rgb(0xcfd3a6));
            c.Shape(Taper(x - 10, y, 30, 0, 27), Rgb(0xe3e2bb));
            c.Shape(Taper(x - 10, y, 11, 0, 18), Rgb(0x86a07c));
        }
        foreach (float x in new float[] { 60, 420, 560, 740, 1010, 1140, 1500 })
            Shrub(c, x, Front(x) - 8, 11, Rgb(0x7aaa68));
    }

    private static void Earth(SKCanvas c)
    {
        var random = new Random(6);
        c.Save();
        // Soil and strata are wider than the period. Without the clip, the next copy would cover
        // stones already painted in this one. The extra 1 on each side overlaps the seam.
        c.ClipRect(new(-1, -220, GroundPeriod + 1, 0));
        c.Shape(Block(320, -220, 700, 220), Rgb(0x7a5a3e));
        // Each stratum fills down to -220, so deeper ones must come later. The arcs of 160
        // alternate up and down, a wave of 320 that fits twice into GroundPeriod.
        foreach (var (y, color) in new[] { (-58, 0x6a4e39u), (-112, 0x5b4334u), (-168, 0x4d3a30u) })
            c.Shape($"M-160 {y}q80 {y / 7} 160 0t160 0t160 0t160 0t160 0t160 0V-220H-160Z", Rgb(color));
        c.Restore();
        for (int stone = 0; stone < 34; stone++)
        {
            // The margin of 16 exceeds the largest size, 11, since the clip no longer applies
            // here.
            var (x, y, size) = (
                random.Between(16, GroundPeriod - 16),
                random.Between(-200, -40),
                random.Between(3, 11)
            );
            // Depth darkens, y being negative: -40 gives 0.08 and -200 gives 0.38.
            var tone = Rgb(0x947a5e).Dark(-y / 520);
            c.Oval(x, y - 1.5f, size, size * 0.6f, Ink.Faded(0.18f));
            c.Oval(x, y, size, size * 0.55f, tone);
            c.Oval(x - size * 0.3f, y + size * 0.2f, size * 0.4f, size * 0.17f, tone.Light(0.35f));
        }
        // A few big stones with a shaded underside, deeper ones darker.
        foreach (
            var (x, y, size) in new[] { (130f, -96f, 17f), (460f, -150f, 22f), (250f, -186f, 15f), (560f, -70f, 13f) }
        )
        {
            var tone = Rgb(0x9c8a74).Dark(-y / 600);
            string stone =
                $"M{x - size * 1.4f} {y - size * 0.5f}l{size * 0.3f} {size * 0.9f}l{size * 0.9f} {size * 0.4f}l{size * 1.2f} {-size * 0.2f}l{size * 0.4f} {-size * 0.8f}l{-size * 0.5f} {-size * 0.5f}Z";
            c.Shape(stone, tone);
            c.Within(stone, () => c.Shape(Block(x, y - size * 1.2f, size * 3, size * 0.9f), tone.Dark(0.3f)));
            c.Line($"M{x - size} {y + size * 0.35f}l{size * 0.8f} {size * 0.36f}", Cream.Faded(0.45f), 2);
        }
        // Roots hang from the turf above.
        var root = Rgb(0x5b4334);
        // They start between -14 and -20, within the band that the Turf drawing covers.
        c.Line("M90-20q6-18-4-30m6 16l10-10M380-20q-8-16 2-34m-4 18l-11-8", root, 2.4f);
        c.Line("M210-14q-10-14-2-28m-2 12l-9-6M520-16q8-18-2-32m1 14l9-7M620-14q-4-10 4-20", root, 2);
        c.Wash(Block(320, -220, 700, 40), -220, -180, Ink.Faded(0.25f), Ink.Faded(0));
    }
}
