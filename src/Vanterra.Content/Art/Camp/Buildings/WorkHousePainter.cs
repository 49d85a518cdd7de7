/*
 * Draws a cottage from back to front: chimney, gabled wall and roof, then the door, window, sign
 * and log pile. The grade affects nothing but the plinth.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp.Buildings;

/// <summary>A worker's cottage under a sign of crossed tools.</summary>
internal sealed class WorkHousePainter() : BuildingPainter("WorkHouse", 4, 4, [1])
{
    protected override void Paint(SKCanvas c, int grade)
    {
        c.Chimney(31, 76, 13, 40);
        Masonry.Boards.Build(c, "M-47 0V70L0 114 47 70V0Z");
        // The roof painted next covers this band's upper part and leaves the rest as a shadow
        // under the eaves.
        c.Line("M-45 63L0 106 45 63", Ink.Faded(0.18f), 8);
        Masonry.Tiles(Teal).Build(c, "M-62 64L0 126 62 64 53 56 0 110-53 56Z");
        c.Door(-19, 7, 24, 38, Red);
        c.Window(22, 30, 20, 19);
        c.Lantern(0, 42);
        c.Disc(0, 78, 16, Cream, 2);
        // Shafts and heads turn about the sign's centre, so -40 and 40 degrees cross the tools
        // there.
        c.At(0, 78, () => c.Rod("M0-11V7", Pine, 1.6f), degrees: -40);
        c.At(0, 78, () => c.Shape(Arch(0, 3, 8, 10, 5), Steel.Light(), 1.5f), degrees: -40);
        c.At(0, 78, () => c.Rod("M0-11V7", Pine, 1.6f), degrees: 40);
        c.At(0, 78, () => c.Shape(Block(0, 5, 11, 6), Steel, 1.5f), degrees: 40);
        c.Plinth(124, grade);
        foreach (var (x, y) in new[] { (35, 12), (45, 12), (55, 12), (40, 20), (50, 20) })
        {
            c.Disc(x, y, 5, Sand, Fine);
            c.Disc(x, y, 1.6f, Wood);
        }
        c.Bush(-50, 6);
    }
}
