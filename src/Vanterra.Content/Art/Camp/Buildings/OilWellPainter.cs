/*
 * Draws an oil well as a still picture and a separate beam that rocks on it. Paint goes from the
 * derrick to the well rod, the beam's stand and the oil tank. Beam draws around its own pivot, and
 * Fittings hangs that pivot at x -12 and the height from Bearing, which is also where the stand in
 * Paint ends. A change to either position must be made in both.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp.Buildings;

/// <summary>A nodding pump before a derrick that grows with the level.</summary>
internal sealed class OilWellPainter() : BuildingPainter("OilWell", 4, 5, FiveLevels)
{
    protected override IEnumerable<Fitting> Fittings(int grade) =>
        [Own("Beam", grade, -12, Bearing(grade), Motion.Rock)];

    /// <summary>
    /// The box has to hold the beam at its largest: the horsehead reaches about 42 to the left and
    /// 15.5 up and down, the weight 35 to the right.
    /// </summary>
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
            // The railing starts 1 below the platform's top, and the platform, painted next, hides
            // its feet.
            c.Railing(32, top - 36, 38, Cream);
            c.Slab(32, top - 39, 42, 4, Iron);
        }
        c.Rod($"M-50 10V{bearing}", Steel.Light(), 1.4f);
        c.Slab(-50, 6, 12, 15, Iron);
        c.Slab(-50, 18, 17, 5, Red);
        c.Rod("M-44 12H30", grade < 5 ? Iron : Brass, 3);
        // With its base at 6 and a height of bearing - 6, the stand's top lands on the pivot.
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
            // The bands run from 10 to 64, past the tank's sides at 15 and 59, so that they reach
            // both edges.
            c.Solid(Arch(37, 6, 44, height, 10), Oil, () => c.Line($"M10 13H64M10 {height - 6}H64", frame, 2.5f));
            c.Disc(37, 4 + height / 2, 9, Cream, Fine);
            c.Drop(37, 4 + height / 2, 0.55f);
        }
        c.Plinth(124, grade);
        c.Shape("M-60 7q10 4 22 0q0-4-5-3q-2-5-5 0q-10-2-12 3Z", Oil.Dark(), 1.2f);
    }

    /// <summary>
    /// Rises from 61.4 at grade 1 to 81.8 at grade 7.
    /// </summary>
    private static float Bearing(int grade) => 58 + grade * 3.4f;

    /// <summary>The walking beam: a plank, then a girder with lightening holes, a horsehead and a bolted weight.</summary>
    private static void Beam(SKCanvas c, int grade)
    {
        var timber = grade < 3;
        var body =
            timber ? Wood
            : grade < 7 ? Gold
            : Cream;
        c.Solid(Block(-2, -4.5f, 66, 9), body, ink: 2);
        if (timber)
            c.Line("M-30-1.5Q-14 0 0-1.2T26-1M-24 2H-8M6 1.8H22", body.Dark(0.3f), 0.9f);
        else
        {
            c.Line("M-34-1.8H30M-34 1.8H30", body.Dark(0.25f), 0.9f);
            foreach (float x in new[] { -22f, -11, 11, 20 })
                c.Oval(x, 0, 2.6f, 1.5f, body.Dark(0.4f));
        }
        // The horsehead's face is an arc about the bearing, so the rod hangs true as the beam rocks.
        const string head = "M-31 11L-39 15.5A37 37 0 0 1-39-15.5L-31-9Z";
        c.Solid(head, Red, ink: 2.2f);
        c.Line("M-37 10A30 30 0 0 1-37-10", Cream.Faded(0.6f), 1.4f);
        c.Disc(-34, 7, 1.1f, Ink);
        c.Disc(-34, -6, 1.1f, Ink);
        float height = 14 + grade;
        var weight = timber ? Granite : Iron;
        // Block takes the middle of its width as x, Box its left edge, so 28 here and 21 in the
        // next call both cover 21 to 35.
        c.Solid(Block(28, -height / 2, 14, height), weight, ink: 2.2f);
        c.Box(21, -1.6f, 14, 3.2f, timber ? Granite.Dark(0.2f) : Brass, 0.8f, 1);
        foreach (float y in new[] { -height / 2 + 3, height / 2 - 3 })
        {
            c.Disc(24, y, 1.1f, weight.Dark(0.45f));
            c.Disc(32, y, 1.1f, weight.Dark(0.45f));
        }
        c.Disc(0, 0, 5, Steel, 2);
        c.Disc(0, 0, 1.8f, Ink);
        c.Disc(-1.2f, 1.2f, 1.2f, Cream.Faded(0.6f));
    }
}
