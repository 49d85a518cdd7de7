/*
 * Paints explosions out of billows, plain discs that are laid out anew for each frame and handed
 * to Fireball. Burst sets them in rings about the middle, Column along seven plumes that rise from
 * the ground; both add a Flash in the early frames and finish with Embers. The dice fall the same
 * way in each frame, so a billow keeps its place in the cloud while time moves and resizes it.
 * Embers must stay last, since it may return without rolling and would shift any later rolls.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Combat;

/// <summary>Explosions as a flash, then a ball of billows that cools from the rim, turns to smoke and breaks up.</summary>
internal sealed class ExplosionPainter : IPainter
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly SKColor Soot = Rgb(0x4a4252);
    private static readonly SKColor Ash = Rgb(0x9a92a0);

    /// <summary>The layers of a fireball from the outside in: its share of a billow, and the moment it has burnt out.</summary>
    private static readonly (SKColor Color, float Share, float Until)[] Heat =
    [
        (Rgb(0xd9452b), 0.96f, 0.8f),
        (Rgb(0xf58a2e), 0.82f, 0.72f),
        (Rgb(0xffd23e), 0.64f, 0.62f),
        (Cream, 0.44f, 0.5f),
    ];

    public IEnumerable<(string Name, Picture Picture)> Pictures() =>
        [
            .. Flipbook.Of(
                "Explosion",
                8,
                new(110, 110),
                Middle,
                (canvas, time, dice) => Burst(canvas, time, dice, 52, 7, 1)
            ),
            .. Flipbook.Of(
                "Blast",
                12,
                new(300, 300),
                Middle,
                (canvas, time, dice) => Burst(canvas, time, dice, 144, 11, 1)
            ),
            .. Flipbook.Of(
                "Flak",
                8,
                new(96, 96),
                Middle,
                (canvas, time, dice) => Burst(canvas, time, dice, 45, 6, 0.5f)
            ),
            .. Flipbook.Of("GroundBlast", 12, new(280, 280), new(0.5f, 0.1f), Column),
        ];

    private static void Burst(SKCanvas canvas, float time, Random dice, float radius, int count, float fuel)
    {
        float spread = radius * Flipbook.Thrown(time);
        if (time < 0.3f)
            Flash(canvas, radius * (0.5f + 1.9f * time));
        var billows = new List<Billow>();
        // Small billows far out, then larger ones over them, so that the rim is ragged and the heart is full.
        foreach (
            var (number, distance, size) in new[] { (count, 0.68f, 0.15f), (count, 0.5f, 0.26f), (4, 0.2f, 0.33f) }
        )
            for (int i = 0; i < number; i++)
            {
                // The jitter is at most 0.35 of a slot either way, so neighbours keep their order,
                // and 9 * size turns the rings against one another.
                var (sin, cos) = MathF.SinCos(MathF.Tau * (i + dice.Between(-0.35f, 0.35f)) / number + 9 * size);
                float reach = spread * distance * dice.Between(0.85f, 1.12f);
                float y = reach * sin - radius * 0.06f * time;
                // Life grows with size: the small outer billows last to between 0.95 and 1.1, the
                // large inner ones to at least 1.13, so the cloud breaks up from its rim.
                billows.Add(
                    new(reach * cos, y, radius * size * dice.Between(0.75f, 1.15f), dice.Between(0.8f, 0.95f) + size)
                );
            }
        Fireball(canvas, billows, time, fuel, radius > 100 ? 2.6f : 2);
        Embers(canvas, time, dice, radius, count, 360);
    }

    private static void Column(SKCanvas canvas, float time, Random dice)
    {
        float spread = Flipbook.Thrown(time);
        if (time < 0.25f)
            canvas.At(0, -36 - 170 * time, () => Flash(canvas, 52 + 190 * time));
        var billows = new List<Billow>();
        foreach (int plume in new[] { -3, 3, -2, 2, -1, 1, 0 })
        {
            // Plumes lean 0.5 radians apart, so the outermost, at 1.5, lie almost flat. They come
            // first and the upright one last, on top.
            var (sin, cos) = MathF.SinCos(0.5f * plume);
            float length = (205 - 33 * Math.Abs(plume)) * dice.Between(0.88f, 1.05f) * spread;
            for (float along = 1; along > 0.1f; along -= 0.15f)
            {
                float size = (46 - 24 * along) * (1 - 0.11f * Math.Abs(plume)) * dice.Between(0.85f, 1.15f);
                // The cap keeps a billow's underside at most 22 below the pivot. With 2.6 of ink
                // that makes 24.6, inside the 28 the frame has there (0.1 of 280).
                float y = MathF.Min(-length * along * cos - 16 * time, 22 - size);
                billows.Add(new(length * along * sin + dice.Between(-13, 13) * spread, y, size, 1.2f - 0.25f * along));
            }
        }
        Fireball(canvas, billows, time, 1, 2.6f);
        // A negative arc spreads the embers over the upper half, away from the ground.
        canvas.At(0, -40, () => Embers(canvas, time, dice, 140, 9, -180));
    }

    private static void Flash(SKCanvas canvas, float radius)
    {
        canvas.Star(11, radius, 0.5f, Heat[1].Color);
        canvas.Star(11, radius * 0.84f, 0.5f, Heat[2].Color);
        canvas.Star(11, radius * 0.6f, 0.55f, Cream);
    }

    private static void Fireball(SKCanvas canvas, List<Billow> billows, float time, float fuel, float ink)
    {
        // Opaque up to a time of 0.72, then fading; the last of twelve frames, at 0.96, keeps
        // about a third.
        using var veil = Fill(SKColors.White.Faded(Math.Clamp((1.08f - time) / 0.36f, 0, 1)));
        // The billows fade as one, or their overlaps would show; a layer is costly, so only then.
        _ = veil.Color.Alpha < 255 ? canvas.SaveLayer(veil) : canvas.Save();
        var smoke = Soot.Mix(Ash, time * time * fuel);
        // The rims go down before any smoke, so they show only round the joint outline. A billow
        // of radius 0 is skipped, as the added ink would still leave a dot.
        foreach (var billow in billows)
            if (billow.RadiusAt(time) > 0)
                canvas.Disc(
                    billow.X,
                    billow.Y,
                    billow.RadiusAt(time) + ink,
                    time < 0.2f ? Heat[0].Color : Ink.Mix(smoke, time * 0.7f)
                );
        foreach (var billow in billows)
        {
            float r = billow.RadiusAt(time);
            canvas.Disc(billow.X, billow.Y, r, smoke);
            canvas.Disc(billow.X - r * 0.12f, billow.Y - r * 0.18f, r * 0.76f, smoke.Mix(Cream, 0.17f));
        }
        foreach (var (color, share, until) in Heat)
        {
            // Stays near 1 for long, then drops to 0 at until * fuel. With a fuel of 0.5 the
            // yellow layer ends at 0.31: the second of eight frames, at 0.1875, still has 0.87 of
            // it, the third, at 0.3125, none.
            float left = MathF.Max(0, 1 - MathF.Pow(time / (until * fuel), 4));
            // A layer shrinks towards the heart as a whole, which keeps it one flame and not a rash of dots.
            float size = share * left;
            foreach (var billow in billows)
                canvas.Disc(billow.X * size, billow.Y * size, billow.RadiusAt(time) * size, color);
        }
        canvas.Restore();
    }

    private static void Embers(SKCanvas canvas, float time, Random dice, float radius, int count, float arc)
    {
        // Within this window Thrown gets at most 0.95 and the length below stays above 0.
        if (time is < 0.15f or > 0.8f)
            return;
        for (int i = 0; i < count; i++)
        {
            float reach = radius * dice.Between(0.82f, 0.98f) * Flipbook.Thrown(time + 0.15f);
            float length = radius * 0.24f * (0.85f - time);
            float width = 2 + radius / 60;
            canvas.At(
                0,
                0,
                () => canvas.Box(reach - length, -width / 2, length, width, Heat[2].Color, width),
                degrees: arc * (i + dice.NextSingle()) / count
            );
        }
    }

    private readonly record struct Billow(float X, float Y, float Radius, float Life)
    {
        /// <summary>
        /// Growth starts at 0.3 of the radius and is complete at a time of about 0.27. The last
        /// factor holds near 1 at first, then falls to 0 at Life and stays there.
        /// </summary>
        public float RadiusAt(float time) =>
            Radius * MathF.Min(1, 0.3f + 2.6f * time) * MathF.Max(0, 1 - MathF.Pow(time / Life, 5));
    }
}
