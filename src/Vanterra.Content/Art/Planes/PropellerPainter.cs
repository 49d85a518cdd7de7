/*
 * Paints a short cycle of frames, each with two opposite wedges and a bright arc along their rims,
 * in a narrow upright ellipse.
 */
using SkiaSharp;

namespace Vanterra.Content.Art.Planes;

/// <summary>The glints that run round a spinning propeller, to be laid over a plane's flight picture.</summary>
internal sealed class PropellerPainter : IPainter
{
    /// <summary>
    /// PlaneModel divides a propeller's radius by this to get its scale, so 13.5 gives 0.5.
    /// </summary>
    public const float Radius = 27;
    private const int Frames = 4;

    public IEnumerable<(string Name, Picture Picture)> Pictures() =>
        Enumerable
            .Range(0, Frames)
            .Select(frame =>
                ($"Effects/Propeller-{frame + 1}", new Picture(14, 2 * Radius + 4, canvas => Paint(canvas, frame)))
            );

    private static void Paint(SKCanvas canvas, int frame)
    {
        var disc = new SKRect(1.5f, 2, 12.5f, 2 * Radius + 2);
        using var smear = Paints.Fill(Livery.Timber.Faded(0.6f));
        using var glint = Paints.Stroke(Paints.Cream.Faded(0.9f), 1.6f);
        for (int blade = 0; blade < 2; blade++)
        {
            // Each frame turns 45 degrees. A fifth would start at 240 and 420, the same pair as
            // the first frame's 60 and 240, so the cycle closes.
            float angle = 60 + 180f * frame / Frames + 180 * blade;
            canvas.DrawArc(disc, angle, 60, true, smear);
            canvas.DrawArc(disc, angle - 15, 75, false, glint);
        }
    }
}
