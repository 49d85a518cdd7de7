using SkiaSharp;
using static Vanterra.Content.Art.Paints;

namespace Vanterra.Content.Art.People;

/// <summary>Draws characters: inked solids with one shade, whose line keeps its width however a part is scaled.</summary>
internal sealed class Pen(SKCanvas canvas)
{
    private float _line = 3;

    public static SKColor Shade(SKColor color, float share = 0.22f) => color.Mix(Rgb(0x4a2440), share);

    public static string Oval(float x, float y, float rx, float ry) =>
        FormattableString.Invariant($"M{x - rx} {y}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0Z");

    /// <summary>A shape lit from the top left. Its markings are clipped to it and lie under its outline.</summary>
    public void Solid(string outline, SKColor color, float depth = 6, Action? markings = null)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.Shape(path, Shade(color));
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        canvas.At(-0.7f * depth, -depth, () => canvas.Shape(path, color));
        markings?.Invoke();
        canvas.Restore();
        Line(outline);
    }

    public void Inked(string path, SKColor color) => canvas.Shape(path, color, _line);

    public void Flat(string path, SKColor color) => canvas.Shape(path, color);

    public void Line(string path, float weight = 1) => canvas.Line(path, Ink, _line * weight);

    public void Line(string path, SKColor color, float width) => canvas.Line(path, color, width);

    public void Dot(float x, float y, float radius, SKColor color) => canvas.Disc(x, y, radius, color);

    public void Ball(float x, float y, float radius, SKColor color) => canvas.Disc(x, y, radius, color, _line);

    /// <summary>A thick outlined stroke: a sleeve, a tail, a handle.</summary>
    public void Limb(string path, SKColor color, float width)
    {
        canvas.Line(path, Ink, width + 2 * _line);
        canvas.Line(path, Shade(color), width);
        canvas.At(-0.06f * width, -0.08f * width, () => canvas.Line(path, color, 0.8f * width));
    }

    public void At(float x, float y, Action paint, float degrees = 0, float scale = 1, bool mirror = false)
    {
        float line = _line;
        _line /= scale;
        canvas.At(x, y, paint, scale, degrees, mirror);
        _line = line;
    }

    /// <summary>Paints something and its mirror image.</summary>
    public void Pair(Action paint)
    {
        paint();
        At(0, 0, paint, mirror: true);
    }
}
