/*
 * Builds the viaducts, trestles, airship and cables that seem to bear the platforms. Small
 * factories work out the frame and depth of each kind and capture their measurements in a painter;
 * the airship alone is drawn from fixed coordinates. Depth decides what covers what: cables at 1.6
 * lie behind the airship at 1.5, then come viaducts at 1.4 and trestles at 1.2. The cables repeat
 * heights that belong to the airship's hull, so moving one means moving the other.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp.Scenery;

/// <summary>What holds up the platforms that no crag carries. All of it is hazy, so that it stays behind the buildings.</summary>
internal static class Supports
{
    private static readonly SKColor Timber = Rgb(0xa38a66);
    private static readonly SKColor Girder = Rgb(0x7d96a3);
    private static readonly SKColor Ashlar = Rgb(0xcbbfa6);

    public static IEnumerable<Drawing> Drawings =>
        [
            Viaduct("LowViaduct", 584, 952, 176, 3),
            Viaduct("HighViaduct", 2312, 2776, 304, 4),
            Trestle("WestPylon", 490, 0, 556, Girder),
            Trestle("EastPylon", 839, 384, 556, Girder),
            Trestle("WestTrestle", 900, 192, 366, Timber),
            Trestle("EastTrestle", 1180, 0, 366, Timber),
            new("Airship", 1790, 990, 2500, 1200, Airship) { Depth = 1.5f },
            Cables("ForeCables", 1850, 1950),
            Cables("AftCables", 2406, 2300),
        ];

    private static Drawing Viaduct(string name, float left, float right, float top, int arches) =>
        new(name, left - 6, -4, right + 6, top, c => Arcade(c, left, right, top, arches))
        {
            Depth = 1.4f,
            Detail = 0.85f,
        };

    private static void Arcade(SKCanvas c, float left, float right, float top, int arches)
    {
        const float pier = 26;
        // Piers stand at both ends, one more than the arches. For 584 to 952 with three arches the
        // span is (368 - 26) / 3 - 26 = 88.
        float span = (right - left - pier) / arches - pier;
        // The arch is a half circle, so it springs half a span below its crown and leaves 20 units
        // of wall above. With a top of 176 and a span of 88 that is 112.
        float spring = top - 20 - span / 2;
        // Each repeat starts at the foot of a pier's left face, climbs, arcs left, drops to -4 and
        // crosses the next pier. The outline is therefore walked from right to left, and the last
        // repeat ends at the left edge.
        string vault = $"V{spring}a{span / 2} {span / 2} 0 0 1 {-span} 0V-4h{-pier}";
        string outline = $"M{left} -4V{top}H{right}V-4h{-pier}{string.Concat(Enumerable.Repeat(vault, arches))}Z";
        new Masonry(Ashlar, 15, 26).Build(c, outline, ink: 0);
        c.Wash(outline, 0, top, Rgb(0xa9c3a0).Faded(0.6f), Ashlar.Faded(0.3f));
        for (int i = 0; i <= arches; i++)
        {
            float x = left + pier / 2 + i * (span + pier);
            c.Shape(Block(x, spring - 8, pier + 8, 8), Ashlar.Light(0.3f));
            c.Shape(Block(x, -4, pier + 8, 20), Ashlar.Dark(0.1f));
            // The last pier has no arch to its right, so it gets no ring.
            if (i < arches)
                c.Line(
                    $"M{x + pier / 2 - 4} {spring + 3}a{span / 2 + 4} {span / 2 + 2} 0 0 0 {span + 8} 0",
                    Ashlar.Light(0.3f),
                    7
                );
            // The multiplication and remainder come before the sum, so the piers carry 3, 4, 5, 6
            // and 3 leaves in turn. The leaves swing from side to side and shrink as they hang
            // lower.
            for (int leaf = 0; leaf < 3 + i * 5 % 4; leaf++)
                c.Disc(x + (leaf % 2 * 2 - 1) * (7 - leaf), top - 14 - leaf * 9, 11 - leaf * 1.3f, Rgb(0x8db572));
        }
    }

    private static Drawing Trestle(string name, float x, float foot, float top, SKColor color)
    {
        float height = top - foot;
        // Taller trestles stand wider: 556 high gives a foot about 88 wide, and 172 gives about
        // 56. The top is 40 in either case.
        float spread = 42 + height / 12;
        int bays = (int)(height / 52);
        void Paint(SKCanvas c)
        {
            // The bracing goes down first, so the legs cover its ends.
            c.Line(Lattice(x, foot, spread, 40, height, bays), color.Light(0.12f), 3.6f);
            // The sunlit leg is paler than the shaded one, and each carries a flange line, so it reads as a girder.
            c.Line($"M{x - spread / 2} {foot}L{x - 20} {top - 10}", color.Light(0.1f), 7);
            c.Line($"M{x + spread / 2} {foot}L{x + 20} {top - 10}", color.Dark(0.14f), 7);
            c.Line($"M{x - spread / 2 - 1.5f} {foot}L{x - 21.5f} {top - 10}", color.Light(0.4f), 2);
            // Studs mark only the inner joints, since the cap and the footings cover the ends.
            // Half the width is interpolated from the spread to 40: half way up a spread of 88 it
            // is 32.
            for (int bay = 1; bay < bays; bay++)
            {
                float y = foot + height * bay / bays,
                    reach = (spread + (40 - spread) * bay / bays) / 2;
                c.Disc(x - reach, y, 4.5f, color.Light(0.2f));
                c.Disc(x + reach, y, 4.5f, color.Dark(0.05f));
            }
            // The cap starts 2 units below the point where the legs stop, and so hides their cut
            // ends.
            c.Shape(Block(x, top - 12, 54, 10), color.Dark(0.06f));
            c.Shape(Block(x, top - 4, 58, 6), color.Light(0.25f));
            foreach (float side in new[] { -1f, 1 })
            {
                float at = x + side * spread / 2;
                c.Shape(Taper(at, foot - 4, 22, 16, 15), Ashlar.Dark(0.08f));
                c.Shape(Block(at, foot + 8, 16, 3), Ashlar.Light(0.3f));
            }
        }
        return new(name, x - spread / 2 - 12, foot - 4, x + spread / 2 + 12, top + 4, Paint) { Depth = 1.2f };
    }

    private static Drawing Cables(string name, float deck, float hull)
    {
        // Two stays from a shackle on the deck to the hull's rigging band, each a lay of twisted wire.
        void Paint(SKCanvas c)
        {
            string stays = $"M{deck} 768L{hull - 16} 1056M{deck} 768L{hull + 16} 1050";
            // The dark stroke is the body of the wire, and the pale dashes on top, 3 on and 5 off,
            // give the twist.
            c.Line(stays, Girder.Dark(0.2f), 3);
            // The effect has to stay alive until DrawPath has run; the using declarations release
            // it when the painter returns.
            using var lay = SKPathEffect.CreateDash([3, 5], 0);
            using var path = SKPath.ParseSvgPathData(stays);
            using var paint = Stroke(Girder.Light(0.35f), 1.2f);
            paint.PathEffect = lay;
            c.DrawPath(path, paint);
            c.Box(deck - 9, 762, 18, 6, Girder.Dark(0.25f), 2);
            c.Disc(deck, 770, 4.5f, Girder.Dark(0.3f));
            c.Disc(deck, 770, 2, Girder.Light(0.2f));
            // The left stay ends at 1056 and the right one at 1050, the same heights as in the
            // path above.
            foreach (float x in new[] { hull - 16, hull + 16 })
                c.Disc(x, x < hull ? 1056 : 1050, 3.5f, Girder.Dark(0.3f));
        }
        // The deck lies left of the hull for the fore cables and right of it for the aft ones, so
        // the frame takes the smaller and the larger of the two.
        return new(name, Math.Min(deck, hull) - 20, 760, Math.Max(deck, hull) + 20, 1060, Paint) { Depth = 1.6f };
    }

    private static void Airship(SKCanvas c)
    {
        const string hull =
            "M1796 1106C1800 1170 1940 1190 2080 1190S2380 1160 2470 1106C2380 1052 2220 1022 2080 1022S1800 1042 1796 1106Z";
        var trim = Red.Mix(Rgb(0xa6d6dc), 0.25f);
        // The tail fins are painted before the hull, which then covers their roots.
        c.Shape("M2340 1140L2420 1192H2484L2462 1106 2484 1020H2420L2340 1072Z", trim);
        // The gondola hangs on struts, with an engine and a blurred propeller at each end.
        c.Line("M2046 1024l-10-16M2144 1024l10-16M2080 1024v-8M2110 1024v-8", Timber.Dark(0.2f), 3);
        c.Box(2030, 996, 130, 34, Timber, 14);
        c.Box(2034, 1016, 122, 8, Timber.Light(0.25f), 4);
        c.Box(2034, 998, 122, 8, Timber.Dark(0.18f), 4);
        for (int port = 0; port < 5; port++)
            c.Disc(2055 + port * 20, 1010, 5, Lamplight);
        foreach (float x in new float[] { 2006, 2184 })
        {
            c.Box(x - 14, 1000, 28, 18, Steel.Light(0.2f), 8);
            // The propeller goes on the outer side of its engine, left for 2006 and right for
            // 2184.
            c.Oval(x + (x < 2100 ? -18 : 18), 1009, 4, 20, Cream.Faded(0.45f));
        }
        c.Shape(hull, Paper);
        // The bands, ribs and belly shade overshoot the hull on purpose and are cut to its outline
        // here.
        c.Within(
            hull,
            () =>
            {
                c.Shape("M1790 1020H1866Q1836 1106 1866 1192H1790ZM2250 1020q22 86 0 172h30q22-86 0-172Z", trim);
                // The bend of the ribs goes from -24 at the first to 30 at the last, changing
                // sides after the third, which makes the hull look round.
                for (int rib = 0; rib < 7; rib++)
                    c.Line($"M{1930 + rib * 70} 1020q{rib * 9 - 24} 86 0 172", Sand.Faded(0.7f), 2);
                c.Line("M1796 1106Q2050 1180 2470 1106M1796 1106H2470", Sand.Faded(0.7f), 2);
                c.Shape("M1790 1106Q2040 1020 2476 1106V1010H1790Z", Navy.Faded(0.16f));
                c.Line("M1890 1156Q2020 1184 2180 1172", SKColors.White.Faded(0.6f), 7);
            }
        );
        c.Shape("M2370 1110H2490L2480 1100H2390Z", trim.Dark(0.12f));
        c.Disc(2060, 1108, 34, Brass.Light(0.2f));
        c.Disc(2060, 1108, 25, Cream);
        c.Disc(2060, 1108, 14, Teal.Light(0.2f));
        c.Shape("M2380 1150L2440 1186H2470L2452 1150Z", trim.Light(0.2f));
    }
}
