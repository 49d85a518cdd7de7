/*
 * Builds one shared table of plane models when the type is first used, each entry a chain of
 * Airframe calls that add pieces to it and hand it back. Fuselage has to open a chain: the body is
 * read as the first piece, and noses, exhausts, wings, seats, guns and wheels take a position or
 * radius from it. Its rings run from tail to nose by rising x, so Cowling, Spinner and Radiator
 * join onto the last one. The entries stay mutable, so a further builder call on one changes it
 * for every user. The last entry comes from Airship.Build, which adds its own hull first.
 */
using Vanterra.Content.Art.Planes.Parts;
using static Vanterra.Content.Art.Planes.Parts.WingCut;

namespace Vanterra.Content.Art.Planes;

/// <summary>The model of every plane type: the fighters from weakest to strongest, then the heavies.</summary>
internal static class Airframes
{
    /// <summary>
    /// The corners run from (-4, -6) to (4, 1), so it is 8 wide and sits off-centre on the decal's
    /// origin. Paint repeats it at each listed x with one scale, so the places must lie more than 8
    /// times that scale apart or the windows merge: TernBombas at 0.9 makes them 7.2 wide, and 47
    /// and 56 leave a gap of 1.8. The places need no order, as Pipit5 shows by listing -26 after
    /// 94.
    /// </summary>
    private const string Window = "M-4-6H4V1H-4Z";
    /// <summary>
    /// Two half-circle arcs of radius 3, from (-3, 2) to (3, 2) and back, make a full circle about
    /// (0, 2); one arc could not, because SVG drops an arc whose ends coincide. Gannet places it at
    /// 30, 42 and 53 at scale 1, which leaves gaps of 6 and 5. It does so after the wings and guns,
    /// which works because Paint copies the body with more decals and keeps the rings that those
    /// calls measured.
    /// </summary>
    private const string Porthole = "M-3 2A3 3 0 0 1 3 2A3 3 0 0 1-3 2Z";
    /// <summary>
    /// After the L each further pair of numbers is another corner, and a minus sign alone can part
    /// two numbers, so "1-1-20 0" reads as (1, -1) and (-20, 0). The shape runs from x -20 to 22:
    /// TernValducci's scale of 1.2 about -14 stretches it from -38 to 12.4. Both planes that use it
    /// repeat their wing colour as a literal, because Paint takes a finished colour and does not
    /// look into the livery; recolour the two together.
    /// </summary>
    private const string Flash = "M22-3L-2-4 1-1-20 0 6 4 3 1 22 2Z";
    /// <summary>
    /// Eight squares of side 5 fill every other cell of a 4 by 4 grid from -10 to 10, and the cells
    /// left out show the body's own colour. Each square is a closed subpath that starts at an
    /// absolute point and goes on in relative steps, so one can be moved by its M alone.
    /// KarelVandel's scale of 1.1 about 24 covers x from 13 to 35, just short of the body's front
    /// ring at 36.
    /// </summary>
    private const string Chequers =
        "M-10-10h5v5h-5zM0-10h5v5h-5zM-5-5h5v5h-5zM5-5h5v5h-5zM-10 0h5v5h-5zM0 0h5v5h-5zM-5 5h5v5h-5zM5 5h5v5h-5z";
    /// <summary>
    /// The backing for Teeth: two curves that meet at (-13, -1), closed by a straight edge at the
    /// front from (12, 7) to (13, 1). AvocetGreen adds it first because Paint appends to the body's
    /// decals, so the list holds the badge, then the jaws, then the teeth. Both calls must keep the
    /// same place and scale, 32 and 1.3, or the two shapes no longer fit each other.
    /// </summary>
    private const string Jaws = "M13 1Q0 4-13-1Q-6 11 12 7Z";
    /// <summary>
    /// The first subpath starts at (13, 1) and ends its zigzag at (-13, -1), the same two corners
    /// as the upper curve of Jaws, so a change to either corner belongs in both strings. Between
    /// them the line dips to four points, at x 10, 5, -1 and -6, before a curve leads back to the
    /// front. The second subpath, from (2, -6) to (9, -3), lies apart from the mouth but takes the
    /// same colour, being part of one decal.
    /// </summary>
    private const string Teeth = "M13 1L10 5 8 2 5 6 2 2.4-1 6-3 2-6 4.6-8 .6-13-1Q0 3 13 0ZM2-6L9-3Q3 0 2-6Z";

