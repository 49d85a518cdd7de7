/*
 * Builds the wingless model by adding its hulls, tail surfaces and rods directly, without
 * Fuselage, which would place a badge and band of its own. The envelope goes in first because
 * Airframe.Body casts the first piece to a hull. Engine and Bombs then hang their parts at fixed
 * coordinates below it.
 */
using Vanterra.Content.Art.Planes.Parts;

namespace Vanterra.Content.Art.Planes;

/// <summary>The one plane type that has no wings.</summary>
internal static class Airship
{
    private const string Window = "M-4-4H4V3H-4Z";
    /// <summary>
    /// It spans x from -180 to 185, within the envelope's -200 to 198, so stretch both together.
    /// </summary>
    private const string Girders =
        "M-150-13Q0-30 160-16Q0-28-150-12ZM-150 13Q0 30 160 16Q0 28-150 12ZM-180 0H185V1H-180Z";

    public static Airframe Build()
    {
        var livery = new Livery(0xbfc3cc, 0xbfc3cc, 0xb8402c, Livery.Fangs);
        var envelope = new Hull(
            livery.Body,
            (-200, 0, 3),
            (-150, 0, 29),
            (-70, 0, 48),
            (60, 0, 52),
            (140, 0, 43),
            (182, 0, 24),
            (194, 0, 12),
            (198, 0, 3)
        )
        {
            Bands = [(166, 198, livery.Trim), (157, 162, livery.Trim), (-104, -84, livery.Trim)],
            Seams = [-140, -50, -10, 30, 70, 130],
            Decals =
            [
                (0, Girders, 1, Livery.Shade),
                (100, Livery.Diamond, 4, livery.Trim),
                (100, Livery.Fangs, 1.5f, Paints.Cream),
            ],
        };
        // The five windows fall at 54, 68, 82, 96 and 110; at 8 wide they leave gaps of 6.
        var gondola = new Hull(Livery.Iron, (20, -58, 4), (44, -60, 12), (104, -60, 13), (120, -59, 9), (124, -59, 3))
        {
            Tier = Tier.Gear,
            Decals = [.. Enumerable.Range(0, 5).Select(i => (54f + 14 * i, Window, 1f, Paints.Rgb(0xffe07a)))],
        };
        // It has its own livery because a wing takes the wing colour, which here must match the
        // envelope's trim.
        var tailplane = new Wing(-166, 0, 46, 58, WingCut.Swept, new(0xbfc3cc, 0xb8402c, 0, null)) { Root = 20 };
        return new Airframe("Zeppelin", livery)
            .Add(envelope, gondola, tailplane with { Side = -1 }, tailplane with { Side = 1 })
            .Add(
                new Fin(new(-172, 12, 0), Fin.Sail, 1.9f, livery) { Tier = Tier.LowWing },
                new Fin(new(-172, -12, 0), Fin.Sail, -1.9f, livery) { Tier = Tier.LowWing },
                new Rod(new(-52, -44, 0), new(-48, -60, 0), 2.5f, Livery.Iron) { Tier = Tier.Gear },
                new Rod(new(-32, -44, 0), new(-38, -60, 0), 2.5f, Livery.Iron) { Tier = Tier.Gear }
            )
            .Engine(-46, -63, 0, -40, 8)
            .Bombs(-57, -2);
    }
}
