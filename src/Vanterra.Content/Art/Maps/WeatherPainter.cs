using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Maps;

/// <summary>The specks of a <see cref="Weather"/>. They are small and faint, so that none passes for a bullet.</summary>
internal sealed class WeatherPainter : IPainter
{
    public static readonly Weather Rain = new("Maps/Weather/Rain", new(-2, -8), 50);
    public static readonly Weather Snowfall = new("Maps/Weather/Snow", new(-0.4f, -0.9f), 70);
    public static readonly Weather Leaves = new("Maps/Weather/Leaf", new(-1.1f, -0.6f), 16);
    public static readonly Weather Petals = new("Maps/Weather/Petal", new(-0.7f, -0.4f), 18);
    public static readonly Weather Fireflies = new("Maps/Weather/Firefly", new(0.15f, 0.2f), 22);

    public IEnumerable<(string Name, Picture Picture)> Pictures() =>
        [
            (Rain.Picture, new(10, 32, PaintRain)),
            (Snowfall.Picture, new(8, 8, PaintFlake)),
            (Leaves.Picture, new(14, 12, PaintLeaf)),
            (Petals.Picture, new(10, 8, PaintPetal)),
            (Fireflies.Picture, new(16, 16, PaintFirefly)),
        ];

    /// <summary>A streak that thickens and brightens toward its falling end.</summary>
    private static void PaintRain(SKCanvas canvas)
    {
        var water = Rgb(0xe6f2f8);
        canvas.Line("M8.6 1.5L5.2 15", water.Faded(0.18f), 1);
        canvas.Line("M5.2 15L2 28", water.Faded(0.4f), 1.4f);
        canvas.Disc(1.9f, 29, 1.1f, water.Faded(0.6f));
    }

    private static void PaintFlake(SKCanvas canvas)
    {
        canvas.Disc(4, 4, 3.4f, Rgb(0xffffff).Faded(0.35f));
        canvas.Disc(4, 4, 2.2f, Rgb(0xffffff).Faded(0.7f));
        canvas.Disc(3.4f, 3.4f, 0.9f, Rgb(0xffffff));
    }

    /// <summary>An autumn leaf: its lit half, its shaded half and the rib between.</summary>
    private static void PaintLeaf(SKCanvas canvas)
    {
        var leaf = Rgb(0xd06a30);
        canvas.Shape("M2 10.5Q0.5 2 12.5 1.2Q12 5 9.5 7.5L11 8.4Q7 11.6 2 10.5Z", leaf);
        canvas.Shape("M2 10.5Q7 11.6 11 8.4L9.5 7.5Q12 5 12.5 1.2Z", leaf.Mix(Ink, 0.22f));
        canvas.Line("M2 10.5Q6 6 12.5 1.2", Rgb(0xf0b060), 0.8f);
        canvas.Line("M2 10.5L0.6 11.6", leaf.Mix(Ink, 0.4f), 0.9f);
    }

    private static void PaintPetal(SKCanvas canvas)
    {
        var petal = Rgb(0xffd6e0);
        canvas.Shape("M1 7Q0.5 1 6.5 0.8L7.4 2L9 1.4Q9.6 7.6 1 7Z", petal);
        canvas.Shape("M1 7Q6 7.6 9 1.4Q8 5.6 1 7Z", Rgb(0xf0a0b8));
        canvas.Line("M2.2 5.2Q3 2.4 6 1.8", Rgb(0xffffff).Faded(0.8f), 0.8f);
    }

    /// <summary>A halo with a hot point in it, so it reads as a light and not a round of shot.</summary>
    private static void PaintFirefly(SKCanvas canvas)
    {
        canvas.Glow(8, 8, 8, Rgb(0xc8ffa0));
        canvas.Disc(8, 8, 1.8f, Rgb(0xeeffd0));
        canvas.Disc(8, 8, 0.9f, Rgb(0xffffff));
    }
}
