using SkiaSharp;

namespace Vanterra.Content.Art.Planes;

/// <summary>Paints each plane type ten times in flight, once for the hangar and once for the cards.</summary>
internal sealed class PlanePainter : IPainter
{
    private const float FlightInk = 1.9f;
    private static readonly Pose Showroom = new(17, 0.3f);

    public IEnumerable<(string Name, Picture Picture)> Pictures()
    {
        foreach (var frame in Airframes.All)
        {
            var reach = frame.Pieces.SelectMany(piece => piece.Reach()).ToArray();
            for (int k = 1; k <= 10; k++)
                yield return ($"{frame.Type}/{frame.Type}{k}", InFlight(frame, reach, Pose.OfFlight(k)));
            var box = Bounds(reach, Showroom);
            yield return ($"Hangar-{frame.Type}x", Parked(frame, box, new(500, 330), 3.5f, 3.4f));
            yield return ($"{frame.Type}256", Parked(frame, box, new(256, 170), 1.9f, 2.4f));
        }
    }

    private static Picture InFlight(Airframe frame, (Vector3, float)[] reach, Pose pose)
    {
        // The box is even about the axis, so that a flipped picture stays where it was.
        var box = Bounds(reach, pose);
        float halfWidth = MathF.Ceiling(MathF.Max(-box.Left, box.Right));
        float halfHeight = MathF.Ceiling(MathF.Max(-box.Top, box.Bottom));
        return new(
            2 * halfWidth,
            2 * halfHeight,
            canvas => canvas.At(halfWidth, halfHeight, () => Paint(frame, new(canvas, pose, FlightInk, parked: false)))
        );
    }

    /// <summary>Every type gets the same box and stands on its lower edge; only the large ones shrink to fit.</summary>
    private static Picture Parked(Airframe frame, SKRect box, SKSize size, float largest, float ink)
    {
        float scale = MathF.Min(
            largest,
            MathF.Min((size.Width - 2 * ink) / box.Width, (size.Height - ink) / box.Height)
        );
        return new(
            size.Width,
            size.Height,
            canvas =>
                canvas.At(
                    size.Width / 2 - box.MidX * scale,
                    size.Height - ink / 2 - box.Bottom * scale,
                    () => Paint(frame, new(canvas, Showroom, ink / scale, parked: true)),
                    scale
                )
        );
    }

    private static void Paint(Airframe frame, Brush brush)
    {
        using (brush)
        {
            var pose = brush.Pose;
            foreach (
                var piece in frame.Pieces.OrderBy(piece => (int)piece.Tier * pose.Above * 1000 + piece.Depth(pose))
            )
                piece.Paint(brush);
        }
    }

    private static SKRect Bounds((Vector3 Centre, float Radius)[] reach, Pose pose)
    {
        var box = SKRect.Empty;
        foreach (var (centre, radius) in reach)
        {
            // The balls are rings across the axis, so they reach far less along it.
            var at = pose.See(centre);
            float along = radius * pose.Shear + 2;
            box = SKRect.Union(box, new(at.X - along, at.Y - radius, at.X + along, at.Y + radius));
        }
        return SKRect.Inflate(box, FlightInk + 1, FlightInk + 1);
    }
}
