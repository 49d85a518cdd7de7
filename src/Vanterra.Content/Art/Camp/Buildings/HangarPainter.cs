/*
 * Draws a hangar from the back to the front: mast, shell, dark opening, plane, doors, then the
 * goods outside. Paint works out the half width, the top and the half width of the opening from
 * the grade and hands them to Tent, Barn or Vault, so the shell and what stands in it grow
 * together. The flag is a fitting on the mast; MastTop sets the height of both, and both appear
 * only above grade 1.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp.Buildings;

/// <summary>A canvas tent, then a timber barn, then a steel vault, with an ever larger plane inside.</summary>
internal sealed class HangarPainter() : BuildingPainter("Hangar", 7, 4, FiveLevels)
{
    protected override IEnumerable<Fitting> Fittings(int grade) =>
        grade < 2 ? [] : [Fit(FittingPainter.Flag, -100, MastTop(grade) - 2, Motion.Flutter)];

    protected override void Paint(SKCanvas c, int grade)
    {
        float half = 82 + grade * 3.5f;
        float top = 93 + grade * 4.4f;
        float mouth = 52 + grade * 3;
        if (grade > 1)
            c.Mast(-100, 4, MastTop(grade));
        if (grade < 3)
            Tent(c, half, top);
        else if (grade < 5)
            Barn(c, half, top, grade);
        else
            Vault(c, half, top, grade);

        // Keeps the opening as a path because it is used twice: filled as the dark inside, then as
        // the bounds of the light that falls in.
        string opening =
            grade < 3
                ? $"M{-mouth - 8} 0Q{-mouth + 8} 30 {-mouth + 10} 56L0 70L{mouth - 10} 56Q{mouth - 8} 30 {mouth + 8} 0Z"
            : grade < 5 ? Block(0, 0, mouth * 2, 66)
            : Arch(0, 0, mouth * 2, 78, 34);
        c.Shape(opening, Gloom, Bold);
        c.Within(opening, () => c.Shape(Taper(0, 0, 130, 8, 72), Lamplight.Faded(0.22f)));
        // The plane comes after the opening and before the doors, so it stands inside and the
        // doors may overlap its wing tips.
        Plane(c, grade);
        if (grade >= 3)
            Doors(c, mouth, grade);
        c.Wings(0, top - (grade < 5 ? 21 : 27), grade < 3 ? 0.8f : 1.1f);
        c.Plinth(220, grade);
        if (grade >= 5)
            c.Stripes(0, 0, mouth * 2, 7, Gold, Gloom);
        c.Drum(99, 7, Red, 15);
        c.Crate(-98, 7, 17);
    }

    private static float MastTop(int grade) => 100 + grade * 3.5f;

    private static void Tent(SKCanvas c, float half, float top)
    {
        c.Line($"M{-half + 8} 58L-108 4M{half - 8} 58L108 4", Ink, 1.5f);
        c.Rod($"M0 60V{top + 7}M{-half + 9} 20V68M{half - 9} 20V68", Wood, 2.5f);
        string tent = $"M{-half} 0L{-half + 8} 60Q-34 {top - 24} 0 {top}Q34 {top - 24} {half - 8} 60L{half} 0Z";
        new Masonry(Sand, 400, 19).Build(c, tent);
        c.Shape(Block(half - 24, 36, 11, 11), Sand.Dark(0.18f), 1.2f);
    }

    private static void Barn(SKCanvas c, float half, float top, int grade)
    {
        // Has no leading M, so it can serve both as the top of the wall's closed outline and, with
        // an M put before it, as the open line of the roof.
        string roof = $"{-half} 58L{-half + 30} {top - 24}L0 {top - 2}L{half - 30} {top - 24}L{half} 58";
        (grade == 3 ? Masonry.Boards : Masonry.Brick).Build(c, $"M{-half + 5} 0V58L{roof}H{half - 5}V0Z");
        c.Rod($"M{roof}", Olive, 8);
        c.Line($"M{-half + 1} 62L{-half + 29} {top - 22}L-2 {top}", Olive.Light(0.35f), 2);
        c.Window(-42, 74, 16, 10);
        c.Window(42, 74, 16, 10);
    }

    private static void Vault(SKCanvas c, float half, float top, int grade)
    {
        var shell = grade == 6 ? Teal : Navy;
        c.Solid(
            Arch(0, 0, half * 2, top, 84),
            shell,
            () =>
            {
                // Thirteen ribs fan out from a point 24 up, from -90 to 90 degrees. They are
                // longer than the shell is high, so they belong in this callback, which keeps them
                // to the shell. The smaller masonry front painted next leaves just their outer
                // ends in view.
                for (int rib = -6; rib <= 6; rib++)
                    c.At(0, 24, () => c.Line("M0 0V130", grade == 7 ? Brass : shell.Dark(0.35f), 2), degrees: rib * 15);
            }
        );
        Masonry.Of(grade).Build(c, Arch(0, 0, half * 2 - 24, top - 12, 74), 2);
        for (int pane = 0; pane < grade - 4; pane++)
        {
            // The panes step outwards and drop faster each time to follow the arch: heights 91,
            // 82.5 and 71 at x 36, 51 and 66. Grade 6 has two on either side, grade 7 three.
            c.Disc(-36 - pane * 15, 91 - pane * pane * 1.5f - pane * 7, 4.5f, Lamplight, Fine);
            c.Disc(36 + pane * 15, 91 - pane * pane * 1.5f - pane * 7, 4.5f, Lamplight, Fine);
        }
    }

    private static void Doors(SKCanvas c, float mouth, int grade)
    {
        float height = grade < 5 ? 60 : 42;
        foreach (float x in new[] { -mouth - 4, mouth + 4 })
        {
            c.Solid(Block(x, 6, 22, height), grade < 5 ? Olive : Red, ink: 2.2f);
            // The diagonal brace is a relative line added to the block's path, so it starts where
            // that path ends.
            c.Line($"{Block(x, 10, 14, height - 8)}l14 {height - 8}", Cream.Faded(0.8f), Fine);
        }
        if (grade < 5)
            c.Slab(0, 65, mouth * 2 + 36, 5, Iron);
    }

    /// <summary>A plane seen from the nose.</summary>
    private static void Plane(SKCanvas c, int grade)
    {
        float span = 74 + grade * 5;
        float[] decks =
            grade < 3 ? [31]
            : grade < 6 ? [24, 48]
            : [23, 40, 57];
        c.Line("M-6 26L-15 12H15L6 26", Steel, 2);
        // The struts span the lowest to the highest wing. With a single wing at grade 1 their
        // height is 0; two wings give 24, three give 34.
        c.Line($"{Legs(0, decks[0], span * 0.7f, span * 0.7f, decks[^1] - decks[0])}", Pine, 2);
        foreach (float y in decks)
            c.Box(-span / 2, y, span, 5, Paper, 2.5f, Fine);
        c.Box(-19, 7, 6, 13, Iron, 3, Fine);
        c.Box(13, 7, 6, 13, Iron, 3, Fine);
        c.Solid(Round(0, 33, 12, 12), Red, ink: 2);
        c.Disc(0, 33, 7, Steel, 1.2f);
        c.At(0, 33, () => c.Shape("M0 0Q14 7 23 0Q14-4 0 0Q-14-7-23 0Q-14 4 0 0Z", Pine, 1.4f), degrees: 38);
        c.Disc(0, 33, 2.8f, Gold, 1.2f);
    }
}
