/*
 * Turns a table of grid strips into platform pictures. For each strip, Drawings converts cells to
 * art pixels and makes a painter that runs the strip's deck and then lays Turf over its top edge.
 * The four decks share one signature of left, right and top, so a new kind needs just a method and
 * a table entry. All the decks hang below y and have to stay within the 40 units the frame allows.
 */
using SkiaSharp;
using Vanterra.Content.Art.Maps;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp.Scenery;

/// <summary>The raised strips of the grid. Each one's top edge is the bottom of its row, from its first cell to its last.</summary>
internal static class Platforms
{
    private static readonly SKColor Grass = Rgb(0x7fb046);

    /// <summary>
    /// The position in this table becomes the number in the picture's name, so a strip inserted in
    /// the middle renames all that follow.
    /// </summary>
    private static readonly (int Column, int Row, int Width, Action<SKCanvas, float, float, float> Deck)[] Strips =
    [
        (2, 9, 11, Shelf),
        (2, 15, 10, Shelf),
        (12, 18, 15, Truss),
        (18, 6, 12, Cornice),
        (25, 12, 14, Beams),
        (45, 9, 12, Shelf),
        (47, 18, 13, Shelf),
        (57, 24, 19, Truss),
        (72, 10, 15, Cornice),
    ];

    public static IEnumerable<Drawing> Drawings =>
        Strips.Select(
            (strip, index) =>
            {
                float left = strip.Column * Cell;
                float right = left + strip.Width * Cell;
                float y = strip.Row * Cell;
                void Paint(SKCanvas c)
                {
                    strip.Deck(c, left, right, y);
                    Turf(c, left, right, y, 9);
                }
                return new Drawing($"Platform-{index + 1}", left - 4, y - 40, right + 4, y + 18, Paint)
                {
                    Depth = 0.6f,
                };
            }
        );

    /// <summary>A sod with a scalloped hem. Its pattern repeats every five cells, so it can be tiled.</summary>
    public static void Turf(SKCanvas c, float left, float right, float y, float thickness)
    {
        for (float x = left + 16; x < right; x += Cell)
        {
            // The place counts from the strip's own left end: 0 and 3 get a tuft, 1 and 4 ivy, and
            // 2 the flowers.
            int place = (int)((x - left) / Cell) % 5;
            // Strands of ivy hang from the sod over whatever carries it.
            if (place is 1 or 4)
            {
                float reach = place == 1 ? 26 : 16;
                c.Line($"M{x + 4} {y - 6}q4 {-reach / 2} -1 {-reach}", Leaf.Dark(0.25f), 2);
                // Leaves come every 6 units and change sides by the remainder: a reach of 26 holds
                // four, at 7, 13, 19 and 25, and one of 16 holds two.
                for (float leaf = 7; leaf < reach; leaf += 6)
                    c.Oval(x + 4 + (leaf % 12 < 6 ? 2.5f : -1.5f), y - 6 - leaf, 3.4f, 2.3f, Leaf, 1.1f);
            }
            if (place is 0 or 3)
                c.Shape($"M{x - 7} {y}l-1 8 4-4 3 8 3-8 5 3-2-7Z", Grass.Dark(0.14f));
            if (place != 2)
                continue;
            c.Line($"M{x} {y}v9m7-9v6", Grass.Dark(0.2f), 1.5f);
            c.Disc(x, y + 10, 2.8f, Cream);
            c.Disc(x + 7, y + 7, 2.4f, Red.Light(0.15f));
        }
        // The hem runs from right to left, one repeat of 19 + 13 = 32 units for each cell, and so
        // meets the left end only while a cell is 32 wide.
        string hem = string.Concat(Enumerable.Repeat("q-9-8-19 0q-6-5-13 0", (int)(right - left) / Cell));
        string sod = $"M{left} {y}H{right}v{-thickness}{hem}Z";
        c.At(0, -3, () => c.Shape(sod, Ink.Faded(0.25f)));
        c.Shape(sod, Grass, 2);
        c.Line($"M{left + 4} {y - 4}H{right - 4}", Grass.Light(0.35f), 3);
        c.Line($"M{left} {y}H{right}", Ink, Bold);
    }

    private static void Shelf(SKCanvas c, float left, float right, float y)
    {
        // Seeding from the position gives each shelf its own stones, the same at every drawing.
        var random = new Random((int)(left + y));
        // The cast comes before the division, so this is whole-number division. A shelf 352 long
        // gets 8 stones, each (352 - 4) / 8 = 43.5 wide.
        int count = (int)(right - left) / 44;
        float width = (right - left - 4) / count;
        for (int stone = 0; stone < count; stone++)
        {
            float depth = random.Between(25, 34);
            // The two lower corners take 8 and 11 off the width, 19 together, so the last point
            // lies right under the first and the closing side is upright.
            string block =
                $"M{left + 2 + stone * width} {y - 2}h{width}v-15l-8 {17 - depth}l{19 - width} {random.Between(-2, 3)}l-11 9Z";
            c.Solid(block, Granite.Light(random.Between(0, 0.2f)), ink: 2.2f);
        }
    }

    private static void Truss(SKCanvas c, float left, float right, float y)
    {
        string web = string.Concat(Enumerable.Repeat("l16-17 16 17", (int)(right - left) / Cell));
        c.Within(
            Block((left + right) / 2, y - 40, right - left, 40),
            () => c.Rod($"M{left} {y - 11}{web}", Red.Dark(0.1f), 2.4f)
        );
        c.Rod($"M{left + 16} {y - 29}H{right - 16}", Red, 3);
        // The slab goes on last and covers the upper points of the web, which lie at y - 11.
        c.Slab((left + right) / 2, y - 16, right - left, 14, Red);
    }

    private static void Cornice(SKCanvas c, float left, float right, float y)
    {
        for (float x = left + 16; x < right; x += Cell)
            c.Solid(Taper(x, y - 30, 8, 13, 9), Granite, ink: Fine);
        // A course of 40 is taller than the 22 of the band, so there is one row with a joint at
        // each cell.
        new Masonry(Masonry.Stone.Color, 40, Cell).Build(
            c,
            Block((left + right) / 2, y - 23, right - left - 4, 22),
            2.2f
        );
    }

    private static void Beams(SKCanvas c, float left, float right, float y)
    {
        new Masonry(Wood.Light(0.12f), 40, 64).Build(c, Block((left + right) / 2, y - 22, right - left - 4, 21), 2.2f);
        for (float x = left + 16; x < right; x += Cell)
        {
            // The log ends are painted after the beam, because they overlap its lower edge.
            c.Disc(x, y - 25, 5.5f, Pine, Fine);
            c.Disc(x, y - 25, 1.8f, Wood);
        }
    }
}
