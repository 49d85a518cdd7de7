using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.Camp;

/// <summary>
/// The camp's way of drawing. Its canvases have y up, as the world has, so a height in a drawing is a height in the
/// camp and a positive angle turns anticlockwise. The light comes from the upper left.
/// </summary>
internal static class Sketch
{
    /// <summary>The side of a grid cell in art pixels.</summary>
    public const int Cell = 32;
    public const float Bold = 2.6f;
    public const float Fine = 1.7f;

    public static readonly SKColor Steel = Rgb(0x7d8794);
    public static readonly SKColor Iron = Rgb(0x565c66);
    public static readonly SKColor Pine = Rgb(0xc8955a);
    public static readonly SKColor Sand = Rgb(0xd9c08c);
    public static readonly SKColor Granite = Rgb(0xa79c8c);
    public static readonly SKColor Gloom = Rgb(0x3a3440);
    public static readonly SKColor Lamplight = Rgb(0xffe07a);
    public static readonly SKColor Gold = Rgb(0xf7c63f);
    public static readonly SKColor Oil = Rgb(0x5f5190);
    public static readonly SKColor Glass = Rgb(0xbfe6ee);
    public static readonly SKColor Navy = Rgb(0x3f5c8c);
    public static readonly SKColor Leaf = Rgb(0x5d9a47);

    /// <summary>A picture of the given bounds about the drawing's origin, which becomes its pivot.</summary>
    public static Picture Around(float left, float bottom, float right, float top, Action<SKCanvas> paint) =>
        new(
            right - left,
            top - bottom,
            canvas =>
            {
                canvas.Save();
                canvas.Translate(-left, top);
                canvas.Scale(1, -1);
                paint(canvas);
                canvas.Restore();
            }
        )
        {
            Pivot = new(-left / (right - left), -bottom / (top - bottom)),
        };

    public static Picture Centred(this Picture picture) => picture with { Pivot = new(0.5f, 0.5f) };

    /// <summary>A box centred on x that stands on y.</summary>
    public static string Block(float x, float y, float width, float height) => Taper(x, y, width, width, height);

    public static string Taper(float x, float y, float foot, float top, float height) =>
        $"M{x - foot / 2} {y}L{x - top / 2} {y + height}h{top}L{x + foot / 2} {y}Z";

    /// <summary>A box with a round head, <paramref name="rise"/> of its height being the curve.</summary>
    public static string Arch(float x, float y, float width, float height, float rise) =>
        $"M{x - width / 2} {y}v{height - rise}a{width / 2} {rise} 0 0 0 {width} 0V{y}Z";

    public static string Round(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 0 0 {2 * rx} 0a{rx} {ry} 0 0 0 {-2 * rx} 0Z";

    /// <summary>The outline of overlapping shapes as one.</summary>
    public static string Merged(IEnumerable<string> shapes)
    {
        using var all = SKPath.ParseSvgPathData(string.Concat(shapes));
        using var outline = all.Simplify();
        return outline.ToSvgPathData();
    }

    public static SKColor Dark(this SKColor color, float share = 0.25f) => color.Mix(Ink, share);

    public static SKColor Light(this SKColor color, float share = 0.25f) => color.Mix(Cream, share);

    /// <summary>A body with one highlight, one shade and an ink line; <paramref name="surface"/> is clipped to it.</summary>
    public static void Solid(
        this SKCanvas canvas,
        string shape,
        SKColor color,
        Action? surface = null,
        float ink = Bold
    )
    {
        using var path = SKPath.ParseSvgPathData(shape);
        float shade = Math.Clamp(path.TightBounds.Width * 0.15f, 2, 11);
        canvas.Shape(path, color);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        surface?.Invoke();
        canvas.Rim(path, 3, -3.5f, Cream.Faded(0.3f));
        canvas.Rim(path, -shade, shade * 0.4f, Ink.Faded(0.2f));
        canvas.Restore();
        if (ink > 0)
            canvas.Line(shape, Ink, ink);
    }

    public static void Within(this SKCanvas canvas, string shape, Action paint)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        paint();
        canvas.Restore();
    }

    /// <summary>A coloured line with ink on both sides: a pole, a pipe, a limb.</summary>
    public static void Rod(this SKCanvas canvas, string path, SKColor color, float width)
    {
        canvas.Line(path, Ink, width + 3.6f);
        canvas.Line(path, color, width);
    }

    /// <summary>The legs and cross braces of a tapering tower, as a path.</summary>
    public static string Lattice(float x, float y, float foot, float top, float height, int bays)
    {
        float Half(int bay) => (foot + (top - foot) * bay / bays) / 2;
        string Bay(int bay)
        {
            float low = y + height * bay / bays;
            float high = low + height / bays;
            return $"M{x - Half(bay)} {low}L{x + Half(bay + 1)} {high}H{x - Half(bay + 1)}L{x + Half(bay)} {low}";
        }
        return string.Concat(Enumerable.Range(0, bays).Select(Bay));
    }

    public static string Legs(float x, float y, float foot, float top, float height) =>
        $"M{x - foot / 2} {y}L{x - top / 2} {y + height}M{x + foot / 2} {y}L{x + top / 2} {y + height}";

    /// <summary>Fills a shape with colours spread evenly from one height to another.</summary>
    public static void Wash(this SKCanvas canvas, string shape, float from, float to, params SKColor[] colors)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var shader = SKShader.CreateLinearGradient(new(0, from), new(0, to), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    /// <summary>Tints what the shape leaves uncovered when it is shifted.</summary>
    private static void Rim(this SKCanvas canvas, SKPath path, float dx, float dy, SKColor tint)
    {
        path.FillType = SKPathFillType.InverseWinding;
        canvas.At(dx, dy, () => canvas.Shape(path, tint));
        path.FillType = SKPathFillType.Winding;
    }
}