    // csharpier-ignore
    public static readonly Airframe[] All =
    [
        new Airframe("WrenNoSignals", new(0xb9a27a, 0xe9dcb8, 0x8a6a48, null))
            .Fuselage((-48, 2, 3), (-8, 0, 10.5f), (32, 0, 11.5f)).Cowling(11, Livery.Iron)
            .Wing(15, 29, 28, 50, Square).Stays(15, 28, 28)
            .Tail(Fin.Disc, Square, 0.9f).Seat(-13).Wheels(24, -23, 7),

        new Airframe("WrenNormal", new(0xd44a32, 0xfbf0d6, 0x2f8f96, Livery.Paw))
            .Fuselage((-50, 2, 3.5f), (-6, 0, 12.5f), (32, 0, 13.5f)).Cowling(15, Livery.Steel)
            .Wing(13, -12, 21, 44, Round).Wing(19, 29, 29, 53, Round).Struts(33, (13, -12), (19, 28), 2)
            .Tail(Fin.Comma, Round).Seat(-13).Guns(16, 1).Wheels(27, -27),

        new Airframe("KestrelNormal", new(0xe9b93f, 0xf7e9c0, 0xc8452f, Livery.Diamond))
            .Fuselage((-56, 1, 3), (-10, 0, 10), (36, 0, 12)).Cowling(13, Livery.Steel)
            .Wing(16, -1, 32, 57, Square).Mast(18, -1, 40)
            .Tail(Fin.Disc, Tapered).Seat(-7).Guns(24, 1).Wheels(26, -26),

        new Airframe("TernGris", new(0x6f8296, 0xc3ccd4, 0xd9553b, Livery.Fangs))
            .Fuselage((-54, 5, 3), (-8, 0, 11.5f), (24, 0, 12.5f), (44, 0, 10.5f)).Radiator().Exhausts(3)
            .Wing(16, 29, 30, 57, Tapered).Stays(16, 28, 32)
            .Tail(Fin.Fish, Tapered).Seat(-13).Float(10, -28, 0, 92, 7.5f),

        new Airframe("Linnet", new(0x8fb83e, 0xfbf0d6, 0xe2762d, Livery.Heart))
            .Fuselage((-2, 1, 9), (22, 0, 13), (44, 0, 11.5f), (53, 0, 7.5f), (57, 0, 2))
            .Engine(-3, 3, 0, -14, 9)
            .Wing(6, -12, 25, 53, Round).Wing(6, 30, 25, 53, Round).Struts(36, (6, -12), (6, 29))
            .BoomTail(-54, Fin.Comma, -4, -12, 29).Seat(33).Guns(44, 1).Wheels(18, -27),

        new Airframe("PloverGreen", new(0x4f8a45, 0xb5cd7a, 0xf0c23f, Livery.Bolt))
            .Fuselage((-48, 2, 4), (-8, 1, 14), (12, 1.5f, 16.5f), (30, 0, 16)).Cowling(19, Paints.Brass)
            .Wing(10, -15, 29, 52, Square).Wing(21, 32, 29, 52, Square).Struts(35, (10, -15), (21, 31))
            .Tail(Fin.Spade, Square).Seat(-12).Guns(20, 2).Wheels(27, -29),

        new Airframe("Shrike", new(0x5f5b7a, 0xf2c230, 0xe0492f, Livery.Bolt))
            .Fuselage((-58, 2, 3), (-18, 0, 11), (18, 0, 13), (46, 0, 8.5f)).Spinner(20).Exhausts(4)
            .Paint(Flash, Paints.Rgb(0xf2c230), 0.8f, 0)
            .Wing(23, 26, 33, 62, new(0.3f, Taper: 0.45f, Sweep: 0.3f)).Stays(15, 25, 28)
            .Tail(Fin.Shark, Swept, 1.15f).Seat(-19).Guns(24, 1).Wheels(27, -26),

        new Airframe("Gannet", new(0x41699a, 0xe6e2d0, 0xe9b93f, Livery.Waves))
            .Fuselage((-66, 10, 3), (-30, -3, 9), (10, -8, 14), (46, -6, 12), (62, -2, 6), (67, 0, 1.5f))
            .Engine(-8, 24, 0, -44, 9).Add(new Rod(new(-14, 7, 0), new(-18, 17, 0), 3, Livery.Iron))
            .Wing(12, 1, 26, 54, Square).Wing(16, 40, 31, 68, Square).Struts(40, (12, 1), (16, 39))
            .Tail(Fin.Door, Square, 1.1f).Seat(38).Guns(50, 1).Paint(Porthole, Livery.Glass, 1, 30, 42, 53).Wheels(18, -29, 7, 16),

        new Airframe("Petrel", new(0x2b9aa6, 0xfff4da, 0xf08a34, Livery.Waves))
            .Fuselage((-54, 5, 3.5f), (-8, 0, 12.5f), (34, 0, 13.5f)).Cowling(15, Livery.Steel)
            .Wing(15, -12, 26, 52, Round).Wing(18, 29, 28, 58, Round).Struts(37, (15, -12), (18, 28))
            .Tail(Fin.Spade, Round, 1.1f).Seat(-13).Guns(20, 1).Float(14, -31, -19, 84, 6).Float(14, -31, 19, 84, 6),

        new Airframe("AvocetBlue", new(0x3577c9, 0xd9ebf5, 0xf3c23e, Livery.Diamond))
            .Fuselage((-56, 1, 2.5f), (-22, 0, 11), (14, 0, 14.5f), (44, 0, 9.5f)).Spinner(15).Exhausts(3)
            .Wing(11, -13, 20, 47, Swept).Wing(18, 28, 30, 57, Swept).Struts(33, (6, -13), (12, 27), 2, 17)
            .Tail(Fin.Fish, Oval, 1.05f).Seat(-16).Guns(14, 2).Wheels(26, -28),

        new Airframe("DunlinBrown", new(0x9a6238, 0xdcc48e, 0x4f7a45, Livery.Chevrons))
            .Fuselage((-60, 2, 3), (-14, 0, 11.5f), (26, 0, 13), (49, 0, 10.5f)).Radiator()
            .Add(new Rod(new(42, 10, 0), new(40, 30, 0), 3.4f, Livery.Copper), new Rod(new(40, 30, 0), new(35, 35, 0), 3.4f, Livery.Copper))
            .Wing(14, -12, 27, 56, Feathered).Wing(17, 30, 27, 60, Feathered).Struts(40, (14, -12), (17, 29))
            .Tail(Fin.Sail, Feathered, 1.1f).Seat(-14).Guns(26, 2).Exhausts(3).Wheels(30, -27),

        new Airframe("TernValducci", new(0xf3ead8, 0xc23b62, 0x3b3560, Livery.Heart))
            .Fuselage((-58, 2, 3), (-12, 0, 11.5f), (24, 0, 13), (48, 0, 12)).Radiator().Exhausts(4)
            .Paint(Flash, Paints.Rgb(0xc23b62), 1.2f, -14)
            .Wing(10, -12, 23, 42, Tapered).Wing(17, 29, 31, 62, Tapered).Stays(17, 28, 42)
            .Tail(Fin.Shark, Swept).Seat(-14).Guns(26, 2).Wheels(30, -27),

        new Airframe("KestrelGris", new(0x8d97a8, 0xdde2e8, 0xc8452f, Livery.Chevrons))
            .Fuselage((-56, 1, 3.5f), (-10, 0, 12), (30, 0, 15)).Cowling(24, Paints.Red)
            .Wing(14, -2, 36, 62, Bat).Mast(15, -2, 40)
            .Tail(Fin.Sail, Bat, 1.05f).Seat(-9).Guns(22, 2).Wheels(27, -28, faired: true),

        new Airframe("PloverGris", new(0x667391, 0xb4bfd0, 0xd9553b, Livery.Fangs))
            .Fuselage((-52, 2, 3.5f), (-8, 0, 13), (32, 0, 14.5f)).Cowling(17, Livery.Steel)
            .Wing(10, -14, 19, 48, Square).Wing(14, 4, 19, 48, Square).Wing(18, 23, 19, 48, Square).Wing(22, 41, 19, 48, Square)
            .Struts(34, (10, -14), (22, 40), 3, 3)
            .Tail(Fin.Sail, Square).Seat(-16).Guns(26, 2).Wheels(28, -28),

        new Airframe("AvocetGreen", new(0x1f8f6b, 0xcfe8cf, 0xf3c23e, Livery.Fangs))
            .Fuselage((-60, 2, 2.5f), (-24, 1, 12), (12, 0, 16), (48, 0, 10)).Spinner(17)
            .Paint(Jaws, Paints.Rgb(0x9c2630), 1.3f, 32).Paint(Teeth, Paints.Cream, 1.3f, 32)
            .Wing(7, -9, 40, 64, Oval)
            .Tail(Fin.Spade, Oval, 1.2f).Seat(-6).Guns(16, 3).Wheels(25, -30, faired: true),

        new Airframe("DunlinNeutro", new(0xe58432, 0xf5efe0, 0x35606f, Livery.Diamond))
            .Fuselage((-66, 3, 3.5f), (-20, 0, 13), (24, 0, 14.5f), (52, 0, 11)).Radiator().Exhausts(3)
            .Wing(25, -13, 28, 60, Round).Wing(17, 34, 28, 60, Round).Struts(42, (25, -13), (17, 33))
            .Tail(Fin.Door, Square, 0.9f, finsAt: 17).Seat(-6).Gunner(-28).Guns(30, 1).Wheels(36, -29),

        new Airframe("TernBombas", new(0x77803f, 0xd6c58c, 0xb8402c, Livery.Chevrons))
            .Fuselage((-62, 4, 3.5f), (-16, 0, 12), (30, 0, 14), (54, -1, 11), (62, -1, 6), (64, -1, 2))
            .Paint(Window, Livery.Glass, 0.9f, 47, 56)
            .Wing(8, -13, 29, 62, Square).Wing(10, 31, 29, 68, Square).Struts(52, (8, -13), (10, 30))
            .Engines(12, 5, 30, 38, 8.5f)
            .Tail(Fin.Disc, Square, 1, finsAt: 20).Seat(37).Guns(48, 2).Wheels(20, -29, z: 22).Bombs(-20, -22),

        new Airframe("PloverTriplano", new(0x7646a3, 0xf1e3f2, 0xf0b53a, Livery.Crown))
            .Fuselage((-52, 2, 4), (-8, 0, 14.5f), (32, 0, 16)).Cowling(20, Paints.Brass)
            .Wing(11, -16, 25, 48, Feathered).Wing(16, 11, 25, 55, Feathered).Wing(22, 39, 27, 62, Feathered)
            .Struts(36, (11, -16), (22, 38), 4, 6)
            .Tail(Fin.Comma, Tapered, 1.2f).Seat(-17).Guns(26, 2).Wheels(28, -31, 9),

        new Airframe("KarelVandel", new(0x554f70, 0xcf3a3a, 0xf0b53a, Livery.Crown))
            .Fuselage((-60, 2, 4), (-14, 0, 14.5f), (20, 0, 17), (36, 0, 16.5f)).Cowling(17, Paints.Brass)
            .Add(new Hull(Paints.Red, (55, 0, 8), (63, 0, 5.5f), (70, 0, 1)))
            .Paint(Chequers, Paints.Brass, 1.1f, 24)
            .Wing(10, -16, 31, 58, Bat).Wing(22, 34, 36, 68, Bat).Struts(40, (4, -16), (16, 33), 3, 20)
            .Tail(Fin.Bat, Bat, 1.3f).Seat(-17).Guns(26, 3).Wheels(29, -31, 9, faired: true),

        new Airframe("Pipit1", new(0x6b6f58, 0xb4b48e, 0xc8452f, Livery.Fangs))
            .Fuselage((-86, 5, 4), (-30, 0, 14), (40, 0, 17), (72, -1, 14), (82, -2, 8), (85, -2, 2))
            .Paint(Window, Livery.Glass, 1, 52, 63, 74)
            .Wing(14, -16, 36, 84, Swept).Wing(18, 38, 38, 92, Swept).Struts(66, (3, -16), (7, 37), 20, 20)
            .Engines(16, 4, 36, 48, 10.5f)
            .Tail(Fin.Sail, Swept, 1.4f).Seat(56).Gunner(-34).Wheels(28, -35, 10, 28).Bombs(-22, -20, -48),

        new Airframe("Pipit5", new(0x5d5a7d, 0xa3a1bd, 0xe58432, Livery.Fangs))
            .Fuselage((-112, 7, 5), (-44, 0, 18), (50, 0, 22), (92, -1, 19), (106, -3, 11), (110, -3, 3))
            .Paint(Window, Paints.Rgb(0xffe07a), 1.3f, 66, 80, 94, -26)
            .Wing(18, -21, 42, 104, Square).Wing(22, 27, 40, 110, Square).Wing(26, 56, 42, 116, Square)
            .Struts(92, (18, -21), (26, 55), 24, 24)
            .Engines(34, 6, 38, 52, 11).Engines(16, -4, 70, 50, 10.5f)
            .Tail(Fin.Door, Square, 1.5f, finsAt: 28).Seat(76).Gunner(-52)
            .Wheels(44, -42, 11, 32).Wheels(16, -42, 11, 32).Bombs(-26, -22, -48),

        Airship.Build(),
    ];
}
