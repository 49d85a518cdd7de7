/*
 * Draws a mine in layers: the winding tower and the engine house stand behind the rock, and the
 * pit mouth, coin cart and tools go in front. Paint chooses the material and the parts by grade,
 * and Head gives the tower's top to both Paint and Fittings, so the pulley sits on the tower. Both
 * start at grade 3 and must keep the same threshold, or a pulley would hang in the air.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp.Buildings;

/// <summary>A rock with a pit mouth; the seams grow richer and a winding tower rises over it.</summary>
internal sealed class GoldMinePainter() : BuildingPainter("GoldMine", 5, 4, FiveLevels)
{
    /// <summary>
    /// The order matters: a grade shows the first grade + 2 entries, so a higher grade keeps the
    /// earlier nuggets and adds to them. Grade 1 shows 3 and grade 7 all 9. New points must lie on
    /// the rock at its lowest peak, 86.
    /// </summary>
    private static readonly (float X, float Y)[] Seams =
    [
        (-20, 70),
        (14, 62),
        (-52, 44),
        (38, 55),
        (-4, 76),
        (-34, 60),
        (22, 44),
        (-64, 29),
        (-6, 62),
    ];

    protected override IEnumerable<Fitting> Fittings(int grade) =>
        grade < 3 ? [] : [Fit(FittingPainter.Pulley, 30, Head(grade) + 8, Motion.Spin)];

    protected override void Paint(SKCanvas c, int grade)
    {
        var frame =
            grade < 4 ? Pine
            : grade < 6 ? Steel
            : grade == 6 ? Teal
            : Brass;
        float peak = 88 + grade * 2.5f;
        if (grade >= 3)
        {
            // The legs start at height 20, behind the rock, and the height is cut by the same 20
            // so that the top lands on Head.
            c.Tower(30, 20, 50, 16, Head(grade) - 20, frame);
            c.Slab(30, Head(grade) - 4, 32, 6, frame);
        }
        if (grade >= 5)
        {
            c.Wall(-32, 50, 36, 28 + grade * 3, Masonry.Of(grade));
            c.Roof(-32, 78 + grade * 3, 46, 14, 14, grade < 7 ? Teal : Navy);
            c.Line($"M-14 {70 + grade * 3}L26 {Head(grade) + 20}", Ink, 1.4f);
            c.Window(-38, 61 + grade * 3, 9, 10);
        }
        // The rock grows to 98 at grade 4, then drops to 86 so that the engine house behind it
        // shows. Its window sits at 79 at grade 6.
        peak = grade < 5 ? peak : 86;
        c.Solid(
            $"M-78 0L-73 30-62 38-52 60-34 66-22 {peak - 6}-2 {peak}L16 {peak - 16}L38 66 58 56 72 26 76 0Z",
            Granite,
            () =>
            {
                c.Shape($"M-2 {peak}L4 66 22 52 18 30 30 0H80V90Z", Ink.Faded(0.13f));
                c.Shape($"M-22 {peak - 6}L-14 68-34 54-52 60Z", Cream.Faded(0.22f));
                c.Line("M-62 38l10-6 3-10M38 66l-4-9M58 56l-9-16", Granite.Dark(0.4f), 1.5f);
            }
        );
        foreach (var (x, y) in Seams.Take(grade + 2))
            c.Nugget(x, y);
        c.Glint(-15, 76);
        Mouth(c, grade, frame);
        c.Plinth(156, grade);
        // The heap is painted before the cart, whose side and rim then hide its base.
        c.CoinHeap(50, 30, 38, 11 + grade);
        c.Solid(
            Taper(50, 13, 34, 44, 18),
            grade < 3 ? Wood
                : grade < 6 ? Iron
                : Red,
            ink: 2.2f
        );
        c.Slab(50, 28, 47, 4, Steel);
        c.Disc(40, 12, 5, Steel, 2);
        c.Disc(60, 12, 5, Steel, 2);
        c.At(20, 8, () => Pick(c), degrees: 12);
        if (grade > 1)
            c.Ingots(-60, 7, grade < 4 ? 1 : 2);
    }

    private static void Pick(SKCanvas c)
    {
        c.Rod("M0 0V26", Pine, 1.8f);
        c.Shape("M-11 21Q0 34 11 21Q0 26-11 21Z", Steel.Light(), Fine);
    }

    private static float Head(int grade) => 82 + grade * 3.6f;

    private static void Mouth(SKCanvas c, int grade, SKColor frame)
    {
        if (grade < 4)
        {
            c.Shape(Block(-14, 4, 38, 44), Gloom);
            c.Rod(Legs(-14, 6, 42, 38, 42), frame, 5);
            c.Slab(-14, 46, 56, 9, frame);
        }
        else
        {
            Masonry.Of(grade).Build(c, Arch(-14, 4, 56, 54, 26));
            c.Shape(Arch(-14, 4, 36, 44, 17), Gloom, 2);
            c.Shape(Taper(-14, 46, 9, 13, 14), Gold, Fine);
        }
        c.Line("M-26 8L-17 24M-2 8L-11 24M-23 12H-5M-20 18H-8", Granite.Dark(0.3f), 1.5f);
        c.Lantern(-14, 33);
    }
}
