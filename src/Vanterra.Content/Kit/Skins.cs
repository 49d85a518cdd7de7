/*
 * Paints the kit's surfaces with Skia and keeps the sprites made from them. Of looks in the
 * current SpriteShelf for the same painter, size and colour, and only when there is none does it
 * build a Picture around the painter. Stretchy takes a sprite from Of and adds caps to it. The
 * painters share the Surface signature, count in pixels from the surface's top left corner and lay
 * their shapes from back to front, so the order of their calls decides what is seen.
 */
using SkiaSharp;
using Vanterra.Content.Art;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Kit;

/// <summary>The kit's surfaces, each painted for its exact size and colour and then shared.</summary>
public static class Skins
{
    /// <summary>
    /// The usual thickness of an outline, in pixels.
    /// </summary>
    private const float Line = 3.2f;

    // Room around a surface for its shadow and its highlight ring.
    private const float Margin = 11;

    /// <summary>
    /// Width and height are in pixels, without the margin. The delegate is also part of the key in
    /// Of: two delegates to the same static method are equal and find the same sprite, while a
    /// lambda that captures variables would make a new entry with each closure.
    /// </summary>
    public delegate void Surface(SKCanvas canvas, float width, float height, SKColor color);

    /// <summary>A surface of this size in world units, centred on its pivot; the same one each time.</summary>
    public static Sprite Of(Surface paint, float width, float height, Color color) =>
        SpriteShelf.Current.Surfaces.GetOrAdd(
            (paint, new(width, height), color),
            _ =>
            {
                // World units become pixels before the margin is added, so the margin stays 11
                // pixels at every size.
                var size = new Vector2(width, height) * Picture.PixelsPerUnit;
                // The shift puts the painter's origin on the surface's corner. Shadows and rings
                // may therefore draw at negative coordinates, up to the margin.
                void Paint(SKCanvas canvas) =>
                    canvas.At(Margin, Margin, () => paint(canvas, size.X, size.Y, color.ToSkia()));
                // The margin is the same on all sides, which keeps the surface in the middle of
                // the picture. The name comes from the painter's method, so renaming a painter
                // renames its sprites.
                return new Picture(size.X + 2 * Margin, size.Y + 2 * Margin, Paint).ToSprite(
                    "Kit/" + paint.Method.Name
                );
            }
        );

    /// <summary>A surface whose renderer may give it any <see cref="SpriteRenderer.Width"/>.</summary>
    /// <param name="ends">How much of each end keeps its shape, in heights; less than 1.</param>
    public static Sprite Stretchy(Surface paint, float height, Color color, float ends = 0.5f) =>
        SpriteShelf.Current.Stretching.GetOrAdd(
            Of(paint, 2 * height, height, color),
            plain => new(plain.Name, plain.Size, plain.Pivot, plain.Art) { Caps = plain.Size.Y * ends }
        );

    public static void Button(SKCanvas canvas, float width, float height, SKColor color)
    {
        float radius = ButtonRadius(width, height);
        canvas.Box(0, 5, width, height, Ink.Faded(0.3f), radius);
        canvas.Box(0, 0, width, height, color.Mix(Ink, 0.28f), radius);
        // The face stops short of the bottom, and the darker box behind it shows there as the
        // button's lower edge. At a height of 68 the edge is 8 pixels, as 13 percent would be
        // 8.84.
        canvas.Box(0, 0, width, height - Math.Min(8, height * 0.13f), color, radius);
        canvas.Box(6, 5, width - 12, Math.Min(22, height * 0.3f), Cream.Faded(0.24f), radius * 0.6f);
        // The outline comes last, with a transparent fill, so that no layer covers it.
        canvas.Box(0, 0, width, height, SKColors.Transparent, radius, Line);
    }

    public static void LitButton(SKCanvas canvas, float width, float height, SKColor color)
    {
        // The ring goes under the button, which hides the part that reaches inside its edge.
        Ring(canvas, width, height, Palette.Glow.ToSkia());
        Button(canvas, width, height, color.Mix(Cream, 0.14f));
    }

