/*
 * Draws a forge whose chimneys, roof, windows and stock of shells grow with the grade. Paint works
 * from the back to the front: chimneys and roof come first so that the wall and the eaves slab
 * cover their feet. Eaves is shared with Fittings, which keeps the turning cog just above the slab
 * as the wall rises.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp.Buildings;

/// <summary>A forge that grows into a works with a saw-tooth roof.</summary>
internal sealed class ArmeryPainter() : BuildingPainter("Armery", 6, 4, FiveLevels)
{
    protected override IEnumerable<Fitting> Fittings(int grade) =>
        [Fit(FittingPainter.Cog, -24, Eaves(grade) + 4, Motion.Spin)];

    protected override void Paint(SKCanvas c, int grade)
    {
        float eaves = Eaves(grade);
        float width = 144 + grade * 4.5f;
        var roof =
            grade < 5 ? Iron
            : grade < 7 ? Teal
            : Navy;
        // One stack at grades 1 and 3, two at 4 and 6, three at 7. Taking the eaves off the height
        // leaves tops that depend on grade and stack alone: 126, 120 and 114 at grade 7.
        for (int stack = 0; stack < (grade + 2) / 3; stack++)
            c.Chimney(58 - stack * 21, eaves, 12, 98 + grade * 4 - eaves - stack * 6);
        if (grade < 3)
            c.Roof(0, eaves, width + 16, width - 34, 28, roof);
        else
            SawTeeth(c, width, eaves, grade < 6 ? 3 : 4, roof);
        c.Wall(0, 0, width, eaves, Masonry.Of(grade));
        c.Slab(0, eaves - 2, width + 10, 6, grade == 7 ? Brass : roof);
        Forge(c);
        c.Window(24, 33, 24, 15);
        c.Window(56, 33, 24, 15);
        c.Lantern(-62, 36);
        if (grade > 4)
            c.Wings(40, eaves - 15, 0.9f);
        c.Plinth(188, grade);
        for (int shell = 0; shell < grade + 1; shell++)
            c.Shell(86 - shell * 10, 7, 21);
        c.Crate(-84, 7, 16);
        if (grade > 2)
            c.Crate(-83, 23, 13);
    }

    private static float Eaves(int grade) => 54 + grade * 3.6f;

    private static void SawTeeth(SKCanvas c, float width, float y, int count, SKColor roof)
    {
        // The teeth share the full wall width, so three at grade 3 are 52.5 wide each.
        float step = width / count;
        for (int tooth = 0; tooth < count; tooth++)
        {
            float x = tooth * step - width / 2;
            Masonry.Sheets(roof).Build(c, $"M{x} {y}v26L{x + step} {y + 4}V{y}Z");
            c.Shape($"M{x + 4} {y + 7}v12l{step * 0.45f}-12Z", Glass, 1.3f);
        }
    }

    private static void Forge(SKCanvas c)
    {
        string mouth = Arch(-24, 6, 44, 38, 18);
        // The stone arch is 10 wider than the mouth painted over it, which leaves a rim of 5 on
        // either side.
        Masonry.Stone.Build(c, Arch(-24, 6, 54, 43, 23), 2);
        c.Wash(mouth, 6, 44, Lamplight, Rgb(0xe8742f), Gloom);
        c.Line(mouth, Ink, 2);
        c.Shape("M-33 7l5 6v4q-9 0-13 7h30v-5l-9-2v-4l5-6Z", Gloom, 1.2f);
    }
}
