/*
 * Paints a map's sky from back to front: colour wash, stars, aurora, rainbow and rays, then the
 * sun or moon, then wisps, overcast, horizon clouds and searchlights. Glitter is a separate
 * picture, which SceneryLayout places on sea maps. One Random, seeded by the map, passes through
 * all the steps, so an added, removed or reordered draw changes whatever is drawn from it
 * afterwards. Coordinates are those of MapDesign, with x from the middle and y down from the top
 * of the lowest view.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Maps;

/// <summary>The sky with all that is too far away to move: sun or moon, stars, and the clouds on the horizon.</summary>
internal static class SkyArt
{
    private const float Width = 2340,
        Above = 90,
        Horizon = 645;

    public static Picture Of(MapDesign map) =>
        new(
            Width,
            Above + Horizon + 10,
            canvas => canvas.At(Width / 2, Above, () => Paint(canvas, map.Sky, new(map.Seed)))
        )
        {
            // Puts the pivot on the origin that Paint draws from, 90 pixels below the picture's
            // top. Pivots count from the bottom, so with a height of 90 + 645 + 10 = 745 this
            // gives 1 - 90 / 745, about 0.88.
            Pivot = new(0.5f, 1 - Above / (Above + Horizon + 10)),
            Detail = 0.5f,
            Opaque = true,
        };

    /// <summary>The path that a low sun lays on the sea, hanging from the horizon.</summary>
    public static Picture Glitter(MapDesign map) =>
        new(
            380,
            200,
            canvas =>
            {
                var random = new Random(map.Seed);
                // The streaks grow thicker, sparser and fainter downwards: the step is about 1.6
                // at the top and 5.8 near 195, where the opacity is down to 0.09. There a centre
                // strays up to 118 from the middle, and with 68 more for the streak it still keeps
                // within the half width of 190.
                for (float y = 3; y < 196; y += 1.5f + y / 45)
                    canvas.Oval(
                        190 + random.Between(-1, 1) * (40 + y * 0.4f),
                        y,
                        random.Between(20, 68),
                        1.2f + y / 110,
                        Rgb(map.Sky.Glow).Faded(0.9f - y / 240)
                    );
            }
        )
        {
            Pivot = new(0.5f, 1),
        };

    private static void Paint(SKCanvas canvas, Sky sky, Random random)
    {
        var (x, y, radius) = sky.Sun;
        var glow = Rgb(sky.Glow);
        canvas.Wash(
            new(-Width, -Above - 2, Width, Horizon + 14),
            Rgb(sky.Top),
            Rgb(sky.Top).Mix(Rgb(sky.Middle), 0.5f),
            Rgb(sky.Middle),
            Rgb(sky.Horizon)
        );
        // Stars come before the sun or moon, whose disc then covers those behind it.
        if (sky.Effects.HasFlag(SkyEffects.Night))
            for (int i = 0; i < 230; i++)
                canvas.Disc(
                    random.Between(-910, 910),
                    random.Between(-Above, 300),
                    random.Between(0.8f, 2.1f),
                    Cream.Faded(random.Between(0.25f, 0.9f))
                );
        if (sky.Effects.HasFlag(SkyEffects.Aurora))
            Aurora(canvas);
        // A rainbow stands opposite the sun: with the sun at 360 its centre is at -360.
        if (sky.Effects.HasFlag(SkyEffects.Rainbow))
            Rainbow(canvas, -x);
        // From 8 to 344 in steps of 24 makes 15 beams, evenly spread around the sun. Each is about
        // 11 degrees wide, so gaps remain between them.
        if (sky.Effects.HasFlag(SkyEffects.Rays))
            for (int degrees = 8; degrees < 360; degrees += 24)
                Beam(canvas, x, y, degrees, 130, glow.Faded(0.09f));

        canvas.Glow(x, y, radius * 3 + 160, glow.Faded(0.6f));
        canvas.Disc(x, y, radius * 2.1f, glow.Faded(0.12f));
        canvas.Disc(x, y, radius * 1.45f, glow.Faded(0.22f));
        canvas.Disc(x, y, radius, glow.Mix(SKColors.White, 0.6f));
        // Spots on the moon, placed and sized in shares of its radius. The farthest reaches about
        // 0.7 of the radius, so none crosses the rim at any size.
        if (sky.Effects.HasFlag(SkyEffects.Night))
            foreach (
                var (dx, dy, size) in new[]
                {
                    (-0.35f, -0.3f, 0.24f),
                    (0.3f, 0.25f, 0.3f),
                    (-0.3f, 0.45f, 0.13f),
                    (0.35f, -0.45f, 0.11f),
                }
            )
                canvas.Disc(x + dx * radius, y + dy * radius, size * radius, Rgb(sky.Middle).Faded(0.2f));

        for (int i = 0; i < 13; i++)
            Wisp(
                canvas,
                -880 + i * 140 + random.Between(-50, 50),
                random.Between(-60, 290),
                random.Between(90, 210),
                Rgb(sky.Cloud).Faded(random.Between(0.1f, 0.26f))
            );
        if (sky.Effects.HasFlag(SkyEffects.Overcast))
            Overcast(canvas, sky, random);
        HorizonClouds(canvas, sky, random);
        // These beams start at the horizon and come last, so they shine over the clouds. Their
        // signs alternate, which makes neighbours lean to opposite sides.
        if (sky.Effects.HasFlag(SkyEffects.Searchlights))
            foreach (
                var (from, degrees) in new[] { (-700, 20), (-420, -16), (-130, 27), (250, -24), (560, 12), (800, -20) }
            )
                Beam(canvas, from, Horizon, degrees, 85, Rgb(0xfff0c0).Faded(0.13f));
    }

    private static void Beam(SKCanvas canvas, float x, float y, float degrees, float spread, SKColor color) =>
        canvas.At(
            x,
            y,
            () => canvas.Polygon(color, new(0, 0), new(-spread, -1400), new(spread, -1400)),
            degrees: degrees
        );

    private static void Wisp(SKCanvas canvas, float x, float y, float length, SKColor color) =>
        canvas.At(
            x,
            y,
            () => canvas.Shape("M-100 0Q-40-7 10-6Q60-6 100-2Q50 1 20 1Q70 3 120 7Q30 11-50 6Q-20 3-10 2Z", color),
            length / 100,
            -2
        );

    private static void HorizonClouds(SKCanvas canvas, Sky sky, Random random)
    {
        var lit = Rgb(sky.Cloud).Mix(Rgb(sky.Horizon), 0.4f).Mix(Rgb(sky.Middle), 0.22f);
        var shade = Rgb(sky.CloudShade).Mix(Rgb(sky.Horizon), 0.5f);
        for (float x = -860; x < 900; x += random.Between(250, 380))
        {
            // They keep low near the sun, so as not to hide it.
            float width = MathF.Abs(x - sky.Sun.X) < 260 ? 230 : random.Between(420, 620);
            canvas.At(x, Horizon - 20, () => CloudArt.Paint(canvas, width, random, lit, shade, sky.Sun.X > x));
        }
        // Painted over the clouds to sink their lower parts into the haze: clear at 490, the plain
        // horizon colour at the bottom.
        canvas.Wash(
            new(-Width, Horizon - 155, Width, Horizon + 14),
            Rgb(sky.Horizon).WithAlpha(0),
            Rgb(sky.Horizon).Faded(0.7f),
            Rgb(sky.Horizon)
        );
    }

    private static void Overcast(SKCanvas canvas, Sky sky, Random random)
    {
        // The lowest row, around y 19, is painted first, and the rows around -33 and -85 overlap
        // it. The share of cloud shade falls from 0.75 to 0.45 and 0.15 on the way up, so the
        // cover blends into the sky's top colour.
        for (int row = 2; row >= 0; row--)
        {
            var color = Rgb(sky.Top).Mix(Rgb(sky.CloudShade), 0.15f + 0.3f * row);
            for (float x = -940; x < 960; x += random.Between(70, 130))
                canvas.Oval(
                    x,
                    -85 + row * 52 + 22 * MathF.Sin(x / 170 + row * 2),
                    random.Between(80, 130),
                    random.Between(48, 66),
                    color
                );
        }
    }

    private static void Aurora(SKCanvas canvas)
    {
        // Each curtain is a row of upright strips, 5 wide and 5 apart, so they join without gaps.
        // No random numbers are used, so the aurora leaves the clouds after it unchanged.
        for (int curtain = 0; curtain < 2; curtain++)
        for (float x = -Width / 2; x < Width / 2; x += 5)
        {
            float hem = 215 - curtain * 120 + 48 * MathF.Sin(x / 190 + curtain * 2.4f) + 14 * MathF.Sin(x / 63);
            // The waves take away at most 0.27 of the 0.3, so the strength stays between 0.03 and
            // 0.57.
            float strength =
                0.3f + 0.2f * MathF.Sin(x / 260 + curtain * 3) + 0.07f * MathF.Sin(x / 11) * MathF.Sin(x / 37);
            var green = Rgb(0x74f5c0).Faded(strength);
            canvas.Wash(
                new(x, hem - 170, x + 5, hem),
                Rgb(0xc07af0).WithAlpha(0),
                Rgb(0xa08af0).Faded(strength / 3),
                green.Faded(0.55f),
                green,
                green.WithAlpha(0)
            );
        }
    }

    private static void Rainbow(SKCanvas canvas, float x)
    {
        uint[] colors = [0xff7a6a, 0xffb85c, 0xfff080, 0x8ae08a, 0x70b8ff, 0xb090f0];
        for (int i = 0; i < colors.Length; i++)
        {
            // A stroke is 10.5 wide but the radii are 10 apart, so neighbouring colours overlap by
            // half a pixel and no sky shows between them.
            using var paint = Stroke(Rgb(colors[i]).Faded(0.42f), 10.5f);
            canvas.DrawCircle(x, 500, 390 - i * 10, paint);
        }
    }
}
