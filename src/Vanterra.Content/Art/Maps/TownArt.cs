using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Maps;

/// <summary>Two rows of houses, wall to wall, for a <see cref="Terrain.Town"/> band.</summary>
internal sealed class TownArt(SKCanvas canvas, MapDesign map, Band band, Distance distance, Random random)
{
    private readonly float storey = 5 + 19 * distance.PropScale;

    public void Paint(float below)
    {
        var wall = map.Tone(band.Color, distance.Haze);
        canvas.Box(-Band.Repeat, -1, 2 * Band.Repeat, below + 2, wall.Mix(Ink, 0.15f));
        foreach (float drop in new[] { 0, band.Height * 0.35f + below * 0.4f })
            for (float x = -Band.Repeat / 2; x < Band.Repeat / 2; )
            {
                int bays = random.Next(2, 6),
                    seed = random.Next();
                float top = drop - band.Height * random.Between(0.4f, 1) + storey * 1.7f;
                canvas.Wrapped(
                    x,
                    storey * 7,
                    at => House(at, top, bays, drop == 0 ? band.Height * 0.3f + below * 0.5f : below, new(seed))
                );
                x += (bays + 0.4f) * storey;
            }
    }

    private void House(float x, float top, int bays, float bottom, Random own)
    {
        float width = (bays + 0.4f) * storey,
            inset = own.Next(3) == 0 ? width / 2 : storey * 0.5f;
        var wall = map.Tone(band.Color, distance.Haze)
            .Mix(own.Next(2) == 0 ? Ink : Rgb(map.Sky.Glow), own.Between(0, 0.13f));
        var roof = map.Tone(band.Accent, distance.Haze + 0.12f).Mix(Ink, own.Between(0, 0.12f));
        canvas.Box(
            x + width * own.Between(0.2f, 0.7f),
            top - storey * 1.6f,
            storey * 0.4f,
            storey * 1.6f,
            wall.Mix(roof, 0.5f)
        );
        canvas.Box(x, top, width + 0.5f, bottom - top + 1, wall);
        canvas.Box(x + width - storey * 0.25f, top, storey * 0.25f, bottom - top + 1, wall.Mix(Ink, 0.12f));
        canvas.Polygon(
            roof,
            new(x - 1, top + 1),
            new(x + inset, top - storey * 1.1f),
            new(x + width - inset, top - storey * 1.1f),
            new(x + width + 1, top + 1)
        );

        using var dark = new SKPaint { Color = wall.Mix(roof, 0.28f).Mix(Ink, 0.07f) };
        using var lit = new SKPaint { Color = Rgb(0xffd37a).Mix(wall, distance.Haze + 0.12f) };
        for (float y = top + storey * 0.45f; y < Math.Min(bottom, top + storey * 5); y += storey * 1.15f)
        for (int bay = 0; bay < bays; bay++)
            canvas.DrawRect(
                x + (bay + 0.42f) * storey,
                y,
                storey * 0.38f,
                storey * 0.58f,
                map.Lamps && own.Next(6) == 0 ? lit : dark
            );
    }
}
