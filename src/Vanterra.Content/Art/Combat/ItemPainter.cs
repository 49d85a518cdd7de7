/*
 * Paints three medals for each item kind, levels 1 to 3, and a button that shows the sign alone.
 * Pictures walks the Kinds table and wraps the painting in delegates, so listing paints nothing;
 * Medal draws rim and face, calls the kind's sign with the level and sets the studs on top. The
 * signs are drawn about the origin and leave their place on the picture to the caller's At. Levels
 * index arrays as level - 1, so they must stay within 1 to 3.
 */
using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Combat;

/// <summary>The items as medals: the kind sets the colour and the sign, the level the rim, the studs and the sign's strength.</summary>
internal sealed class ItemPainter : IPainter
{
    private const float Line = 2.2f;
    private static readonly SKColor Steel = Rgb(0xdde3ea);
    private static readonly SKColor[] Rims = [Rgb(0xc9854d), Steel, Rgb(0xf7c844)];

    private static readonly (string Name, uint Color, Action<SKCanvas, int> Sign)[] Kinds =
    [
        ("FireSize", 0xe2762d, (canvas, level) => Round(canvas, 0, 0, 0.8f + 0.2f * level, 35, 0.7f + 0.3f * level)),
        ("FireFormation", 0xc8452f, Volley),
        ("Defense", 0x3577c9, Shield),
        ("Speed", 0x2f9aa0, Chevrons),
        ("Health", 0x5aa548, Heart),
        ("Bombs", 0xe9c765, Bombs),
        ("SpreadFire", 0xc23b72, Fan),
        ("Agility", 0x8156b5, Loop),
    ];

    public IEnumerable<(string Name, Picture Picture)> Pictures()
    {
        foreach (var (name, color, sign) in Kinds)
        {
            foreach (int level in Enumerable.Range(1, 3))
                yield return (
                    $"Item-{name}-{level}",
                    new(80, 80, canvas => canvas.At(40, 39, () => Medal(canvas, Rgb(color), level, sign)))
                );
            // A button has no level of its own: it borrows the sign of level 2, or the single bomb
            // of level 1.
            yield return (
                $"Button-{name}",
                new(72, 72, canvas => canvas.At(36, 36, () => sign(canvas, name == "Bombs" ? 1 : 2), 1.35f))
            );
        }
    }

    private static void Medal(SKCanvas canvas, SKColor color, int level, Action<SKCanvas, int> sign)
    {
        var rim = Rims[level - 1];
        // Only level 3 has rays. They are drawn first, so that the rim, with a radius of 32.5,
        // covers their bases at 31.
        for (int ray = 0; level == 3 && ray < 12; ray++)
            canvas.At(0, 0, () => canvas.Shape("M-7-31L0-37.5 7-31Z", rim, Line), degrees: 30 * ray);
        canvas.Disc(0, 0, 32.5f, rim, 2.6f);
        canvas.Line("M-27-11A29 29 0 0 1-4-29", Cream.Faded(0.8f), 2.2f);
        canvas.Disc(0, 0, 26.5f, color, 1.6f);
        canvas.Shape("M-25 7A26 26 0 0 0 25-7Q14 20-25 7Z", Ink.Faded(0.2f));
        canvas.At(0, -1, () => sign(canvas, level), 0.92f);
        // The row is centred: one stud at 0, two at -6.5 and 6.5, three at -13, 0 and 13.
        for (int stud = 0; stud < level; stud++)
            canvas.At(13 * stud - 6.5f * (level - 1), 31, () => canvas.Shape("M0-7.5L6 0 0 7.5-6 0Z", Cream, Line));
    }

    /// <summary>
    /// Draws one round with its tip at -18 and its foot at 17. Ink widths are divided by scale
    /// because At enlarges strokes too, so the outline is equally thick at any scale. The point's
    /// path is disposed on return, so At has to run the lambda before that.
    /// </summary>
    private static void Round(SKCanvas canvas, float x, float y, float scale, float degrees = 0, float girth = 1)
    {
        float half = 5 * girth;
        using var tip = new SKPathBuilder();
        tip.MoveTo(-half, -3);
        tip.QuadTo(-half, -13, 0, -18);
        tip.QuadTo(half, -13, half, -3);
        tip.Close();
        using var point = tip.Detach();
        canvas.At(
            x,
            y,
            () =>
            {
                canvas.Shape(point, Steel, Line / scale);
                canvas.Box(-half, -3, 2 * half, 17, Rgb(0xffd45e), 1, Line / scale);
                canvas.Box(-half - 1, 13, 2 * half + 2, 4, Brass, 1, Line / scale);
                canvas.Box(2 - half, -1, 2.2f, 12, Cream, 1);
            },
            scale,
            degrees
        );
    }

