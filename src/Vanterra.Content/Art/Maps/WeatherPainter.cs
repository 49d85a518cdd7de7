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
            (Rain.Picture, new(10, 32, canvas => canvas.Line("M8.5 2L1.5 30", Rgb(0xe6f2f8).Faded(0.45f), 1.5f))),
            (Snowfall.Picture, new(8, 8, canvas => canvas.Disc(4, 4, 3, Rgb(0xffffff).Faded(0.8f)))),
            (Leaves.Picture, new(14, 12, canvas => canvas.Shape("M1 11Q1 1 13 1Q12 11 1 11Z", Rgb(0xc8622e)))),
            (Petals.Picture, new(10, 8, canvas => canvas.Shape("M1 7Q1 0 9 1Q9 8 1 7Z", Rgb(0xffd6e0)))),
            (Fireflies.Picture, new(16, 16, canvas => canvas.Glow(8, 8, 8, Rgb(0xc8ffa0)))),
        ];
}
