/*
 * Draws the main building for grades 1 to 7, with y pointing up and x 0 at the building's middle.
 * Paint sets the masts first, then hands grades below 3 to Lodge and the others to Hall, which
 * adds Turret, Crown and Portico as the grade requires; the plinth and the doorstep come last.
 * Fittings places the flags apart from the picture, so flags and masts meet only because both
 * methods read Masts and MastTops.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp.Buildings;

/// <summary>From a log cabin to a domed headquarters.</summary>
internal sealed class MainBuildingPainter() : BuildingPainter("MainBuilding", 7, 5, [1, 2, 3, 4, 5, 6, 7])
{
    /// <summary>
    /// Indexed by grade - 1, so it needs an entry for grades 1 to 7. Paint ends a mast 3 below its
    /// entry and Fittings sets the flag 5 below it: 139 and 137 at grade 1.
    /// </summary>
    private static readonly float[] MastTops = [142, 150, 154, 160, 160, 162, 162];

    protected override IEnumerable<Fitting> Fittings(int grade)
    {
        foreach (float x in Masts(grade))
            yield return Fit(FittingPainter.Flag, x, MastTops[grade - 1] - 5, Motion.Flutter);
    }

    protected override void Paint(SKCanvas c, int grade)
    {
        var walls = Masonry.Of(grade);
        var roof =
            grade < 5 ? Red
            : grade < 7 ? Teal
            : Navy;
        // The masts start at y 50 and go first, so that the walls painted afterwards hide their
        // lower ends.
        foreach (float x in Masts(grade))
            c.Mast(x, 50, MastTops[grade - 1] - 3);
        if (grade < 3)
            Lodge(c, grade, walls);
        else
            Hall(c, grade, walls, roof);
        c.Plinth(220, grade);
        c.Slab(0, 0, 44, 7, Granite.Light());
    }

    /// <summary>
    /// From grade 5 the two masts share x -88 and 88 with the turrets in Hall, so the two must be
    /// moved together.
    /// </summary>
    private static float[] Masts(int grade) =>
        grade switch
        {
            < 3 => [0],
            < 5 => [-66],
            _ => [-88, 88],
        };

    private static void Lodge(SKCanvas c, int grade, Masonry walls)
    {
        float width = grade == 1 ? 148 : 180;
        float height = grade == 1 ? 64 : 70;
        c.Chimney(width / 2 - 26, height, 12, 44);
        c.Wall(0, 0, width, height, walls);
        c.Roof(0, height, width + 22, width - 36, 34, Red);
        // The porch gable follows the wall height: at grade 1 its shoulders are at 82 and its peak
        // at 106, with the red rod 3 above that.
        walls.Build(c, $"M-25 6V{height + 18}L0 {height + 42}L25 {height + 18}V6Z");
        c.Rod($"M-32 {height + 13}L0 {height + 45}L32 {height + 13}", Red, 6);
        c.Wings(0, height + 8);
        c.Door(0, 7, 24, 38, Teal);
        foreach (float x in grade == 1 ? [49] : new[] { 43, 71 })
        {
            c.Window(x, 27, 15, 19);
            c.Window(-x, 27, 15, 19);
        }
        c.Lantern(0, 51);
        c.Sandbags(-84, 6, 3, grade == 1 ? 3 : 2);
        c.Crate(97, 7, 20);
        // The small crate stands on the large one, whose top is at 7 + 20 = 27.
        if (grade == 1)
            c.Crate(95, 27, 15);
        c.Drum(78, 7, Olive, 13);
    }

    private static void Hall(SKCanvas c, int grade, Masonry walls, SKColor roof)
    {
        float wing =
            grade == 3 ? 62
            : grade == 4 ? 80
            : 84;
        float width = grade == 3 ? 188 : 198;
        float tower =
            grade == 3 ? 108
            : grade == 4 ? 122
            : 116;
        c.Chimney(grade < 5 ? 64 : 50, wing, 11, 40);
        c.Wall(0, 0, width, wing, walls);
        c.Roof(0, wing, grade < 5 ? width + 18 : width, width - 30, grade == 3 ? 30 : 24, roof);
        foreach (int side in new[] { -1, 1 })
        {
            if (grade >= 5)
                Turret(c, side < 0 ? -88 : 88, grade, walls, roof);
            // From grade 5 the windows move inwards, because a turret 34 wide at x 88 covers the
            // wall from 71 outwards.
            foreach (float x in grade < 5 ? [46, 76] : new[] { 38, 59 })
            {
                c.Window(side * x, 22, 13, grade == 3 ? 22 : 18, grade > 3);
                if (grade > 3)
                    c.Window(side * x, 53, 13, 16);
            }
        }
        c.Wall(0, 0, 54, tower, walls);
        if (grade == 3)
            c.Line("M-25 62H25M-25 62L-12 76M25 62L12 76M-92 52H-29M29 52H92M-61 8V52M61 8V52", Wood, 2.6f);
        Crown(c, grade, tower, roof);
        c.Disc(0, tower - 22, 13, Brass, 2);
        c.Disc(0, tower - 22, 10, Cream, 1.2f);
        // Both hands meet at the clock's centre, tower - 22: one drops 7 to it and the other runs
        // 5 to the right, which reads three o'clock.
        c.Line($"M0 {tower - 15}v-7h5", Ink, Fine);
        c.Door(0, 7, 24, 36, grade < 5 ? Teal : Red);
        c.Wings(
            0,
            grade == 3 ? 55
                : grade == 4 ? 64
                : 69
        );
        if (grade >= 5)
            Portico(c, grade == 7 ? Brass : Granite.Light(0.4f));
        c.Bush(grade < 5 ? -98 : -48, 6);
        c.Bush(grade < 5 ? 98 : 48, 6);
    }

    private static void Crown(SKCanvas c, int grade, float y, SKColor roof)
    {
        // A pointed roof finishes the lower grades here, so the slab at the end of the method
        // belongs to grades 6 and 7.
        if (grade < 6)
        {
            c.Roof(0, y, 68, 2, grade == 5 ? 42 : 34, roof);
            return;
        }
        if (grade == 6)
        {
            c.Solid(Taper(0, y, 44, 54, 24), Glass, () => c.Line(Legs(0, y, 15, 19, 24), Ink, 1.5f));
            c.Roof(0, y + 25, 62, 22, 13, roof);
        }
        else
        {
            // The mast precedes the dome, whose top is at 116 + 36 = 152, so just its last 5 units
            // show.
            c.Mast(0, y, 157);
            c.Solid(Arch(0, y, 54, 36, 32), Gold, () => c.Line(Round(0, y, 12, 36), Gold.Dark(), 1.5f));
            c.Glint(-14, y + 22);
        }
        c.Slab(0, y - 2, 64, 7, grade == 7 ? roof : Iron);
    }

    private static void Turret(SKCanvas c, float x, int grade, Masonry walls, SKColor roof)
    {
        // Gives 88, 98 and 108 for grades 5, 6 and 7.
        float height = 78 + (grade - 4) * 10;
        c.Wall(x, 0, 34, height, walls);
        c.Roof(x, height, 42, 2, 28, roof);
        c.Window(x, 22, 12, 20, arched: true);
        if (grade < 7)
            c.Window(x, height - 32, 12, 18, arched: true);
        else
        {
            // The banner hangs from 98 down to 54, with its notch at 61.
            c.Solid($"M{x - 9} 98v-44l9 7 9-7v44Z", Red, ink: 2);
            c.Coin(x, 81, 5);
        }
    }

    private static void Portico(SKCanvas c, SKColor color)
    {
        c.Rod("M-22 8V50M22 8V50", Cream, 4);
        c.Slab(0, 50, 60, 7, color);
    }
}
