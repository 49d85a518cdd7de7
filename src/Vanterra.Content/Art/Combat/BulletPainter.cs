/*
 * Makes one picture for each pairing of three sizes and three teams, named like Shots/Big-Enemy.
 * Pictures sets the bounds and pivot from the size, and Paint must fit the round into them.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Combat;

/// <summary>Tracer rounds flying right: a bright head in ink, which shows by day and by night, and a fading trail.</summary>
internal sealed class BulletPainter : IPainter
{
    private static readonly (string Name, float Length, float Radius)[] Sizes =
    [
        ("Normal", 20, 3.6f),
        ("Big", 26, 5.2f),
        ("Biggest", 32, 7.2f),
    ];

    private static readonly (string Name, uint Color)[] Teams =
    [
        ("Player", 0xffd23e),
        ("Enemy", 0xff5340),
        ("MultiPlayer", 0x4fd8f0),
    ];

    public IEnumerable<(string Name, Picture Picture)> Pictures() =>
        from size in Sizes
        from team in Teams
        select (
            $"Shots/{size.Name}-{team.Name}",
            new Picture(
                2 * size.Length + 2,
                MathF.Ceiling(2 * size.Radius + 4),
                canvas => Paint(canvas, size.Length, size.Radius, Rgb(team.Color))
            )
            {
                // Falls in the head, not the trail: for length 20 that is 31.5 of 42, and the head
                // spans 20 to 40.
                Pivot = new(0.75f, 0.5f),
            }
        );

    private static void Paint(SKCanvas canvas, float length, float radius, SKColor color)
    {
        // Repeats the height formula in Pictures to find the middle, so change both together.
        float y = MathF.Ceiling(2 * radius + 4) / 2;
        using var fade = SKShader.CreateLinearGradient(
            new(0, 0),
            new(length, 0),
            [color.Faded(0), color.Faded(0.8f)],
            SKShaderTileMode.Clamp
        );
        using var trail = Fill(color);
        trail.Shader = fade;
        // Reaches 1.8 lengths, so its blunt end lies under the head, which is painted next.
        canvas.DrawOval(length * 0.9f, y, length * 0.9f, radius * 0.9f, trail);
        canvas.Box(length, y - radius, length, 2 * radius, color, radius, 1.8f);
        canvas.Box(length * 1.35f, y - radius * 0.45f, length * 0.55f, radius * 0.8f, Cream, radius);
    }
}
