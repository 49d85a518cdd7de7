using SkiaSharp;

namespace Vanterra.Content.Art.Combat;

internal static class Flipbook
{
    /// <summary>
    /// The frames <c>Effects/NAME-1</c> and on. Each is painted about the pivot, with its moment from 0 to 1 and dice that
    /// fall the same way for every frame.
    /// </summary>
    public static IEnumerable<(string, Picture)> Of(
        string name,
        int frames,
        SKSize size,
        Vector2 pivot,
        Action<SKCanvas, float, Random> paint
    ) =>
        Enumerable
            .Range(1, frames)
            .Select(frame =>
                (
                    $"Effects/{name}-{frame}",
                    new Picture(
                        size.Width,
                        size.Height,
                        canvas =>
                            canvas.At(
                                size.Width * pivot.X,
                                size.Height * (1 - pivot.Y),
                                () => paint(canvas, (frame - 0.5f) / frames, new Random((int)size.Width))
                            )
                    )
                    {
                        Pivot = pivot,
                    }
                )
            );

    /// <summary>Quick at first and settling at 1, as anything thrown by a blast is.</summary>
    public static float Thrown(float time) => 1 - MathF.Pow(1 - time, 3);

    /// <summary>A jagged star whose points differ in length.</summary>
    public static void Star(this SKCanvas canvas, int points, float radius, float waist, SKColor color, float ink = 0)
    {
        var corners = new SKPoint[2 * points];
        for (int i = 0; i < corners.Length; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points + 0.3f);
            float reach = radius * (i % 2 == 1 ? waist : 0.86f + 0.14f * MathF.Sin(i * 2.1f));
            corners[i] = new(reach * cos, reach * sin);
        }
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, true);
        using var star = builder.Detach();
        canvas.Shape(star, color, ink);
    }
}
