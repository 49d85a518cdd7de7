using SkiaSharp;

namespace Vanterra.Content.Art.Planes;

/// <summary>The strokes of one plane picture. It keeps a single paint, because pictures are made in mid-flight.</summary>
internal sealed class Brush(SKCanvas canvas, Pose pose, float ink, bool parked) : IDisposable
{
    private readonly SKPaint paint = Paints.Stroke(Paints.Ink, 1);
    private readonly SKPathBuilder builder = new();

    public SKCanvas Canvas => canvas;
    public Pose Pose => pose;

    /// <summary>The outline's width in model pixels.</summary>
    public float Ink => ink;

    /// <summary>Shown large and at rest: nobody aboard, the propeller still, every rivet drawn.</summary>
    public bool Parked => parked;

    public void Fill(SKPath path, SKColor color) => canvas.DrawPath(path, Filling(color));

    public void Stroke(SKPath path, SKColor color, float width) => canvas.DrawPath(path, Stroking(color, width));

    public void Fill(SKPoint[] corners, SKColor color)
    {
        using var path = Polygon(corners);
        Fill(path, color);
    }

    public void Line(SKPoint from, SKPoint to, SKColor color, float width) =>
        canvas.DrawLine(from, to, Stroking(color, width));

    public void Oval(SKPoint at, float rx, float ry, SKColor color, float outline = 0)
    {
        if (outline > 0)
            canvas.DrawOval(at.X, at.Y, rx + outline, ry + outline, Filling(Paints.Ink));
        canvas.DrawOval(at.X, at.Y, rx, ry, Filling(color));
    }

    /// <summary>Fills a path in SVG's notation, placed by a matrix that leaves the outline's width alone.</summary>
    public void Shape(string shape, SKMatrix place, SKColor color, float outline = 0)
    {
        using var path = Placed(shape, place);
        if (outline > 0)
            Stroke(path, Paints.Ink, 2 * outline);
        Fill(path, color);
    }

    public SKPath Polygon(SKPoint[] corners)
    {
        builder.AddPoly(corners, true);
        return builder.Detach();
    }

    public static SKPath Placed(string shape, SKMatrix place)
    {
        var path = SKPath.ParseSvgPathData(shape);
        path.Transform(place);
        return path;
    }

    public void Dispose()
    {
        paint.Dispose();
        builder.Dispose();
    }

    private SKPaint Filling(SKColor color)
    {
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, color);
        return paint;
    }

    private SKPaint Stroking(SKColor color, float width)
    {
        (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.Stroke, color, width);
        return paint;
    }
}
