/*
 * Produces three pictures for each resource: a bubble marker, its full variant, and the bare icon
 * for the fountain. Pictures walks the Resources table and yields each one as the caller asks for
 * it. Icons are drawing actions that work around the origin, so the same action serves in the
 * bubble and alone. Bubble picks its colours from the full flag and adds a badge when it is set.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp;

/// <summary>The gather markers and what the fountains throw: the same starred coin and drop as the counters.</summary>
internal sealed class MarkerPainter : IPainter
{
    /// <summary>
    /// An icon has to fit the fountain frame of 15 units each way: the coin reaches 11 and the drop
    /// 12 * 1.05 = 12.6, before their outlines.
    /// </summary>
    private static readonly (string Name, Action<SKCanvas> Icon)[] Resources =
    [
        ("Gold", c => StarCoin(c, 11)),
        ("Oil", c => Drop(c, 1.05f)),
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
        var paper = full ? Red : Cream;
        c.Solid(bubble, paper, ink: 3);
        c.Line("M-21 12V18Q-21 24-15 24H-4", Cream.Faded(full ? 0.45f : 0.9f), 2.4f);
        // The plate swaps tone with the paper, cream on red when full and a darker cream
        // otherwise, so it stands out in both states.
        c.Disc(0, 5, 19.5f, full ? Cream : paper.Dark(0.07f));
        c.Line(Round(0, 5, 19.5f, 19.5f), full ? Gold.Dark(0.1f) : paper.Dark(0.16f), 2);
        c.At(0, 5, () => icon(c), 1.45f);
        if (!full)
            return;
        c.Disc(21, 25, 9, Gold, 2);
        // A bar from 30 down to 25 and a stroke only 0.1 long at 20.5 form the exclamation mark.
        c.Line("M21 30v-5m0-4.5v.1", Ink, 3);
    }

    /// <summary>A gold coin with a raised rim and a star struck in the middle, lit from the upper left.</summary>
    private static void StarCoin(SKCanvas c, float radius)
    {
        c.Solid(Round(0, 0, radius, radius), Gold, ink: 2);
        c.Line(Round(0, 0, radius * 0.7f, radius * 0.7f), Gold.Dark(0.32f), radius * 0.12f);
        // A raised star: lit on its upper left, shaded on its lower right.
        string star = Star(radius * 0.52f);
        // The dark copy sits low and right, the light one high and left. The face is painted over
        // both, so only thin slivers of them remain as edges.
        c.At(0.6f, -0.6f, () => c.Shape(star, Gold.Dark(0.45f)));
        c.At(-0.4f, 0.4f, () => c.Shape(star, Gold.Light(0.55f)));
        c.Shape(star, Gold.Dark(0.08f));
        c.Line(
            $"M{-radius * 0.72f} {radius * 0.1f}A{radius * 0.72f} {radius * 0.72f} 0 0 0 {-radius * 0.1f} {radius * 0.72f}",
            Cream.Faded(0.75f),
            1.2f
        );
        c.Glint(radius * 0.55f, radius * 0.6f, radius * 0.3f);
    }

    private static string Star(float radius)
    {
        // Ten points 36 degrees apart alternate between the full radius and 0.45 of it. Sine gives
        // x and cosine gives y, so point 0 is at (0, radius) and one tip stands upright.
        var points = Enumerable
            .Range(0, 10)
            .Select(point =>
            {
                float reach = point % 2 == 0 ? radius : radius * 0.45f;
                var (sin, cos) = MathF.SinCos(point * MathF.PI / 5);
                return $"{reach * sin:F2} {reach * cos:F2}";
            });
        return $"M{string.Join('L', points)}Z";
    }

    private static void Drop(SKCanvas c, float scale) =>
        c.At(
            0,
            0,
            () =>
            {
                const string drop = "M0 12C5 4 9 1 9-4A9 8 0 0 0-9-4C-9 1-5 4 0 12Z";
                c.Solid(drop, Oil.Dark(0.1f), () => c.Oval(3, -9, 6, 2.6f, Oil.Light(0.3f).Faded(0.45f)), ink: 2);
                c.Oval(-3.6f, -2.4f, 1.9f, 3, Cream.Faded(0.85f));
                c.Disc(-2.2f, 2.6f, 1, Cream.Faded(0.7f));
            },
            scale
        );
}
