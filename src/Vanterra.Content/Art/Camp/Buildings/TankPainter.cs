/*
 * Draws a tank as three pictures: the body, the gun barrel and the depot. Paint makes the body,
 * with a common turret and then the hull from Car, Crawler or Landship by grade. Parts supplies
 * barrel and depot under the same names that Fittings uses to mount them behind the body. Deck and
 * Length keep the pieces together: Deck places the hull, the turret and the barrel's pivot, and
 * Length gives both the barrel's picture and its muzzle.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp.Buildings;

/// <summary>
/// The body is the vehicle alone, facing left, so that it serves both standing and on patrol. Its depot is a fitting
/// that stays behind.
/// </summary>
internal sealed class TankPainter() : BuildingPainter("Tank", 5, 3, FiveLevels)
{
    /// <summary>
    /// The barrel's pivot lies 8 above the deck, within the turret's span from deck - 2 to deck +
    /// 19, so the turret hides its root. The muzzle is the barrel's length converted from drawing
    /// units by PixelsPerUnit.
    /// </summary>
    protected override IEnumerable<Fitting> Fittings(int grade) =>
        [
            Own("Depot", grade, 0, 0, Motion.Still) with
            {
                Behind = true,
            },
            Own("Barrel", grade, -2, Deck(grade) + 8, Motion.Aim) with
            {
                Behind = true,
                Degrees = 130,
                Muzzle = new(Length(grade) / Picture.PixelsPerUnit, 0),
            },
        ];

    /// <summary>
    /// The depot's box allows for its tallest form: at grade 7 the roof ends at 82.6 + 14 = 96.6,
    /// below 102.
    /// </summary>
    protected override IEnumerable<(string, Picture)> Parts(int grade) =>
        [
            ("Barrel", FittingPainter.Barrel(Length(grade), 6.5f + grade * 0.6f, grade)),
            ("Depot", Around(-84, -3, 84, 102, c => Depot(c, grade))),
        ];

    protected override void Paint(SKCanvas c, int grade)
    {
        var armour = grade switch
        {
            1 => Sand.Dark(0.1f),
            3 => Olive,
            4 => Rgb(0xb0864a),
            6 => Teal,
            _ => Navy,
        };
        float deck = Deck(grade);
        // Half the hull's length, 45.8 at grade 1 and 62.6 at grade 7; the three hull methods
        // measure from it.
        float half = 43 + grade * 2.8f;
        // The aerial ends at (21, deck + 36), the point where the pennant starts.
        c.Line($"M14 {deck + 10}l7 26", Ink, 1.4f);
        c.Shape($"M21 {deck + 36}l12-6-14-2Z", Red, 1.2f);
        c.Slab(4, deck + 15, 15, 8, armour.Dark(0.15f));
        c.Solid(Arch(2, deck - 2, 32 + grade * 2, 21, 12), armour);
        c.Box(-8, deck + 7, 12, 3.5f, Gloom, 1.5f);
        if (grade < 3)
            Car(c, half, deck, armour);
        else if (grade < 5)
            Crawler(c, half, deck, armour);
        else
            Landship(c, half, deck, armour, grade == 7 ? Gold : Cream);
    }

    private static float Deck(int grade) => 35 + grade * 1.8f;

    private static float Length(int grade) => 34 + grade * 2.6f;

    private static void Car(SKCanvas c, float half, float deck, SKColor armour)
    {
        // The low end on the left is the bonnet; the outline climbs to the deck between x -20 and
        // -14.
        c.Solid($"M{-half} 11V26L-20 29-14 {deck}H{half - 10}L{half} 26V11Z", armour);
        c.Line($"M{-half + 6} 17v7m4-7v7", Ink, 1.3f);
        c.Disc(-half, 27, 3.5f, Lamplight, Fine);
        c.Wings(6, 27, 0.6f);
        foreach (float x in new[] { 17 - half, half - 15 })
        {
            c.Disc(x, 11, 10, Gloom, 2);
            c.Disc(x, 11, 5, Sand, 1.4f);
        }
    }

    private static void Crawler(SKCanvas c, float half, float deck, SKColor armour)
    {
        c.Rod($"M{half - 14} 30h8v12", Iron, 3);
        c.Solid($"M{-half + 4} 18L{-half + 20} {deck}H{half - 18}L{half - 6} 18Z", armour);
        c.Wings(0, 32, 0.65f);
        Track(c, $"M{-half + 11} 3a10 10 0 0 0 0 20H{half - 11}a10 10 0 0 0 0-20Z", armour.Dark(0.4f));
        for (int wheel = -2; wheel <= 2; wheel++)
        {
            // Five wheels spread evenly between the track's ends: a half of 51.4 sets them 19.7
            // apart. Since half is a float, dividing by 2 keeps the fraction.
            c.Disc(wheel * (half - 12) / 2, 13, 6, armour.Light(), Fine);
            c.Disc(wheel * (half - 12) / 2, 13, 1.6f, Ink);
        }
    }

    private static void Landship(SKCanvas c, float half, float deck, SKColor armour, SKColor trim)
    {
        string hull = $"M{-half + 26} 3L{-half} {deck - 16}Q{-half - 2} {deck - 2} {-half + 12} {deck - 2}";
        Track(c, $"{hull}L{half - 26} {deck - 5}L{half - 2} 20Q{half + 2} 5 {half - 12} 3Z", armour);
        // Sets a rivet every 8 units; a half of 59.8 gives ten, from -29.8 to 42.2.
        for (float x = 30 - half; x < half - 12; x += 8)
            c.Disc(x, 10, 1.3f, trim);
        c.Line($"M{-half + 14} {deck - 9}v-11m6 11v-15", trim, 3);
        c.Solid(Taper(4, 15, 42, 34, 19), armour.Light(0.15f), ink: 2);
        c.Wings(4, 24, 0.7f);
    }

    private static void Track(SKCanvas c, string outline, SKColor side)
    {
        c.Solid(outline, side);
        c.Rod(outline, Iron, 3);
        using var path = SKPath.ParseSvgPathData(outline);
        using var links = Stroke(Ink, 3);
        // The dashes over the iron band are the track's links. They need the butt cap: a round or
        // square one would lengthen a dash by 1.5 at both ends and cut the gaps from 4.5 to 1.5.
        using var dashes = SKPathEffect.CreateDash([1.3f, 4.5f], 0);
        (links.PathEffect, links.StrokeCap) = (dashes, SKStrokeCap.Butt);
        c.DrawPath(path, links);
    }

    private static void Depot(SKCanvas c, int grade)
    {
        float height = 70 + grade * 1.8f;
        c.Wall(0, 0, 148, height, Masonry.Of(grade));
        string bay = Arch(0, 0, 124, height - 9, 14);
        c.Shape(bay, Gloom.Light(0.36f), 2);
        // The light widens from 8 at the top to the bay's full width at the floor. Drum and crate
        // are painted later, so they stand in front of it.
        c.Within(bay, () => c.Shape(Taper(0, 0, 124, 8, height - 14), Lamplight.Faded(0.25f)));
        c.Lantern(0, height - 21);
        c.Drum(46, 2, Red.Dark(), 15);
        c.Crate(-46, 2, 17);
        Masonry
            .Sheets(
                grade < 5 ? Olive
                : grade < 7 ? Teal
                : Navy
            )
            .Build(c, Taper(0, height, 158, 130, 14));
        c.Stripes(0, height - 3, 156, 5, Gold, Gloom);
    }
}
