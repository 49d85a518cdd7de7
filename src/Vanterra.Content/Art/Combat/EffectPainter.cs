/*
 * Paints four small effect animations as numbered frames. Pictures hands a paint method per effect
 * to Flipbook.Of, which calls it with the canvas origin at the pivot, a time from the middle of
 * the frame's share of 0 to 1, and dice seeded from the frame width. Those dice start afresh for
 * each frame, so a method that rolls must roll equally often and in the same order whatever the
 * time, or its rays and drops would jump between frames. Negative y is up.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Combat;

/// <summary>The small flipbooks: muzzle flash, hit spark, a looping fire and a splash.</summary>
internal sealed class EffectPainter : IPainter
{
    private static readonly SKColor Orange = Rgb(0xf58a2e);
    private static readonly SKColor Yellow = Rgb(0xffd23e);
    private static readonly SKColor Water = Rgb(0x8fd3e4);

    private static readonly string[] Flashes =
    [
        "M0 0L9-15 13-6 25-10 22-4 46 0 22 4 25 10 13 6 9 15Z",
        "M0 0L13-11 14-5 33-8 27-2 38 0 27 3 31 10 14 5 11 13Z",
        "M0 0L7-9 11-4 19-6 18-2 30 0 18 2 20 6 11 4 7 9Z",
    ];

    public IEnumerable<(string Name, Picture Picture)> Pictures() =>
        [
            .. Flipbook.Of("Muzzle", Flashes.Length, new(50, 34), new(0.04f, 0.5f), Muzzle),
            .. Flipbook.Of("Hit", 5, new(72, 72), new(0.5f, 0.5f), Hit),
            .. Flipbook.Of("Fire", 8, new(64, 92), new(0.5f, 0.16f), Fire),
            .. Flipbook.Of("Splash", 8, new(180, 170), new(0.5f, 0.08f), Splash),
        ];

    private static void Muzzle(SKCanvas canvas, float time, Random dice)
    {
        // Three frames have the times 1/6, 1/2 and 5/6 and so pick outlines 0, 1 and 2; a time of
        // 1 would index past the end.
        string flash = Flashes[(int)(time * Flashes.Length)];
        canvas.Shape(flash, Orange);
        canvas.At(1, 0, () => canvas.Shape(flash, Yellow), 0.76f);
        canvas.At(2, 0, () => canvas.Shape(flash, Cream), 0.46f);
    }

    private static void Hit(SKCanvas canvas, float time, Random dice)
    {
        // The star swells and shrinks along a sine: the five frames give sizes of about 24, 30,
        // 24, 9 and 0, so the last one shows rays alone.
        float size = 30 * MathF.Sin(MathF.PI * MathF.Min(1, 0.2f + time));
        if (size > 2)
        {
            canvas.Star(8, size, 0.5f, Red, 1.6f);
            canvas.Star(8, size * 0.76f, 0.5f, Yellow);
            canvas.Star(8, size * 0.44f, 0.55f, Cream);
        }
        for (int i = 0; i < 7; i++)
        {
            // The reach is the ray's outer end. Its length falls from 12 to 4 over the frames, so
            // the tail catches up as the ray flies out.
            float reach = dice.Between(28, 35) * Flipbook.Thrown(time);
            float length = 3 + 10 * (1 - time);
            canvas.At(
                0,
                0,
                () => canvas.Box(reach - length, -1.5f, length, 3, i % 2 == 0 ? Yellow : Cream, 2),
                degrees: 51 * i + dice.Between(0, 25)
            );
        }
    }

    private static void Fire(SKCanvas canvas, float time, Random dice)
    {
        foreach (var (color, scale) in new[] { (Rgb(0xd9452b), 1f), (Orange, 0.8f), (Yellow, 0.56f), (Cream, 0.3f) })
        foreach (int side in new[] { -1, 1, 0 })
        {
            // One whole turn over the flipbook lets the last frame run into the first. The offsets
            // by side and scale keep tongues and layers out of step.
            var (sway, leap) = MathF.SinCos(MathF.Tau * time + 2.2f * side + 1.5f * scale);
            float half = (side == 0 ? 17 : 12) * scale;
            float height = ((side == 0 ? 58 : 37) + 8 * leap) * scale;
            float x = 12 * side * scale;
            using var builder = new SKPathBuilder();
            builder.MoveTo(x * 1.4f + 6 * sway * scale, -height);
            builder.CubicTo(x - 4 * sway, -height * 0.6f, x + half * 1.3f, -height * 0.4f, x + half, -2);
            builder.CubicTo(x + half * 0.6f, half, x - half * 0.6f, half, x - half, -2);
            builder.CubicTo(
                x - half * 1.3f,
                -height * 0.4f,
                x - 4 * sway - half * 0.4f,
                -height * 0.6f,
                x * 1.4f + 6 * sway * scale,
                -height
            );
            using var tongue = builder.Detach();
            canvas.Shape(tongue, color);
        }
        for (int ember = 0; ember < 2; ember++)
        {
            // The embers are half a cycle apart. An ember has shrunk to almost nothing when its
            // age wraps to 0, which hides the jump back down.
            float age = (time + ember / 2f) % 1;
            canvas.Disc(26 * ember - 13, -46 - 28 * age, 3.5f * (1 - age), Orange);
        }
    }

    private static void Splash(SKCanvas canvas, float time, Random dice)
    {
        // Rises from 0 to 1 and falls again, with the peak early, at a time of about 0.37.
        float rise = MathF.Sin(MathF.PI * MathF.Pow(time, 0.7f));
        float spread = Flipbook.Thrown(time);
        foreach (var (color, scale) in new[] { (Water, 1f), (Cream, 0.72f) })
        foreach (int jet in new[] { -2, 2, -1, 1, 0 })
            canvas.At(
                10 * jet,
                2,
                () => canvas.Shape("M-14 0Q-5-50-11-98Q0-124 11-98Q5-50 14 0Z", color),
                rise * scale * (1.1f - 0.23f * Math.Abs(jet)),
                jet * (8 + 15 * time)
            );
        for (int i = -5; i <= 5; i++)
        {
            float height = dice.Between(110, 150) - 10 * Math.Abs(i);
            // 2.9 is less than pi, so the sine stays positive and no drop sinks below the base
            // line.
            canvas.Disc(
                16 * i * spread,
                -height * MathF.Sin(2.9f * MathF.Pow(time, 0.8f)),
                dice.Between(4, 6.5f) * (1.15f - time),
                Cream
            );
            canvas.Disc(
                14 * i * spread,
                0,
                dice.Between(9, 13) * (1 - time * time),
                i % 2 == 0 ? Cream : Water.Mix(Cream, 0.55f)
            );
        }
    }
}
