/*
 * Draws small props straight onto the canvas, each from a position and a few sizes. Outlines are
 * built as path strings, and piles come from nested loops that shorten each row. Shading is
 * painted after the body it lies on, while glows and shadows go first. The methods share no state,
 * and the one that uses random numbers seeds them itself, so a prop looks the same each time.
 */
using SkiaSharp;
using Vanterra.Content.Art.Maps;
using static Vanterra.Content.Art.Camp.Sketch;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp;

/// <summary>The clutter about the buildings. Each is centred on x and stands on y, round things aside.</summary>
internal static class Props
{
    public static void Crate(this SKCanvas c, float x, float y, float size = 18)
    {
        c.Solid(Block(x, y, size, size), Pine, ink: 2);
        // The brace carries on from the point where Block's path ends, so it depends on that
        // path's starting corner.
        c.Line($"{Block(x, y + 3, size - 6, size - 6)}l{size - 6} {size - 6}", Wood, 1.4f);
    }

    public static void Drum(this SKCanvas c, float x, float y, SKColor color, float width = 16)
    {
        float height = width * 1.3f;
        c.Solid(Block(x, y, width, height), color, ink: 2);
        // One path draws both hoops. The pen ends the first at the right, so the second runs back
        // to the left, at 0.22 + 0.56 = 0.78 of the height.
        c.Line($"M{x - width / 2 - 1} {y + height * 0.22f}h{width + 2}m0 {height * 0.56f}h{-width - 2}", Ink, 1.4f);
    }

    public static void Sandbags(this SKCanvas c, float x, float y, int across, int rows)
    {
        for (int row = 0; row < rows; row++)
        for (int bag = 0; bag < across - row; bag++)
        {
            // Each row has one bag fewer and shifts by half a bag. With three across, the left
            // edges are x - 25.5, x - 8.5 and x + 8.5, then x - 17 and x. Rows beyond the number
            // across come out empty.
            float left = x + (bag - (across - row) / 2f) * 17;
            c.Box(left, y + row * 8, 17, 9, (bag + row) % 2 == 0 ? Sand : Sand.Dark(0.1f), 4, Fine);
            c.Line($"M{left + 4} {y + row * 8 + 6.2f}h6", Sand.Light(0.6f), 1.4f);
        }
    }

    public static void Shell(this SKCanvas c, float x, float y, float height = 22)
    {
        c.Shape(Arch(x, y, 8, height, 10), Red, Fine);
        // The brass case covers the lower 58 percent of the red body, so only the tip shows red.
        c.Solid(Block(x, y, 8, height * 0.58f), Brass, ink: Fine);
    }

    public static void Lantern(this SKCanvas c, float x, float y)
    {
        c.Disc(x, y + 4, 8, Lamplight.Faded(0.3f));
        c.Shape(Taper(x, y, 5, 7, 8), Lamplight, 1.5f);
        c.Shape(Taper(x, y + 8, 9, 2, 3), Iron, 1.5f);
    }

    /// <summary>
    /// The three arcs add up to 20 across and 0 up, so closing the path gives a flat base on y.
    /// </summary>
    public static void Bush(this SKCanvas c, float x, float y) =>
        c.Solid($"M{x - 10} {y}a6 6 0 0 0 1 11a8 8 0 0 0 15 2a7 7 0 0 0 4-13Z", Leaf, ink: 2);

    public static void Wheel(this SKCanvas c, float x, float y, float radius, SKColor color)
    {
        // Four bars across the whole wheel make eight spokes, and the extra 10 degrees keeps them
        // off the upright.
        for (int spoke = 0; spoke < 4; spoke++)
            c.At(x, y, () => c.Rod($"M{1 - radius} 0H{radius - 1}", color, 0.8f), degrees: spoke * 45 + 10);
        c.Rod(Round(x, y, radius - 2, radius - 2), color, 2.6f);
        c.Disc(x, y, 3.2f, Brass, Fine);
    }

    public static void Coin(this SKCanvas c, float x, float y, float radius)
    {
        c.Solid(Round(x, y, radius, radius), Gold, ink: radius > 7 ? 2.2f : 1.5f);
        c.Line(Round(x, y, radius * 0.56f, radius * 0.56f), Gold.Dark(0.3f), radius * 0.17f);
    }

    public static void Drop(this SKCanvas c, float x, float y, float scale) =>
        c.At(
            x,
            y,
            () =>
            {
                c.Solid("M0 12C5 4 9 1 9-4A9 8 0 0 0-9-4C-9 1-5 4 0 12Z", Oil.Dark(0.15f), ink: 2);
                c.Oval(-3.5f, -3, 1.8f, 2.6f, Cream.Faded(0.75f));
            },
            scale
        );

    public static void Nugget(this SKCanvas c, float x, float y, float scale = 1) =>
        c.At(x, y, () => c.Solid("M-5-3L-6 2-1 6 5 4 6-2 1-5Z", Gold, ink: 1.5f), scale, x * 37);

    public static void Ingots(this SKCanvas c, float x, float y, int rows)
    {
        // Three rows hold 3, 2 and 1 bars, each row centred on x.
        for (int row = 0; row < rows; row++)
        for (int bar = 0; bar < rows - row; bar++)
            c.Solid(Taper(x + (bar - (rows - row - 1) / 2f) * 14, y + row * 7, 14, 10, 7), Gold, ink: 1.5f);
    }

    public static void CoinHeap(this SKCanvas c, float x, float y, float width, float height)
    {
        // A quadratic curve rises half way to its control point, so a control at twice the height
        // puts the crest at height.
        string heap = $"M{x - width / 2} {y}Q{x} {y + height * 2} {x + width / 2} {y}Z";
        c.Solid(
            heap,
            Gold,
            () =>
            {
                var random = new Random(5);
                // The number of coins follows the area: 60 by 20 gives 27.
                for (int coin = 0; coin < width * height / 45; coin++)
                {
                    var (u, v) = (x + random.Between(-width, width) / 2, y + random.Between(0, height));
                    c.Oval(u, v - 1.2f, 4.2f, 2.4f, Gold.Dark(0.3f));
                    c.Oval(u, v, 4, 2.1f, Gold.Light(coin % 3 * 0.25f));
                }
            },
            2.2f
        );
    }

    /// <summary>
    /// The star's points lie 1 unit from its centre, so size is its reach and not its full width.
    /// </summary>
    public static void Glint(this SKCanvas c, float x, float y, float size = 6) =>
        c.At(x, y, () => c.Shape("M0 1Q.12 .12 1 0Q.12-.12 0-1Q-.12-.12-1 0Q-.12 .12 0 1Z", SKColors.White), size);
}
