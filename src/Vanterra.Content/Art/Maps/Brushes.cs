using SkiaSharp;

namespace Vanterra.Content.Art.Maps;

/// <summary>The strokes that the scenery's painters share.</summary>
internal static class Brushes
{
    public static void Polygon(this SKCanvas canvas, SKColor color, IEnumerable<SKPoint> points) =>
        canvas.Shape(
            $"M{string.Join(' ', points.Select(point => FormattableString.Invariant($"{point.X:0.#} {point.Y:0.#}")))}Z",
            color
        );

    public static void Polygon(this SKCanvas canvas, SKColor color, params SKPoint[] points) =>
        canvas.Polygon(color, points.AsEnumerable());

    /// <summary>Fills a box with colours that run from its top to its bottom.</summary>
    public static void Wash(this SKCanvas canvas, SKRect box, params SKColor[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, box.Top),
            new(0, box.Bottom),
            colors,
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(box, paint);
    }

    public static void Glow(this SKCanvas canvas, float x, float y, float radius, SKColor color)
    {
        using var shader = SKShader.CreateRadialGradient(
            new(x, y),
            radius,
            [color, color.Faded(0.3f), color.WithAlpha(0)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>Paints at x, and again one repeat away where it would cross the tile's edge.</summary>
    public static void Wrapped(this SKCanvas canvas, float x, float reach, Action<float> paint)
    {
        foreach (float at in (ReadOnlySpan<float>)[x - Band.Repeat, x, x + Band.Repeat])
            if (!canvas.QuickReject(new SKRect(at - reach, -1000, at + reach, 1000)))
                paint(at);
    }

    /// <summary>Fills a whole tile from the line <paramref name="edge"/> down to <paramref name="bottom"/>.</summary>
    public static void Land(this SKCanvas canvas, SKColor color, float bottom, Func<float, float> edge, int step = 10)
    {
        var line = Enumerable
            .Range(-1, (int)Band.Repeat / step + 3)
            .Select(i => i * step - Band.Repeat / 2)
            .Select(x => new SKPoint(x, edge(x)));
        canvas.Polygon(color, [.. line, new(Band.Repeat, bottom), new(-Band.Repeat, bottom)]);
    }

    /// <summary>A repeating picture, painted about its pivot. It overlaps its neighbours a little, which hides the seam.</summary>
    public static Picture Tile(float above, float below, Action<SKCanvas> paint)
    {
        const float width = Band.Repeat + 2;
        return new(width, above + below, canvas => canvas.At(width / 2, above, () => paint(canvas)))
        {
            Pivot = new(0.5f, below / (above + below)),
        };
    }
}
