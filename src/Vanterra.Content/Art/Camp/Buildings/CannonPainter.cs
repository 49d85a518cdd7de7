/*
 * Draws the gun's mount as the body and leaves the barrel to a sprite of its own that can turn.
 * Fittings places the barrel, Parts draws it and Paint builds the mount around the same pivot
 * height, 34 + grade * 2.6. That formula stands in both Fittings and Paint and must change in
 * both, or the barrel leaves its mount.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp.Buildings;

/// <summary>A field gun behind sandbags, then a shielded mount, then a turret on a bunker.</summary>
internal sealed class CannonPainter() : BuildingPainter("Cannon", 4, 3, FiveLevels)
{
    protected override IEnumerable<Fitting> Fittings(int grade) =>
        [
            Own("Barrel", grade, -4, 34 + grade * 2.6f, Motion.Aim) with
            {
                Behind = true,
                Degrees = 50,
                Muzzle = new(Length(grade) / Picture.PixelsPerUnit, 0),
            },
        ];

    protected override IEnumerable<(string, Picture)> Parts(int grade) =>
        [("Barrel", FittingPainter.Barrel(Length(grade), 10 + grade * 0.8f, grade))];

    protected override void Paint(SKCanvas c, int grade)
    {
        float y = 34 + grade * 2.6f;
        if (grade < 3)
        {
            c.Solid($"M-58 6L-14 {y + 6}H4L6 22-42 6Z", Olive);
            c.Solid("M10 18L-2 62H7L20 18Z", Olive.Light(0.15f), ink: 2.2f);
            c.Wheel(-6, 27, 21, Pine);
            c.Sandbags(36, 6, 3, 3);
        }
        else if (grade < 5)
        {
            c.Solid(Taper(-4, 6, 46, 22, 30), Iron);
            c.Solid($"M-32 28V{y + 6}L-18 {y + 18}H4L24 {y - 2}V28Z", grade == 3 ? Olive : Teal);
            c.Wheel(-7, y - 1, 8, Red);
            if (grade == 3)
                c.Sandbags(0, 6, 7, 2);
            else
            {
                Masonry.Brick.Build(c, Taper(0, 6, 116, 106, 18));
                c.Slab(0, 22, 110, 5, Granite);
            }
        }
        else
            Turret(c, grade, y);
        c.Plinth(124, grade);
        // Grade 1 would get one shell from the division, hence the extra test. Grades 3, 4, 6 and
        // 7 show 1, 2, 2 and 3.
        for (int shell = 0; shell < (grade + 2) / 3 && grade > 1; shell++)
            c.Shell(-55 + shell * 8, 7, 18);
    }

    private static float Length(int grade) => 54 + grade * 2;

    private static void Turret(SKCanvas c, int grade, float y)
    {
        float width = 40 + grade * 5;
        c.Slab(-10, y + 16, 16, 10, Steel);
        c.Solid(Arch(-4, y - 14, width, 34, 28), grade == 6 ? Teal : Navy);
        for (float x = 4 - width / 2; x < width / 2 - 6; x += 8)
            c.Disc(x, y - 5, 1.3f, grade == 7 ? Gold : Cream.Faded(0.6f));
        c.Wings(-5, y + 6, 0.65f);
        // The bunker's top, 6 + (y - 20), is the height at which the dome starts, so the two meet
        // at any y.
        Masonry.Of(grade).Build(c, Taper(0, 6, 120, 98, y - 20));
        c.Stripes(0, y - 15, 102, 6, Gold, Gloom);
        c.Box(-22, 18, 24, 7, Gloom, 3, Fine);
        c.Box(12, 18, 24, 7, Gloom, 3, Fine);
    }
}
