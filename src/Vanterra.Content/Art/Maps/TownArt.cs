/*
 * Paints a town as two overlapping rows of houses, the back row first so that the front row can
 * cover its feet. Paint takes three draws from the shared Random for each house (bays, seed,
 * height) and hands the seed to House, whose own Random decides the rest, so a change to a house's
 * details leaves the layout alone. House settles the colours, then paints roof, walls and windows
 * in that order, each hiding loose ends of the one before. Sizes are mostly multiples of storey,
 * and y grows downward, so a smaller top means a taller house.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Maps;

/// <summary>How a town builds its roofs, and so what its skyline says at a glance.</summary>
internal enum Roofline
{
    /// <summary>Steep slate gables, rows of chimney pots, tall sash windows.</summary>
    Gables,

    /// <summary>Zinc mansards with dormers, a cornice and a balcony along the second floor.</summary>
    Mansards,

    /// <summary>Flat tops with parapets, water tanks and masts, windows in a tight grid.</summary>
    Towers,

    /// <summary>Low tiled roofs on deep eaves, arched windows with shutters, a bell tower here and there.</summary>
    Tiles,
}

/// <summary>Two rows of houses, wall to wall, for a <see cref="Terrain.Town"/> band.</summary>
internal sealed class TownArt(SKCanvas canvas, MapDesign map, Band band, Distance distance, Random random)
{
    /// <summary>
    /// The height of a floor and the width of a bay: 5 units at scale 0, 24 at scale 1. Near turns
    /// true once PropScale passes 4/19, about 0.21.
    /// </summary>
    private readonly float storey = 5 + 19 * distance.PropScale;

    /// <summary>Small parts blur into noise on the far layers, so those keep only the outline of the roofs.</summary>
    private bool Near => storey > 9;

    /// <summary>The top of the layer's picture, above which a roof would be cut off flat.</summary>
    private float Ceiling => -band.Height - 2;

    public void Paint(float below)
    {
        var wall = map.Tone(band.Color, distance.Haze);
        // A dark strip behind the houses, so that gaps between them show more town. It runs from
        // -1 to below + 1, one unit over at each end.
        canvas.Box(-Band.Repeat, -1, 2 * Band.Repeat, below + 2, wall.Mix(Ink, 0.15f));
        // These draws place the props that stand in the town as well, so their order stays as it is.
        foreach (float drop in new[] { 0, band.Height * 0.35f + below * 0.4f })
            for (float x = -Band.Repeat / 2; x < Band.Repeat / 2; )
            {
                // Bays run from 2 to 5, as Next leaves out its upper bound. The seed is drawn
                // outside the lambda, so each call of the lambda builds an equal Random and paints
                // the same house.
                int bays = random.Next(2, 6),
                    seed = random.Next();
                // In the back row the highest top is -Height + 1.7 storeys, which leaves just
                // enough room below Ceiling for the tallest gable, also 1.7 storeys.
                float top = drop - band.Height * random.Between(0.4f, 1) + storey * 1.7f;
                // The 7 storeys passed here exceed the widest house: five bays make 5.4, and tiled
                // eaves add 0.3 at each end. The back row stops partway down, while the front row
                // goes on to below.
                canvas.Wrapped(
                    x,
                    storey * 7,
                    at => House(at, top, bays, drop == 0 ? band.Height * 0.3f + below * 0.5f : below, new(seed))
                );
                // Must equal the width that House works out, or the houses would overlap or leave
                // gaps. Three bays at storey 10 move x on by 34.
                x += (bays + 0.4f) * storey;
            }
    }

    private void House(float x, float top, int bays, float bottom, Random own)
    {
        float width = (bays + 0.4f) * storey;
        // A toss picks ink or sky glow, and the next draw mixes in at most 13 per cent of it. Each
        // draw from own shifts those after it, so one more here would change roofs and windows
        // too.
        var wall = map.Tone(band.Color, distance.Haze)
            .Mix(own.Next(2) == 0 ? Ink : Rgb(map.Sky.Glow), own.Between(0, 0.13f));
        // Terracotta keeps its colour further into the haze than slate or zinc.
        var roof = map.Tone(band.Accent, distance.Haze + (map.Roofs == Roofline.Tiles ? 0 : 0.12f))
            .Mix(Ink, own.Between(0, 0.12f));
        // Stucco comes in ochre, rose and lime white from house to house.
        if (map.Roofs == Roofline.Tiles)
            wall = wall.Mix(
                own.Next(3) switch
                {
                    0 => Red,
                    1 => Cream,
                    _ => Brass,
                },
                own.Between(0.08f, 0.22f) * (1 - distance.Haze)
            );
        // Adds 0 to 3 steps of 0.8 storey, but not past 2.5 storeys under Ceiling, the room a mast
        // and its lamp need. Math.Min keeps that limit from lowering a house already above it.
        // With storey 10 and Ceiling -102 the limit is -77: a top of -70 raised by three steps
        // stops at -77 instead of -94, and a top of -83 stays.
        if (map.Roofs == Roofline.Towers)
            top = Math.Min(top, Math.Max(top - storey * own.Next(0, 4) * 0.8f, Ceiling + storey * 2.5f));

        // The roof goes first because its edge dips 1 unit below top and chimney shafts can run
        // further down; the wall box then covers both. It also draws from own before Windows does,
        // so swapping the calls would change which panes are lit.
        Roof(x, top, width, wall, roof, own);
        // Half a unit wider than the house, so that antialiased edges leave no seam against the
        // next one.
        canvas.Box(x, top, width + 0.5f, bottom - top + 1, wall);
        // The side away from the sun, and the shadow under the eaves.
        float shadeX = map.Sky.Sun.X > 0 ? x : x + width - storey * 0.25f;
        canvas.Box(shadeX, top, storey * 0.25f, bottom - top + 1, wall.Mix(Ink, 0.12f));
        canvas.Box(x, top, width + 0.5f, storey * 0.18f, wall.Mix(Ink, 0.16f));
        // The parapet rises 0.2 storey above top, the same level that Roof takes as the floor for
        // tanks, masts and crowns, so the two figures must agree.
        if (map.Roofs == Roofline.Towers)
            canvas.Box(x - 0.5f, top - storey * 0.2f, width + 1.5f, storey * 0.28f, wall.Mix(Ink, 0.22f));
        if (map.Roofs == Roofline.Mansards && Near)
            canvas.Box(x - 1, top - storey * 0.12f, width + 2.5f, storey * 0.16f, wall.Mix(Cream, 0.35f));
        Windows(x, top, bays, bottom, wall, roof, own);
    }

    /// <summary>Paints the roof and what stands on it.</summary>
    private void Roof(float x, float top, float width, SKColor wall, SKColor roof, Random own)
    {
        var chimney = wall.Mix(roof, 0.5f);
        var lit = roof.Mix(Rgb(map.Sky.Glow), 0.22f);
        switch (map.Roofs)
        {
            case Roofline.Gables:
            {
                float rise = storey * own.Between(1.2f, 1.7f);
                int stacks = own.Next(1, 3);
                // Stacks stand in the middle of equal slots: one at half the width, two at a
                // quarter and three quarters. They come before the gables, whose slopes hide the
                // lower shafts.
                for (int i = 0; i < stacks; i++)
                    Stack(x + width * (i + 0.5f) / stacks - storey * 0.25f, top - rise * 0.75f, chimney, 3);
                if (own.Next(2) == 0)
                    Gable(x, top, width, rise, roof, lit);
                else
                {
                    Gable(x, top, width / 2, rise * 0.8f, roof, lit);
                    Gable(x + width / 2, top, width / 2, rise * 0.8f, roof, lit);
                }
                return;
            }
            case Roofline.Mansards:
            {
                float rise = storey * 1.25f,
                    step = storey * 0.3f;
                // The gap is drawn anew after each stack, so a wider house takes more draws. The
                // shafts reach down behind the roof, so its polygon has to follow.
                for (
                    float cx = x + storey * 0.5f;
                    cx < x + width - storey * 0.3f;
                    cx += storey * own.Between(1.2f, 2.2f)
                )
                    Stack(cx, top - rise - storey * 0.55f, chimney, 2);
                canvas.Polygon(
                    roof,
                    new(x - 1, top + 1),
                    new(x + step, top - rise),
                    new(x + width - step, top - rise),
                    new(x + width + 1, top + 1)
                );
                canvas.Box(x + step, top - rise - storey * 0.1f, width - 2 * step, storey * 0.14f, lit);
                // Width over storey is bays + 0.4 and the cast drops the fraction, so each bay
                // gets one dormer. Far layers skip the loop and, with lamps on, the draws inside
                // Pane, so the same seed lights other windows there.
                if (Near)
                    for (int bay = 0; bay < (int)(width / storey); bay++)
                    {
                        float dx = x + (bay + 0.42f) * storey;
                        canvas.Polygon(
                            wall.Mix(Cream, 0.2f),
                            new(dx - storey * 0.08f, top - rise * 0.2f),
                            new(dx - storey * 0.08f, top - rise * 0.62f),
                            new(dx + storey * 0.19f, top - rise * 0.9f),
                            new(dx + storey * 0.46f, top - rise * 0.62f),
                            new(dx + storey * 0.46f, top - rise * 0.2f)
                        );
                        canvas.Box(dx + storey * 0.04f, top - rise * 0.6f, storey * 0.3f, rise * 0.36f, Pane(own, 5));
                    }
                return;
            }
            case Roofline.Towers:
            {
                float y = top - storey * 0.2f;
                int kind = own.Next(4);
                if (kind == 0)
                {
                    // A water tank on its legs.
                    float tx = x + width * own.Between(0.2f, 0.6f);
                    canvas.Box(tx + storey * 0.1f, y - storey * 0.5f, storey * 0.08f, storey * 0.5f, chimney);
                    canvas.Box(tx + storey * 0.7f, y - storey * 0.5f, storey * 0.08f, storey * 0.5f, chimney);
                    // The tank ends 0.45 storey above the parapet and its legs reach 0.5, so the
                    // two overlap without a gap.
                    canvas.Box(tx, y - storey * 1.4f, storey * 0.88f, storey * 0.95f, roof, storey * 0.12f);
                    canvas.Polygon(
                        roof.Mix(Ink, 0.15f),
                        new(tx - storey * 0.05f, y - storey * 1.38f),
                        new(tx + storey * 0.44f, y - storey * 1.75f),
                        new(tx + storey * 0.93f, y - storey * 1.38f)
                    );
                    return;
                }
                if (kind == 1)
                {
                    // A mast with a red lamp for the night fliers.
                    float mx = x + width * own.Between(0.3f, 0.7f);
                    canvas.Box(mx, y - storey * 2.2f, Math.Max(1, storey * 0.07f), storey * 2.2f, chimney);
                    canvas.Disc(
                        mx,
                        y - storey * 2.2f,
                        Math.Max(1, storey * 0.1f),
                        Rgb(0xff6a5a).Mix(wall, distance.Haze)
                    );
                    return;
                }
                if (kind == 2)
                {
                    // A stepped crown.
                    canvas.Box(x + width * 0.2f, y - storey * 0.6f, width * 0.6f, storey * 0.62f, wall.Mix(Ink, 0.06f));
                    canvas.Box(x + width * 0.35f, y - storey * 1.1f, width * 0.3f, storey * 0.52f, wall.Mix(Ink, 0.1f));
                    return;
                }
                Stack(x + width * 0.7f, y - storey * 0.7f, chimney, 1);
                return;
            }
            default:
            {
                // The draw comes before the width test, so narrow houses spend it too. More than 3
                // storeys means at least three bays: at a width of 3.4 a tower placed 0.6 along
                // ends at 2.04 + 1.3 = 3.34, still inside, while at 2.4 it would reach 2.74 and
                // overhang.
                if (own.Next(5) == 0 && width > storey * 3)
                {
                    // A bell tower rises out of the block.
                    float bx = x + width * own.Between(0.15f, 0.6f),
                        bw = storey * 1.3f,
                        bt = Math.Max(top - storey * own.Between(2.8f, 3.8f), Ceiling + storey * 0.7f);
                    canvas.Box(bx, bt, bw, top - bt + 1, wall.Mix(Cream, 0.1f));
                    canvas.Box(bx + bw * 0.7f, bt, bw * 0.3f, top - bt + 1, wall.Mix(Ink, 0.1f));
                    if (Near)
                        canvas.Shape(
                            Arch(bx + bw * 0.3f, bt + storey * 0.4f, bw * 0.4f, storey * 0.8f),
                            wall.Mix(Ink, 0.45f)
                        );
                    canvas.Polygon(
                        roof,
                        new(bx - 1, bt + 1),
                        new(bx + bw / 2, bt - storey * 0.6f),
                        new(bx + bw + 1, bt + 1)
                    );
                }
                // A hipped roof: its ridge runs along the house, so the tiles fill the skyline.
                float rise = storey * own.Between(0.85f, 1.1f),
                    eave = storey * 0.3f,
                    hip = Math.Min(width / 2 - 1, rise * 1.6f);
                if (own.Next(3) == 0)
                    Stack(x + width * own.Between(0.2f, 0.7f), top - rise - storey * 0.3f, chimney, 1);
                // The cap on hip, half the width less 1, keeps the ridge at least 2 units long and
                // its ends from crossing. Two bays at storey 10 are 24 wide, so hip is 11 and the
                // ridge runs from x + 11 to x + 13.
                canvas.Polygon(
                    roof,
                    new(x - eave, top + 1),
                    new(x + hip, top - rise),
                    new(x + width - hip, top - rise),
                    new(x + width + eave, top + 1)
                );
                // Picks the hip that faces the sun, from the eave corner to the near end of the
                // ridge; a sun at 0 counts as on the right.
                float end = map.Sky.Sun.X < 0 ? x - eave : x + width + eave,
                    ridge = map.Sky.Sun.X < 0 ? x + hip : x + width - hip;
                canvas.Polygon(lit, new(end, top + 1), new(ridge, top - rise), new(ridge, top + 1));
                canvas.Box(x - eave, top - storey * 0.06f, width + 2 * eave, storey * 0.14f, roof.Mix(Ink, 0.25f));
                if (Near)
                    for (float tx = x + hip; tx < x + width - hip; tx += storey * 0.35f)
                        canvas.Box(
                            tx,
                            top - rise * 0.35f,
                            Math.Max(0.6f, storey * 0.06f),
                            rise * 0.3f,
                            roof.Mix(Ink, 0.15f)
                        );
                return;
            }
        }
    }

    /// <summary>
    /// The lit polygon shares the eave corner and the apex with the roof but ends its base 30 per
    /// cent of the width in, so the roof colour painted first remains as the shaded part.
    /// </summary>
    private void Gable(float x, float top, float width, float rise, SKColor roof, SKColor lit)
    {
        canvas.Polygon(roof, new(x - 1, top + 1), new(x + width / 2, top - rise), new(x + width + 1, top + 1));
        // The slope turned to the sun catches it.
        if (map.Sky.Sun.X < 0)
            canvas.Polygon(lit, new(x - 1, top + 1), new(x + width / 2, top - rise), new(x + width * 0.3f, top + 1));
        else
            canvas.Polygon(
                lit,
                new(x + width + 1, top + 1),
                new(x + width / 2, top - rise),
                new(x + width * 0.7f, top + 1)
            );
    }

    /// <summary>A chimney stack with its pots.</summary>
    private void Stack(float x, float y, SKColor color, int pots)
    {
        // One pot gives a stack 0.37 storey wide, three give 0.61.
        float w = storey * (0.25f + 0.12f * pots);
        // Pushes a stack down if it would be cut off, keeping 0.25 storey free above it for pots
        // that are 0.22 tall.
        y = Math.Max(y, Ceiling + storey * 0.25f);
        // The shaft is 1.3 storeys long whatever the roof, so callers must paint roof or wall
        // afterwards to hide its foot.
        canvas.Box(x, y, w, storey * 1.3f, color);
        canvas.Box(x - storey * 0.05f, y, w + storey * 0.1f, storey * 0.14f, color.Mix(Ink, 0.2f));
        if (!Near)
            return;
        for (int pot = 0; pot < pots; pot++)
            canvas.Box(
                x + w * (pot + 0.3f) / pots,
                y - storey * 0.22f,
                storey * 0.12f,
                storey * 0.22f,
                Rgb(0xb0603c).Mix(color, 0.5f)
            );
    }

    /// <summary>
    /// The half circle of radius width / 2 takes the top of the height, so height must be at least
    /// that much. Invariant formatting matters: a culture with decimal commas would break the
    /// numbers in the SVG path.
    /// </summary>
    private static string Arch(float x, float y, float width, float height) =>
        FormattableString.Invariant(
            $"M{x} {y + height}V{y + width / 2}A{width / 2} {width / 2} 0 0 1 {x + width} {y + width / 2}V{y + height}Z"
        );

    /// <summary>Glass: warm when the town's lamps are on, else dark with the sky caught in it.</summary>
    private SKColor Pane(Random own, int oneLitIn)
    {
        var wall = map.Tone(band.Color, distance.Haze);
        // With the lamps off, the test stops before own.Next, so no draw is spent. A lit pane is
        // pale one time in three and otherwise amber, and it fades into the wall with haze.
        if (map.Lamps && own.Next(oneLitIn) == 0)
            return Rgb(own.Next(3) == 0 ? 0xffeeb0u : 0xffc870u).Mix(wall, distance.Haze * 0.8f);
        var glass = map.Lamps ? wall.Mix(Ink, 0.35f) : wall.Mix(Ink, 0.42f).Mix(Rgb(map.Sky.Middle), 0.25f);
        return glass.Mix(wall, distance.Haze * 0.5f);
    }

    private void Windows(float x, float top, int bays, float bottom, SKColor wall, SKColor roof, Random own)
    {
        // Width and height of a window in storeys, then the odds: 5 lights about one pane in five
        // when the lamps are on.
        var (wide, tall, oneLitIn) = map.Roofs switch
        {
            Roofline.Gables => (0.34f, 0.72f, 5),
            Roofline.Mansards => (0.36f, 0.7f, 6),
            Roofline.Towers => (0.5f, 0.5f, 5),
            _ => (0.38f, 0.62f, 6),
        };
        var sill = wall.Mix(Cream, 0.3f);
        var shutter = roof.Mix(Olive, 0.5f).Mix(wall, 0.3f);
        int floor = 0;
        // Floors are counted from the roof down, 1.15 storeys apart, starting 0.45 below top. If
        // bottom does not cut them short, the limit of 5 storeys gives four floors (0.45, 1.6,
        // 2.75, 3.9) and the towers' limit of 9 gives eight.
        for (
            float y = top + storey * 0.45f;
            y < Math.Min(bottom, top + storey * (map.Roofs == Roofline.Towers ? 9 : 5));
            y += storey * 1.15f, floor++
        )
        {
            // Floor 1 is the second row from the top. The railing lies level with the lower part
            // of the windows and is painted before them, so it shows only between the panes.
            if (map.Roofs == Roofline.Mansards && floor == 1 && Near)
                canvas.Box(
                    x + storey * 0.2f,
                    y + storey * tall - storey * 0.1f,
                    width(bays) - storey * 0.3f,
                    storey * 0.1f,
                    Ink.Mix(wall, 0.45f)
                );
            for (int bay = 0; bay < bays; bay++)
            {
                // Centres the window in its bay after the 0.2 storey margin. A tower window in bay
                // 0 runs from 0.45 to 0.95 storey.
                float wx = x + (bay + 0.5f - wide / 2) * storey + storey * 0.2f,
                    ww = storey * wide,
                    wh = storey * tall;
                var pane = Pane(own, oneLitIn);
                if (map.Roofs == Roofline.Tiles && Near)
                {
                    // Each shutter is 0.4 of the window's width, with a gap of 0.02. A window with
                    // both takes 1.84 × 0.38, about 0.7 storey, so neighbours in the next bay do
                    // not touch.
                    canvas.Box(wx - ww * 0.42f, y, ww * 0.4f, wh, shutter);
                    canvas.Box(wx + ww * 1.02f, y, ww * 0.4f, wh, shutter);
                    canvas.Shape(Arch(wx, y, ww, wh), pane);
                }
                else
                    canvas.Box(wx, y, ww, wh, pane);
                if (!Near)
                    continue;
                canvas.Box(wx - storey * 0.04f, y + wh, ww + storey * 0.08f, Math.Max(0.8f, storey * 0.07f), sill);
                if (map.Roofs == Roofline.Gables)
                    canvas.Box(wx, y + wh * 0.48f, ww, Math.Max(0.6f, storey * 0.04f), sill.Mix(pane, 0.4f));
            }
        }
        // Repeats the formula in House and Paint; change all three together.
        float width(int count) => (count + 0.4f) * storey;
    }
}
