/*
 * Draws the airfield at full length for the building's body and at less than half that length for
 * its portrait, both through Apron. Apron takes the half width and sets the tower, fence, mast and
 * drums out from the two ends, so a shorter apron loses only its middle. The windsock is a
 * separate fitting. Windsock and Apron need the same half width and grade, since both work out the
 * mast's place from them and the sock would otherwise hang beside its mast.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp.Buildings;

/// <summary>An open apron for the squadron, between a watch tower and a windsock.</summary>
internal sealed class AirFieldPainter() : BuildingPainter("AirField", 13, 2, FiveLevels)
{
    private const float Half = 206;
    private const float PortraitHalf = 96;

    protected override float Headroom => 38;

    protected override IEnumerable<Fitting> Fittings(int grade) => [Windsock(Half, grade)];

    protected override void Paint(SKCanvas c, int grade) => Apron(c, Half, grade);

    /// <summary>A short apron: the whole length would shrink to a line on a card.</summary>
    protected override Picture Portrait(int grade) =>
        Around(
            -PortraitHalf - 8,
            -InkMargin,
            PortraitHalf + 8,
            104,
            c =>
            {
                // Goes round the inherited Assemble, which would take the sock from Fittings at
                // Half: x 180, far outside this frame.
                Apron(c, PortraitHalf, grade);
                Stamp(c, Windsock(PortraitHalf, grade));
            }
        );

    private static Fitting Windsock(float half, int grade) =>
        Fit(FittingPainter.Windsock, half - 26, MastTop(grade) - 2, Motion.Flutter);

    private static void Apron(SKCanvas c, float half, int grade)
    {
        // The tower's centre is 24 in from the left end: -182 at full length, -72 on the portrait.
        float post = 24 - half;
        float deck = 27 + grade * 4.2f;
        Boundary(c, half, grade);
        if (grade > 1)
            Bunting(c, half, deck + 28, MastTop(grade) - 18, grade);
        c.Mast(half - 26, 4, MastTop(grade));
        if (grade < 4)
            c.Tower(post, 4, 36, 26, deck - 4, grade < 3 ? Pine : Red);
        else
        {
            c.Wall(post, 0, 34, deck, Masonry.Of(grade));
            c.Door(post, 7, 13, 23, Teal);
        }
        c.Solid(Taper(post, deck, 32, 38, 24), grade < 3 ? Pine : Paper);
        c.Solid(Taper(post, deck + 9, 26, 30, 11), Glass, () => c.Line(Legs(post, deck, 9, 10, 24), Ink, 1.2f), Fine);
        c.Slab(post, deck - 2, 44, 5, grade < 4 ? Wood : Iron);
        c.Roof(
            post,
            deck + 25,
            46,
            12,
            11,
            grade < 5 ? Red
                : grade < 7 ? Teal
                : Navy
        );
        c.Drum(half - 11, 7, Red, 14);
        if (grade > 2)
            c.Drum(half - 26, 7, Olive, 14);
        // The third drum lies on top of the two before it, so its grade must not drop below
        // theirs.
        if (grade > 4)
            c.Drum(half - 18, 25, Oil, 14);
        c.Slab(
            0,
            0,
            half * 2,
            8,
            grade < 3 ? Pine
                : grade < 5 ? Granite
                : Iron
        );
        // The dashes start clear of the tower and stop short of the mast: 11 at full length, 4 on
        // the portrait.
        for (float x = post + 34; x < half - 32; x += 30)
            c.Line($"M{x} 3.6h14", grade == 7 ? Gold : Cream, 2.2f);
    }

    private static float MastTop(int grade) => 70 + grade * 3.4f;

    private static void Boundary(SKCanvas c, float half, int grade)
    {
        if (grade < 4)
        {
            var paint = grade == 1 ? Pine : Cream;
            c.Rod($"M{42 - half} 16H{half - 8}M{42 - half} 27H{half - 8}", paint.Dark(0.1f), 2);
            for (float x = 54 - half; x < half - 6; x += grade == 3 ? 13 : 26)
                c.Shape($"M{x - 3} 4v27l3 4 3-4V4Z", paint, Fine);
            return;
        }
        float height = 10 + grade * 4;
        Masonry.Of(grade).Build(c, Block(18, 0, half * 2 - 44, height), 2);
        c.Stripes(18, height, half * 2 - 42, 6, Cream, grade == 7 ? Navy : Red);
        for (int lamp = 0; lamp < grade - 2; lamp++)
        {
            // Spreads the lamps evenly about x 6. Grade 4 has two, at -24.9 and 36.9 for a half
            // width of 206; grade 7 has five.
            float x = 6 + (lamp - (grade - 3) / 2f) * half * 0.3f;
            c.Line($"M{x} {height + 6}v7", Ink, 2.4f);
            c.Lantern(x, height + 12);
        }
    }

    private static void Bunting(SKCanvas c, float half, float left, float right, int grade)
    {
        SKColor[] colors = [Red, Gold, Teal, Cream];
        c.Line($"M{42 - half} {left}Q8 {(left + right) / 2 - 14} {half - 26} {right}", Ink, 1.3f);
        // Scales with the length, so flags keep their spacing: at grade 3 the count is 17 at full
        // length and 8 on the portrait. The loop starts at 1, which leaves both ends of the string
        // bare.
        int count = (int)(half / 140 * (6 + grade * 2));
        for (int flag = 1; flag < count; flag++)
        {
            float share = flag / (float)count;
            // This is the height of the curve drawn above at the same share. Its control point
            // lies 14 below the mean of the ends, which gives the 28, and at their middle in x,
            // which makes x linear. Change the curve and these two formulas together.
            float y = left + (right - left) * share - 28 * share * (1 - share);
            c.Shape(Taper(42 - half + (half * 2 - 68) * share, y - 9, 0, 8, 9), colors[flag % 4], 1.2f);
        }
    }
}
