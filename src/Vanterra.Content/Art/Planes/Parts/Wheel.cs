/*
 * Builds a wheel from unit drawings that the pose flattens as the plane rolls: tyre, cover, hub,
 * then the fairing if there is one. The later parts lie on a face moved towards the viewer.
 */
using SkiaSharp;

namespace Vanterra.Content.Art.Planes.Parts;

/// <summary>
/// Radius runs from the hub to about the outer edge of the tread, and Cover colours both the disc
/// and the fairing.
/// </summary>
internal sealed record Wheel(Vector3 At, float Radius, SKColor Cover) : Piece
{
    private const string Circle = "M-1 0A1 1 0 0 1 1 0A1 1 0 0 1-1 0Z";
    private const string Spat = "M-2-.1Q-.7-1.15.4-1.05C1.4-.9 1.5.2.8.25Q-.8.4-2-.1Z";
    private const string SpatShine = "M-.9-.45Q0-.95.7-.6Q0-.6-.9-.45Z";
    private const float Tread = 4;

    /// <summary>Whether a streamlined fairing covers the upper half.</summary>
    public bool Faired { get; init; }

    protected override Vector3 Anchor => At;

    public override (Vector3, float)[] Reach() => [(At, Radius + 1)];

    public override void Paint(Brush brush)
    {
        var pose = brush.Pose;
        // Upright has the sign of Cos, so the shift in z picks whichever flank is nearer.
        var face = At + new Vector3(0, 0, pose.Upright * Tread / 3);
        SKMatrix Place(Vector3 at, float radius) => pose.Flat(at, -Vector3.UnitY, radius);

        // The tyre is a stroke centred half a tread inside Radius. Seen edge-on the circle
        // collapses to a line, but the stroke keeps its width.
        using var tyre = Brush.Placed(Circle, Place(At, Radius - Tread / 2));
        brush.Stroke(tyre, Paints.Ink, Tread + 1.5f * brush.Ink);
        brush.Stroke(tyre, Paints.Rgb(0x4d4857), Tread - 0.5f);
        brush.Shape(Circle, Place(face, Radius * 0.6f), Cover, brush.Ink / 3);
        brush.Shape(Circle, Place(face, Radius * 0.2f), Paints.Ink);
        if (!Faired)
            return;
        brush.Shape(Spat, Place(face, Radius), Cover, brush.Ink * 0.9f);
        brush.Shape(SpatShine, Place(face, Radius), Paints.Cream.Faded(0.7f));
    }
}