    private static void Volley(SKCanvas canvas, int level)
    {
        // Centred like the studs, 14.5 apart; of three rounds the middle one stands 3 higher.
        for (int i = 0; i < level; i++)
            Round(canvas, 14.5f * (i - (level - 1) / 2f), level == 3 && i == 1 ? -3 : 0, 1.02f);
    }

    private static void Fan(SKCanvas canvas, int level)
    {
        // One round more than the level, turned about a point 25 below the middle. Level 1 gives
        // -16.5 and 16.5 degrees, level 3 gives -37.5, -12.5, 12.5 and 37.5; the narrower steps
        // and smaller rounds make room for the larger number.
        for (int i = 0; i <= level; i++)
            canvas.At(
                0,
                25,
                () => Round(canvas, 0, -29, 0.95f - 0.07f * level),
                degrees: (37 - 4 * level) * (i - level / 2f)
            );
    }

    private static void Shield(SKCanvas canvas, int level)
    {
        canvas.Shape("M0-21Q8-15 18-15Q20 12 0 22Q-20 12-18-15Q-8-15 0-21Z", level == 1 ? Rgb(0xd9a566) : Steel, Line);
        if (level == 1)
            canvas.Line("M-6-17V17M6-17V17", Wood, 1.6f);
        else
            canvas.Shape("M0-13Q5-10 11-9Q11 8 0 14Q-11 8-11-9Q-5-10 0-13Z", level == 2 ? Teal : Brass, 1.6f);
        if (level == 3)
            canvas.Shape("M0-7L6 0 0 8-6 0Z", Red, 1.4f);
        // The path covers only the right half, and comes last so that it shades the emblem too.
        canvas.Shape("M0-21Q8-15 18-15Q20 12 0 22Z", Ink.Faded(0.16f));
    }

    private static void Chevrons(SKCanvas canvas, int level)
    {
        for (int i = 0; i < level; i++)
            canvas.At(
                13 * (i - (level - 1) / 2f) + 1,
                0,
                () => canvas.Shape("M-11-16H0L12 0 0 16H-11L0 0Z", i == level - 1 ? Rgb(0xffd45e) : Cream, Line)
            );
    }

    private static void Heart(SKCanvas canvas, int level)
    {
        canvas.At(
            0,
            1,
            () =>
            {
                canvas.Shape("M0 20C-34-3-15-28 0-11C15-28 34-3 0 20Z", Rgb(0xf0564a), Line);
                canvas.Line("M-14-5Q-14-11-8-11", Cream, 2.4f);
                canvas.Shape("M-2.5-6H2.5V-1.5H7V3.5H2.5V8H-2.5V3.5H-7V-1.5H-2.5Z", Cream);
            },
            0.8f + 0.12f * level
        );
    }

    private static void Bombs(SKCanvas canvas, int level)
    {
        // The second bomb hangs lower (y is -1, 3, -1), and the scale falls from 1.08 to 0.84 as
        // the row grows.
        for (int i = 0; i < level; i++)
            canvas.At(
                15 * (i - (level - 1) / 2f),
                i % 2 * 4 - 1,
                () =>
                {
                    canvas.Shape("M-8-20L0-16 8-20V-11L0-5-8-11Z", Red, Line);
                    canvas.Shape("M-2-12C-15 4-10 20 0 20S15 4 2-12Z", Rgb(0x656c7d), Line);
                    canvas.Box(-8.6f, 6, 17.2f, 4, Brass);
                    canvas.Line("M-3-4L-5.5 3", Cream.Faded(0.7f), 2);
                },
                1.2f - 0.12f * level,
                level == 1 ? -35 : 0
            );
    }

    private static void Loop(SKCanvas canvas, int level)
    {
        // The tracks end at y -6 with x between 9 and 12, where the arrowhead covers the end; a
        // changed track must still end there.
        string[] tracks = ["M-18 13Q6 15 9-6", "M-13-6C-20 22 15 24 10-6", "M-20 12C20 20 4-24-9-12C-22 4 10 30 12-6"];
        canvas.Line(tracks[level - 1], Ink, 9.5f);
        canvas.Line(tracks[level - 1], Cream, 5);
        canvas.Shape("M1-5L10-21 20-5Z", Rgb(0xffd45e), Line);
    }
}
