using SkiaSharp;
using Vanterra.Content.Art;
using Vanterra.Content.Kit;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Combat.Levels;

/// <summary>The surfaces that only the heads-up display has.</summary>
internal static class HeadsUpSkins
{
    /// <summary>The angles of the health dial's needle. It swings anticlockwise, under the pilot's chin.</summary>
    public const float Empty = -205,
        Full = 25;

    public static void Dial(SKCanvas canvas, float width, float height, SKColor color)
    {
        float radius = width / 2;
        canvas.Disc(radius, radius + 5, radius, Ink.Faded(0.3f));
        canvas.Disc(radius, radius, radius, Brass, 3.2f);
        canvas.Disc(radius, radius, radius - 7, Ink.Mix(Wood, 0.35f), 2.4f);
        Color[] quarters = [Palette.Red, Color.Rgb(0xe8873c), Color.Rgb(0xd9cf4a), Palette.Lime];
        var track = SKRect.Inflate(new(0, 0, width, height), -16, -16);
        const float Quarter = (Full - Empty) / 4;
        foreach (var (i, shade) in quarters.Index())
        {
            using var stroke = Stroke(shade.ToSkia(), 11);
            stroke.StrokeCap = SKStrokeCap.Butt;
            canvas.DrawArc(track, -(Empty + i * Quarter + 1), 2 - Quarter, false, stroke);
        }
        canvas.Disc(radius, radius, radius - 25, color, 2.4f);
    }

    /// <summary>A pointer that rides on the dial's rim, pointing left.</summary>
    public static void Needle(SKCanvas canvas, float width, float height, SKColor color) =>
        canvas.Shape($"M0 {height / 2}L{width - 7} 0Q{width + 3} {height / 2} {width - 7} {height}Z", color, 3);

    /// <summary>Full colour at the left edge, fading away to the right.</summary>
    public static void Glow(SKCanvas canvas, float width, float height, SKColor color)
    {
        SKColor[] ramp = [color, color.Faded(0.3f), color.Faded(0)];
        using var shader = SKShader.CreateLinearGradient(
            default,
            new(width, 0),
            ramp,
            [0, 0.45f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(-4, 0, width + 4, height, paint);
    }
}