    /// <summary>What marks the thing that the keyboard or the pointer is on.</summary>
    public static void Ring(SKCanvas canvas, float width, float height, SKColor color)
    {
        // The path runs 4.5 pixels outside the surface, with a radius widened to follow it. The
        // ink stroke of 10 reaches from 9.5 outside, which fits the margin of 11, to 0.5 inside,
        // which leaves no gap. The coloured stroke of 6 lies over it and leaves 2 pixels of ink on
        // either side.
        float radius = ButtonRadius(width, height) + 5;
        foreach (var (shade, thickness) in new[] { (Ink, 10f), (color, 6f) })
        {
            using var stroke = Stroke(shade, thickness);
            canvas.DrawRoundRect(-4.5f, -4.5f, width + 9, height + 9, radius, radius, stroke);
        }
    }

    /// <summary>A sheet in a riveted wooden frame.</summary>
    public static void Panel(SKCanvas canvas, float width, float height, SKColor color)
    {
        const float Frame = 13;
        canvas.Box(0, 8, width, height, Ink.Faded(0.3f), 24);
        canvas.Box(0, 0, width, height, Wood, 24, Line + 0.6f);
        canvas.Line($"M24 5.5H{width - 24}", Cream.Faded(0.25f), 3);
        canvas.Box(Frame, Frame, width - 2 * Frame, height - 2 * Frame, color.Mix(Wood, 0.2f), 13);
        // The sheet begins 6 pixels below its darker copy, which stays visible along the top like
        // the frame's shadow.
        canvas.Box(Frame, Frame + 6, width - 2 * Frame, height - 2 * Frame - 6, color, 13);
        canvas.Box(Frame, Frame, width - 2 * Frame, height - 2 * Frame, SKColors.Transparent, 13, 2.4f);
        foreach (float x in new[] { 14, width - 14 })
        foreach (float y in new[] { 14, height - 14 })
        {
            canvas.Disc(x, y, 7.5f, Brass, 2.4f);
            canvas.Disc(x - 2, y - 2, 2.2f, Cream);
        }
    }

    /// <summary>A raised sheet.</summary>
    public static void Card(SKCanvas canvas, float width, float height, SKColor color)
    {
        // The same radius as a button's, so that Ring fits both.
        float radius = ButtonRadius(width, height);
        canvas.Box(0, 5, width, height, Ink.Faded(0.25f), radius);
        canvas.Box(0, 0, width, height, color.Mix(Wood, 0.2f), radius);
        canvas.Box(0, 0, width, height - 5, color, radius);
        canvas.Box(0, 0, width, height, SKColors.Transparent, radius, Line);
    }

    public static void LitCard(SKCanvas canvas, float width, float height, SKColor color)
    {
        Ring(canvas, width, height, Palette.Glow.ToSkia());
        // Mixes in white where LitButton mixes in cream: CardButton's default colour is cream,
        // which more cream would not change.
        Card(canvas, width, height, color.Mix(SKColors.White, 0.25f));
    }

    /// <summary>A hollow in a sheet, which groups what lies in it.</summary>
    public static void Well(SKCanvas canvas, float width, float height, SKColor color)
    {
        // The darker box shows for 4 pixels along the top only, which makes the sheet look sunken.
        canvas.Box(0, 0, width, height, color.Mix(Ink, 0.16f), 12);
        canvas.Box(0, 4, width, height - 4, color, 12);
    }

    public static void Disc(SKCanvas canvas, float width, float height, SKColor color)
    {
        // A circle when width and height are equal; a wider one has straight sides between round
        // ends.
        float radius = height / 2;
        canvas.Box(0, 3, width, height, Ink.Faded(0.25f), radius);
        canvas.Box(0, 0, width, height, color, radius, Line - 0.4f);
        canvas.Oval(width * 0.4f, height * 0.26f, width * 0.2f, height * 0.11f, Cream.Faded(0.35f));
    }

