/*
 * Draws the oil store in one of three forms: stacked drums at grade 1, an upright tank below grade
 * 6 and a sphere on legs from there on. Paint picks the form, then adds a side drum above grade 1
 * and the plinth. The forms share Label for the oil sign, and tank and sphere share Tap for the
 * outlet on the right.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp.Buildings;

/// <summary>Drums, then a vat, then a steel tank and at last a sphere.</summary>
internal sealed class OilStoragePainter() : BuildingPainter("OilStorage", 4, 4, FiveLevels)
{
    protected override void Paint(SKCanvas c, int grade)
    {
        if (grade == 1)
            Drums(c);
        else if (grade < 6)
            Cylinder(c, grade);
        else
            Sphere(c, grade);
        if (grade > 1)
            c.Drum(-51, 7, grade == 7 ? Gold : Red, 17);
        c.Plinth(124, grade);
    }

    private static void Drums(SKCanvas c)
    {
        foreach (var (x, y) in new[] { (-44, 7), (-15, 7), (15, 7), (44, 7), (-29, 45), (0, 45), (29, 45) })
        {
            // No x occurs in both rows, so testing x alone reddens one drum below and one above.
            c.Drum(x, y, x is 44 or -29 ? Red : Oil, 26);
            Label(c, x, y + 17, 7);
        }
        // This plank fills 41 to 45, the height at which the upper row stands.
        c.Slab(0, 41, 106, 4, Pine);
    }

    private static void Cylinder(SKCanvas c, int grade)
    {
        // Grade 3 gives 84 by 88, grade 4 gives 94 by 102.
        float width = 54 + grade * 10;
        float height = 46 + grade * 14;
        // The neck goes first, so that the body, which ends at height + 6, covers its foot.
        c.Slab(-2, height, 16, 11, grade == 3 ? Wood : Steel);
        (grade == 3 ? Masonry.Boards : new Masonry(Oil, 19, 24)).Build(c, Arch(-2, 6, width, height, 15));
        foreach (float y in new[] { 17, height - 14 })
            c.Slab(-2, y, width + 4, 5, grade == 3 ? Iron : Steel);
        Label(c, -6, height / 2 + 4, 15);
        if (grade > 3)
        {
            c.Ladder(width / 2 - 15, 7, height - 8);
            c.Railing(-2, height - 9, width + 4, Cream);
        }
        Tap(c);
    }

    private static void Sphere(SKCanvas c, int grade)
    {
        float radius = grade == 6 ? 46 : 52;
        float y = grade == 6 ? 66 : 69;
        c.Tower(0, 6, 92, 76, 44, grade == 6 ? Steel : Brass);
        c.Slab(0, y + radius - 2, 18, 9, Red);
        c.Solid(
            Round(0, y, radius, radius),
            Oil,
            () =>
            {
                c.Line(Round(0, y, radius * 0.58f, radius), grade == 6 ? Oil.Dark() : Brass, Fine);
                c.Oval(-20, y + 22, 6, 9, Cream.Faded(0.3f));
            }
        );
        c.Slab(0, y - 4, radius * 2 + 3, 8, grade == 6 ? Steel : Gold);
        Label(c, 0, y, 16);
        // The pipe ends at (44, 16), where Tap carries it on.
        c.Rod("M0 22V16H44", Steel, 5);
        Tap(c);
    }

    private static void Label(SKCanvas c, float x, float y, float radius)
    {
        c.Disc(x, y, radius, Cream, Fine);
        // The drop shrinks with its disc: radius 16 is full size, a drum's 7 gives about 0.44.
        c.Drop(x, y, radius / 16);
    }

    private static void Tap(SKCanvas c)
    {
        c.Rod("M44 16h11V7", Steel, 4);
        c.Rod("M53 19v6m-4 0h8", Red, 1.8f);
    }
}
