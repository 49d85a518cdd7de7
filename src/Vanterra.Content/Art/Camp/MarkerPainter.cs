using SkiaSharp;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp;

/// <summary>The gather markers and what the fountains throw, in the shapes that the buildings' signs use.</summary>
internal sealed class MarkerPainter : IPainter
{
    private static readonly (string Name, Action<SKCanvas> Icon)[] Resources =
    [
        ("Gold", c => c.Coin(0, 0, 11)),
        ("Oil", c => c.Drop(0, 0, 1.05f)),
    ];

    public IEnumerable<(string Name, Picture Picture)> Pictures()
    {
        foreach (var (name, icon) in Resources)
        {
            yield return ($"Camp/Marker/{name}", Around(-32, -36, 32, 36, c => Bubble(c, icon, full: false)));
            yield return ($"Camp/Marker/{name}Full", Around(-32, -36, 32, 36, c => Bubble(c, icon, full: true)));
            yield return ($"Camp/Fountain/{name}", Around(-15, -15, 15, 15, icon));
        }
    }

    private static void Bubble(SKCanvas c, Action<SKCanvas> icon, bool full)
    {
        const string bubble = "M-14 30H14Q27 30 27 17V-8Q27-21 14-21H9L0-33-9-21H-14Q-27-21-27-8V17Q-27 30-14 30Z";
        c.Solid(bubble, full ? Red : Cream, ink: 3);
        if (full)
            c.Disc(0, 5, 20, Cream);
        c.At(0, 5, () => icon(c), 1.45f);
        if (!full)
            return;
        c.Disc(21, 25, 9, Gold, 2);
        c.Line("M21 30v-5m0-4.5v.1", Ink, 3);
    }
}
