/*
 * Draws a log chest at grade 1 and a masonry vault from grade 3 on, then the plinth, a sack and
 * ingots in front of either. The type adds no fittings, so its portrait is the body alone in a
 * wider frame. In both buildings the coins are painted before the front, which makes them look as
 * if they lie inside.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp.Buildings;

/// <summary>A chest, then a strong house, then a bank vault, ever fuller.</summary>
internal sealed class GoldStoragePainter() : BuildingPainter("GoldStorage", 4, 4, FiveLevels)
{
    protected override void Paint(SKCanvas c, int grade)
    {
        if (grade < 3)
            Chest(c);
        else
            Vault(c, grade);
        c.Plinth(124, grade);
        Sack(c, -48);
        c.Ingots(grade < 4 ? 50 : 46, 7, grade < 4 ? 1 : 2);
    }

    private static void Chest(SKCanvas c)
    {
        const float width = 86;
        const float rim = 48;
        c.Solid(Arch(0, rim, width - 4, 45, 20), Wood);
        c.Shape(Arch(0, rim, width - 18, 38, 15), Red.Dark(0.35f), Fine);
        c.CoinHeap(0, rim, width - 4, 24);
        // The front reaches from 6 up to the rim and covers the lower edges of the lid and the
        // coins.
        Masonry.Logs.Build(c, Taper(0, 6, width - 6, width, rim - 6));
        c.Rod(Legs(0, 8, width - 30, width - 26, rim - 10), Iron, 5);
        c.Slab(0, rim - 5, width + 4, 8, Iron);
        c.Solid($"M-8 {rim}v-14l8-6 8 6v14Z", Gold, ink: 2);
        c.Line($"M0 {rim - 7}v-6", Ink, 3);
        c.Glint(-14, rim + 18, 7);
    }

    private static void Vault(SKCanvas c, int grade)
    {
        float width = 84 + grade * 4;
        float height = 50 + grade * 5;
        float radius = 17 + grade * 1.5f;
        // Tied to the radius so that the door's outer ring, radius + 4, ends at height 7 at any
        // grade. At grade 7 the radius is 27.5 and the hub 38.5.
        float hub = 11 + radius;
        var trim =
            grade < 5 ? Red
            : grade < 7 ? Teal
            : Navy;
        c.CoinHeap(0, height + 4, width - 6, 17 + grade * 2.4f);
        c.Coin(0, height + 17 + grade * 1.4f, 8 + grade * 0.7f);
        c.Glint(-24, height + 19, 7);
        c.Wall(0, 0, width, height, Masonry.Of(grade));
        if (grade >= 5)
            c.Rod(Legs(0, 8, width - 18, width - 18, height - 10), grade == 7 ? Gold : Cream, 7);
        c.Slab(0, height - 3, width + 10, 10, trim);
        c.Solid(Round(0, hub, radius + 4, radius + 4), grade < 6 ? Iron : Brass);
        c.Solid(Round(0, hub, radius - 1, radius - 1), Steel.Light(0.3f), ink: Fine);
        // Eight bolts, turned by 22 degrees so that none sits straight above the hub, on a circle
        // between the hand wheel and the door's edge.
        for (int bolt = 0; bolt < 8; bolt++)
            c.At(0, hub, () => c.Disc(0, radius - 5.5f, 1.5f, Iron), degrees: bolt * 45 + 22);
        c.Wheel(0, hub, radius * 0.52f, Gold);
    }

    private static void Sack(SKCanvas c, float x)
    {
        // Only the first move uses x; the rest of the path is relative, so the sack shifts as one
        // piece.
        c.Solid($"M{x - 10} 7q-6 13 6 21l-4 7h16l-4-7q12-8 6-21Z", Sand, ink: 2);
        c.Line($"M{x - 4} 28h8", Red, 2.4f);
        c.Coin(x, 16, 4.5f);
    }
}
