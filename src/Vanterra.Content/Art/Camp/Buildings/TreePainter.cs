/*
 * Draws an apple tree at grade 1, a fir at grade 2 and a birch at grade 3. Paint starts with the
 * forked trunk, lets Fir or Crown cover its upper part and ends with fruit and grass in front.
 * Crown builds its foliage from the circles in Broad or Slim, whose order decides which puff lies
 * in front.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp.Buildings;

/// <summary>An apple tree, a fir and a birch, as the three levels of the type.</summary>
internal sealed class TreePainter() : BuildingPainter("Tree", 3, 4, [1, 2, 3])
{
    /// <summary>
    /// Crown paints from the last entry to the first, so the top puff ends in front and the middle
    /// one at (0, 66) behind the others.
    /// </summary>
    private static readonly (float X, float Y, float Radius)[] Broad =
    [
        (0, 100, 24),
        (-24, 84, 21),
        (25, 86, 20),
        (-28, 62, 18),
        (29, 63, 17),
        (0, 66, 25),
    ];

    private static readonly (float X, float Y, float Radius)[] Slim =
    [
        (2, 108, 17),
        (-14, 90, 18),
        (16, 86, 18),
        (-20, 64, 17),
        (21, 62, 16),
        (0, 64, 20),
    ];

    protected override void Paint(SKCanvas c, int grade)
    {
        c.Solid("M-13 0Q-5 6-6 26L-21 52-14 55 0 34 13 56 20 52 6 26Q5 6 13 0Z", grade == 3 ? Paper : Wood);
        c.Line(grade == 3 ? "M-5 12h5M1 20h4M-5 28h4" : "M-1 8q2 8 0 16", Ink.Faded(0.6f), 1.6f);
        if (grade == 2)
            Fir(c);
        else
            Crown(c, grade == 3 ? Slim : Broad, grade == 3 ? Rgb(0xe3a23a) : Rgb(0x68a444));
        if (grade == 1)
            foreach (var (x, y) in new[] { (-28, 66), (-12, 92), (10, 104), (26, 82), (2, 70), (30, 60), (-14, 56) })
                c.Solid(Round(x, y, 4, 4), Red, ink: 1.4f);
        c.Shape("M-24 0l1 8 3-4 3 7 2-6 4-5ZM12 0l4 8 2-4 4 5v-9Z", Leaf, 1.4f);
    }

    /// <summary>
    /// Merging the circles first gives the foliage a single silhouette. Reverse yields the puffs
    /// backwards without reordering the shared array.
    /// </summary>
    private static void Crown(SKCanvas c, (float X, float Y, float Radius)[] puffs, SKColor color) =>
        c.Solid(
            Merged(puffs.Select(puff => Round(puff.X, puff.Y, puff.Radius, puff.Radius))),
            color.Dark(0.16f),
            () =>
            {
                foreach (var (x, y, radius) in puffs.Reverse())
                {
                    c.Disc(x, y, radius, color.Dark(0.16f));
                    // The lighter disc is smaller and shifted up and left, which leaves a dark
                    // crescent at the lower right.
                    c.Disc(x - 2, y + 4, radius - 2, color);
                    c.Line($"M{x - radius * 0.5f} {y + radius * 0.4f}q3 5 7 1q4 4 7 0", color.Light(0.35f), 2);
                }
            }
        );

    private static void Fir(SKCanvas c)
    {
        // Works upwards, so that a tier covers the tip below it: tier 0 ends at 70, while tier 1
        // starts at 46.
        for (int tier = 0; tier < 4; tier++)
        {
            float half = 44 - tier * 8;
            float y = 24 + tier * 22;
            // Four scallops of half / 2 lead back to the starting corner: in tier 0, 4 * 22 = 88,
            // the full width.
            string hem = string.Concat(Enumerable.Repeat($"q{-half / 4}-8 {-half / 2} 0", 4));
            string boughs =
                $"M{-half} {y}Q{-half / 3} {y + 16} 0 {y + 46 - tier * 3}Q{half / 3} {y + 16} {half} {y}{hem}Z";
            c.Solid(boughs, Rgb(0x35795a).Light(tier * 0.04f));
        }
    }
}
