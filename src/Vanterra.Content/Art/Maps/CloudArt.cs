/*
 * Turns a map's sky colours, a width and a seed into a picture of one cloud. Of fixes the size and
 * the hazed colours, and its callback hands them to Paint, which lays out the puffs before it
 * layers shade, light and a shaded base. Paint measures in fractions of the width, so a cloud
 * keeps its proportions at any size.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Maps;

/// <summary>Heaped clouds with a flat base, lit from the side of the map's sun.</summary>
internal static class CloudArt
{
    public static Picture Of(MapDesign map, float width, int seed, float haze)
    {
        var sky = map.Sky;
        float height = MathF.Ceiling(width * 0.39f);
        SKColor lit = Rgb(sky.Cloud).Mix(Rgb(sky.Middle), haze),
            shade = Rgb(sky.CloudShade).Mix(Rgb(sky.Middle), haze);
        // The generator is created inside the callback, so each painting restarts from the seed
        // and gives the same cloud.
        return new(
            width,
            height,
            canvas => canvas.At(width / 2, height - 1, () => Paint(canvas, width, new(seed), lit, shade, sky.Sun.X > 0))
        );
    }

    /// <summary>Paints one with the middle of its base on the origin.</summary>
    public static void Paint(SKCanvas canvas, float width, Random random, SKColor lit, SKColor shade, bool litFromRight)
    {
        float summit = random.Between(-0.12f, 0.12f),
            side = litFromRight ? 1 : -1;
        var puffs = new List<(float X, float Y, float Radius)>();
        for (float x = -0.36f; x < 0.37f; x += 0.09f)
        {
            // A bell curve: 1 at the summit and about 0.37 at 0.22 of the width away, so puffs
            // near the summit sit higher and grow larger.
            float heap = MathF.Exp(-MathF.Pow((x - summit) / 0.22f, 2));
            puffs.Add(
                (
                    x * width,
                    -(0.03f + heap * random.Between(0.1f, 0.22f)) * width,
                    (random.Between(0.05f, 0.075f) + heap * 0.06f) * width
                )
            );
        }

        canvas.Save();
        // Cuts off whatever hangs below y 0, which makes the base flat.
        canvas.ClipRect(new(-width, -width, width, 0), antialias: true);
        canvas.Oval(summit * width / 2, -0.03f * width, 0.32f * width, 0.15f * width, shade);
        canvas.Oval(0, 0, 0.49f * width, 0.035f * width, shade);
        foreach (var (x, y, radius) in puffs)
            canvas.Disc(x, y, radius, shade);
        // A separate pass, so no puff's shade covers a neighbour's light. At radius 10 the lit
        // disc has radius 8.5 and moves 1 towards the sun, leaving 2.5 of shade on the far side
        // and 0.5 on the near one.
        foreach (var (x, y, radius) in puffs)
            canvas.Disc(x + side * radius * 0.1f, y - radius * 0.13f, radius * 0.85f, lit);
        canvas.Oval(summit * width, -0.09f * width, 0.17f * width, 0.1f * width, lit);
        var between = lit.Mix(shade, 0.4f);
        for (float x = -0.25f; x < 0.28f; x += 0.1f)
            canvas.Disc(
                x * width,
                -0.035f * width,
                (random.Between(0.085f, 0.125f) - MathF.Abs(x) * 0.2f) * width,
                between
            );
        for (float x = -0.34f; x < 0.36f; x += 0.11f)
            canvas.Oval(x * width, 0, 0.09f * width, random.Between(0.025f, 0.055f) * width, shade);
        canvas.Restore();
    }
}