    /// <summary>A title's ribbon, with its folded ends.</summary>
    public static void Banner(SKCanvas canvas, float width, float height, SKColor color)
    {
        // At a height of 100 the drop is 18, the tail 50 and the body 82. The body is as wide as
        // the width less the height, so a banner must be wider than it is high.
        float drop = height * 0.18f,
            tail = height * 0.5f,
            body = height - drop;
        foreach (bool mirror in new[] { false, true })
            canvas.At(
                mirror ? width : 0,
                0,
                () =>
                {
                    // A notched end, 18 to 100 down and 80 wide at a height of 100. The body is
                    // drawn later from 50 onwards and covers its inner 30.
                    canvas.Shape(
                        $"M0 {drop}H{tail * 1.6f}V{height}H0L{tail * 0.5f} {drop + body / 2}Z",
                        color.Mix(Ink, 0.25f),
                        Line
                    );
                    // The dark triangle below the body is the fold that joins it to the end
                    // behind.
                    canvas.Shape($"M{tail} {body}H{tail * 1.6f}V{height}Z", color.Mix(Ink, 0.55f), Line);
                },
                mirror: mirror
            );
        canvas.Box(tail, 0, width - 2 * tail, body, color, 6, Line);
        canvas.Line($"M{tail + 10} 8H{width - tail - 10}", Cream.Faded(0.35f), 3);
        canvas.Line($"M{tail + 10} {body - 7}H{width - tail - 10}", Ink.Faded(0.18f), 3);
    }

    /// <summary>A speech cloud whose tail, within the given size, points to the lower left.</summary>
    public static void Cloud(SKCanvas canvas, float width, float height, SKColor color)
    {
        const float R = 26,
            Tail = 28;
        float floor = height - Tail;
        // Runs clockwise from the top left. The tail stands at fixed distances from the left,
        // between 48 and 92, with its tip at 18, so a cloud needs a width of at least 118 and a
        // height of at least 80 for the outline not to cross itself.
        string outline =
            $"M{R} 0H{width - R}Q{width} 0 {width} {R}V{floor - R}Q{width} {floor} {width - R} {floor}H92"
            + $"Q60 {height} 18 {height}Q44 {height - 10} 48 {floor}H{R}Q0 {floor} 0 {floor - R}V{R}Q0 0 {R} 0Z";
        canvas.At(0, 6, () => canvas.Shape(outline, Ink.Faded(0.25f)));
        canvas.Shape(outline, color, Line);
    }

    public static void Ticked(SKCanvas canvas, float width, float height, SKColor color)
    {
        Card(canvas, width, height, color);
        string tick =
            $"M{width * 0.24f} {height * 0.5f}L{width * 0.44f} {height * 0.7f}L{width * 0.86f} {height * 0.14f}";
        // The same stroke twice: ink of 12 under lime of 7 leaves a dark edge of 2.5 pixels on
        // each side.
        canvas.Line(tick, Ink, 12);
        canvas.Line(tick, Palette.Lime.ToSkia(), 7);
    }

    public static void Star(SKCanvas canvas, float width, float height, SKColor color)
    {
        // Ten points, 36 degrees apart, alternate between an outer radius of 0.52 and an inner one
        // of 0.26, in shares of the size, which gives five tips.
        var corners = Enumerable.Range(0, 10).Select(i => Maths.Direction(36 * i - 90) * (i % 2 == 0 ? 0.52f : 0.26f));
        canvas.Shape(
            $"M{string.Join(' ', corners.Select(p => $"{(p.X + 0.5f) * width:F1} {(p.Y + 0.54f) * height:F1}"))}Z",
            color,
            2.4f
        );
    }

    /// <summary>The left half alone, so that a star under it shows on the right.</summary>
    public static void HalfStar(SKCanvas canvas, float width, float height, SKColor color)
    {
        // The clip must be set before the star is drawn. It ends at the middle, but keeps the
        // margin on the other sides so that the outline there stays whole.
        canvas.ClipRect(new(-Margin, -Margin, width / 2, height + Margin));
        Star(canvas, width, height, color);
    }

    /// <summary>
    /// About a quarter of the shorter side, at most 16: a side of 54 gives 14, and from about 62
    /// the limit holds.
    /// </summary>
    private static float ButtonRadius(float width, float height) => Math.Min(16, Math.Min(width, height) * 0.26f);
}
