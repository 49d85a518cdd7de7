/*
 * Holds the shared palette and the drawing helpers that painters call as extensions on SKCanvas
 * and SKColor. Box, Oval and the Shape overloads end in Inked, which runs their draw call once
 * with a fill and, given an ink width, again with an outline; Disc goes through Oval. Line only
 * strokes, and At only changes the canvas's transform around a callback.
 */
using SkiaSharp;

namespace Vanterra.Content.Art;

/// <summary>The painters' colours and brush strokes: flat fills under a round ink line.</summary>
public static class Paints
{
    public static readonly SKColor Ink = new(0xff2b2430);
    public static readonly SKColor Paper = new(0xfff6ead0);
    public static readonly SKColor Cream = new(0xfffff8e6);
    public static readonly SKColor Red = new(0xffc8452f);
    public static readonly SKColor Brass = new(0xffe8b03c);
    public static readonly SKColor Teal = new(0xff2f7f86);
    public static readonly SKColor Olive = new(0xff6f7f3f);
    public static readonly SKColor Wood = new(0xff8a5a36);

    /// <summary>
    /// Forces alpha to ff whatever the top byte holds, so six-digit colours come out opaque.
    /// </summary>
    public static SKColor Rgb(uint rgb) => new(0xff000000 | rgb);

    /// <summary>
    /// Moves each channel, alpha included, by share of the way: 100 towards 200 at 0.25 gives 125.
    /// Keep share within 0 to 1, or a channel may no longer fit its byte.
    /// </summary>
    public static SKColor Mix(this SKColor from, SKColor to, float share)
    {
        byte Channel(byte a, byte b) => (byte)MathF.Round(a + (b - a) * share);
        return new(
            Channel(from.Red, to.Red),
            Channel(from.Green, to.Green),
            Channel(from.Blue, to.Blue),
            Channel(from.Alpha, to.Alpha)
        );
    }

    /// <summary>
    /// Scales the alpha the colour already has, so repeated fades multiply. The cast cuts
    /// fractions: 255 at 0.5 becomes 127.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(color.Alpha * opacity));

    /// <summary>For a painter's own seeded dice, which fall the same way every time the picture is painted.</summary>
    public static float Between(this Random dice, float from, float to) => from + (to - from) * dice.NextSingle();

    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    public static SKPaint Stroke(SKColor color, float width) =>
        new()
        {
            Color = color,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };

    /// <summary>Fills a path, and outlines it in ink when <paramref name="ink"/> gives a line width.</summary>
    public static void Shape(this SKCanvas canvas, SKPath path, SKColor fill, float ink = 0) =>
        Inked(fill, ink, paint => canvas.DrawPath(path, paint));

    /// <summary>As the other overload, for a path in SVG's notation.</summary>
    public static void Shape(this SKCanvas canvas, string path, SKColor fill, float ink = 0)
    {
        using var parsed = SKPath.ParseSvgPathData(path);
        canvas.Shape(parsed, fill, ink);
    }

    public static void Line(this SKCanvas canvas, string path, SKColor color, float width)
    {
        using var parsed = SKPath.ParseSvgPathData(path);
        using var paint = Stroke(color, width);
        canvas.DrawPath(parsed, paint);
    }

    public static void Box(
        this SKCanvas canvas,
        float x,
        float y,
        float width,
        float height,
        SKColor fill,
        float radius = 0,
        float ink = 0
    ) => Inked(fill, ink, paint => canvas.DrawRoundRect(x, y, width, height, radius, radius, paint));

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, SKColor fill, float ink = 0) =>
        canvas.Oval(x, y, radius, radius, fill, ink);

    public static void Oval(this SKCanvas canvas, float x, float y, float rx, float ry, SKColor fill, float ink = 0) =>
        Inked(fill, ink, paint => canvas.DrawOval(x, y, rx, ry, paint));

    /// <summary>Paints something about its own origin, moved, turned clockwise and scaled.</summary>
    public static void At(
        this SKCanvas canvas,
        float x,
        float y,
        Action paint,
        float scale = 1,
        float degrees = 0,
        bool mirror = false
    )
    {
        // Points are transformed in the reverse of this order: scaled and mirrored, then turned,
        // then moved. At scale 2 and 90 degrees, (1, 0) lands on (x, y + 2).
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(mirror ? -scale : scale, scale);
        paint();
        canvas.Restore();
    }

    /// <summary>
    /// Zero must return early, since Skia draws a stroke of width 0 as a hairline. The outline is
    /// centred on the edge, so half of it lies outside the fill.
    /// </summary>
    private static void Inked(SKColor fill, float ink, Action<SKPaint> draw)
    {
        using var body = Fill(fill);
        draw(body);
        if (ink <= 0)
            return;
        using var outline = Stroke(Ink, ink);
        draw(outline);
    }
}
