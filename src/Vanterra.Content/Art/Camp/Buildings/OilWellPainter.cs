using SkiaSharp;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp.Buildings;

/// <summary>A nodding pump before a derrick that grows with the level.</summary>
internal sealed class OilWellPainter() : BuildingPainter("OilWell", 4, 5, FiveLevels)
{
    protected override IEnumerable<Fitting> Fittings(int grade) =>
        [Own("Beam", grade, -12, Bearing(grade), Motion.Rock)];

    protected override IEnumerable<(string, Picture)> Parts(int grade) =>
        [("Beam", Around(-48, -20, 40, 18, c => Beam(c, grade)))];

    protected override void Paint(SKCanvas c, int grade)
    {
        var frame =
            grade < 3 ? Pine
            : grade < 5 ? Steel
            : grade < 7 ? Teal
            : Brass;
        float top = 116 + grade * 5;
        float bearing = Bearing(grade);
        c.Line($"M32 {top}V10", Ink, 1.5f);
        c.Tower(32, 6, 44 + grade, 12, top - 6, frame);
        c.Slab(32, top - 2, 24, 8, grade < 7 ? Red : Navy);
        if (grade >= 4)
        {
            c.Railing(32, top - 36, 38, Cream);
            c.Slab(32, top - 39, 42, 4, Iron);
        }
        c.Rod($"M-50 10V{bearing}", Steel.Light(), 1.4f);
        c.Slab(-50, 6, 12, 15, Iron);
        c.Slab(-50, 18, 17, 5, Red);
        c.Rod("M-44 12H30", grade < 5 ? Iron : Brass, 3);
        c.Tower(-12, 6, 34, 5, bearing - 6, grade < 3 ? Wood : Iron);
        if (grade < 3)
        {
            c.Drum(46, 7, Oil, 22);
            c.Shape(Block(46, 13.5f, 20, 14), Cream.Faded(0.85f));
            c.Drop(46, 20, 0.5f);
        }
        else
        {
            float height = 27 + grade * 3;
            c.Solid(Arch(37, 6, 44, height, 10), Oil, () => c.Line($"M10 13H64M10 {height - 6}H64", frame, 2.5f));
            c.Disc(37, 4 + height / 2, 9, Cream, Fine);
            c.Drop(37, 4 + height / 2, 0.55f);
        }
        c.Plinth(124, grade);
        c.Shape("M-60 7q10 4 22 0q0-4-5-3q-2-5-5 0q-10-2-12 3Z", Oil.Dark(), 1.2f);
    }

    private static float Bearing(int grade) => 58 + grade * 3.4f;

    private static void Beam(SKCanvas c, int grade)
    {
        c.Slab(
            -2,
            -4,
            68,
            8,
            grade < 3 ? Wood
                : grade < 7 ? Gold
                : Cream
        );
        c.Solid("M-31 9L-38 15Q-49 0-40-17L-31-7Z", Red, ink: 2.2f);
        c.Solid(Block(28, -7 - grade * 0.5f, 14, 14 + grade), grade < 3 ? Granite : Iron, ink: 2.2f);
        c.Disc(0, 0, 4.5f, Steel, 2);
    }
}
