/*
 * Paints the parts buildings are put together from, as extension methods on the canvas. Each call
 * works out a path from a foot point and a size, then fills it with a flat colour or hands it to a
 * Masonry, which adds joints. Height grows upward, so y + height is the top of a part. Nothing is
 * kept between calls, and later paint covers earlier paint, so the order inside a method decides
 * what shows.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp;

/// <summary>The members that buildings share. Each is centred on x and stands on y.</summary>
internal static class Joinery
{
    public static void Wall(this SKCanvas c, float x, float y, float width, float height, Masonry masonry)
    {
        masonry.Build(c, Block(x, y, width, height));
        // The shade fills the top 7 units of the wall, and must follow Build or the masonry would
        // cover it.
        c.Shape(Block(x, y + height - 7, width, 7), Ink.Faded(0.16f));
    }

    public static void Roof(this SKCanvas c, float x, float y, float eaves, float ridge, float height, SKColor color)
    {
        Masonry.Tiles(color).Build(c, Taper(x, y, eaves, ridge, height));
        // The eaves board runs from y - 2 to y + 2.5 and so hides the foot of the tiles.
        c.Slab(x, y - 2, eaves + 2, 4.5f, color.Dark(0.2f));
    }

    public static void Slab(this SKCanvas c, float x, float y, float width, float height, SKColor color)
    {
        // Box takes a left edge, so half the width comes off the centre x.
        c.Box(x - width / 2, y, width, height, color, 2, 2.2f);
        // Thin slabs get no highlight: a plinth of 7 has one, a chimney cap of 5 does not.
        if (height >= 6)
            c.Line($"M{x - width / 2 + 4} {y + height - 2.6f}h{width - 8}", color.Light(0.4f), 1.4f);
    }

    /// <summary>The base across a footprint: sleepers at first, then stone, and gilded at the top grade.</summary>
    public static void Plinth(this SKCanvas c, float width, int grade) =>
        c.Slab(
            0,
            0,
            width,
            7,
            grade < 3 ? Wood
                : grade < 7 ? Granite
                : Brass
        );

    public static void Window(
        this SKCanvas c,
        float x,
        float y,
        float width = 13,
        float height = 17,
        bool arched = false
    )
    {
        c.Shape(arched ? Arch(x, y, width, height, width / 2) : Block(x, y, width, height), Lamplight, 2);
        c.Shape(Block(x, y + 1, width - 2, height * 0.35f), Brass.Faded(0.6f));
        c.Line($"M{x} {y}v{height}M{x - width / 2} {y + height / 2}h{width}", Ink, 1.2f);
        c.Box(x - width / 2 - 2, y - 3, width + 4, 3, Cream, 1, 1.4f);
    }

    public static void Door(this SKCanvas c, float x, float y, float width, float height, SKColor color)
    {
        c.Shape(Arch(x, y, width + 7, height + 3.5f, width / 2 + 3), Sand.Light(), Fine);
        // Sheets has a course of 400, so a door shows only upright seams, 9 units apart.
        Masonry.Sheets(color).Build(c, Arch(x, y, width, height, width / 2), 2);
        c.Disc(x + width * 0.25f, y + height * 0.42f, 1.8f, Gold);
    }

    public static void Chimney(this SKCanvas c, float x, float y, float width, float height)
    {
        Masonry.Brick.Build(c, Taper(x, y, width + 2, width, height), 2.2f);
        // The cap starts 2 units below the chimney's top and ends 3 above it, which hides the
        // joint.
        c.Slab(x, y + height - 2, width + 5, 5, Granite);
    }

    public static void Tower(this SKCanvas c, float x, float y, float foot, float top, float height, SKColor color)
    {
        // One bay of bracing goes to each full 22 units of height, with at least one: a height of
        // 50 gives two, and 20 still gives one.
        c.Rod(Lattice(x, y, foot, top, height, Math.Max(1, (int)(height / 22))), color.Dark(0.1f), 1.4f);
        c.Rod(Legs(x, y, foot, top, height), color, 3);
    }

    public static void Mast(this SKCanvas c, float x, float y, float top)
    {
        // The capital V makes top an absolute height, not a length measured from y.
        c.Rod($"M{x} {y}V{top}", Cream, 1.2f);
        c.Disc(x, top + 1, 2.4f, Gold, 1.4f);
    }

    public static void Ladder(this SKCanvas c, float x, float y, float height)
    {
        for (float rung = 5; rung < height; rung += 7)
            c.Line($"M{x - 4} {y + rung}h8", Ink, 1.5f);
        c.Line(Legs(x, y, 8, 8, height), Ink, Fine);
    }

    public static void Railing(this SKCanvas c, float x, float y, float width, SKColor color)
    {
        int bays = (int)(width / 9);
        // There is one post more than there are bays, so both ends get one. A width of 30 gives 3
        // bays and posts 10 apart.
        for (int post = 0; post <= bays; post++)
            c.Line($"M{x - width / 2 + width * post / bays} {y}v9", Ink, 1.5f);
        c.Rod($"M{x - width / 2} {y + 9}h{width}", color, 1.2f);
    }

    /// <summary>A band of warning stripes.</summary>
    public static void Stripes(this SKCanvas c, float x, float y, float width, float height, SKColor a, SKColor b)
    {
        string band = Block(x, y, width, height);
        c.Shape(band, a);
        c.Within(
            band,
            () =>
            {
                // Stripes lean right by the band's full height, so the first starts that far left
                // of the edge to fill the upper corner. Each is 7 wide in a step of 14, which
                // leaves equal gaps.
                for (float at = x - width / 2 - height; at < x + width / 2; at += 14)
                    c.Shape($"M{at} {y}l{height} {height}h7l{-height} {-height}Z", b);
            }
        );
        // The outline comes last because the stripes would cover its inner half.
        c.Line(band, Ink, 2);
    }

    /// <summary>The camp's badge, a winged disc, centred on the point.</summary>
    public static void Wings(this SKCanvas c, float x, float y, float scale = 1)
    {
        const string wing = "M0 4L21 6Q21 1 16 1Q16-3 11-2Q10-6 0-4Z";
        c.At(x, y, () => c.Shape(wing, Gold, Fine), scale);
        c.At(x, y, () => c.Shape(wing, Gold, Fine), scale, mirror: true);
        // The discs cover the roots of both wings, and their radii are multiplied by scale to keep
        // the badge in proportion.
        c.Disc(x, y, 6 * scale, Cream, Fine);
        c.Disc(x, y, 3 * scale, Teal);
    }
}
