/*
 * Paints a propeller round its projected hub, with the blades turned in the picture plane,
 * whatever the roll. PlaneModel also reads At and Radius, to place and scale the spinning glints.
 */
using SkiaSharp;

namespace Vanterra.Content.Art.Planes.Parts;

/// <summary>Wooden blades at rest, a faint disc in flight.</summary>
internal sealed record Propeller(Vector3 At, float Radius, float Level) : Piece
{
    private const string Blade = "M0 0C-.2-.4-.17-.95 0-1C.17-.95.14-.4 0 0Z";
    private const string BladeTip = "M-.115-.8Q-.08-.98 0-1Q.08-.98.105-.8Z";

    protected override Vector3 Anchor => new(0, Level, At.Z);

    public override (Vector3, float)[] Reach() => [(At, Radius)];

    public override void Paint(Brush brush)
    {
        var hub = brush.Pose.See(At);
        brush.Oval(hub, brush.Parked ? 0 : Radius * 0.17f, Radius, Paints.Cream.Faded(0.4f));
        for (int blade = 0; brush.Parked && blade < 2; blade++)
        {
            // The order matters: the unit blade grows to Radius and turns about its root before it
            // moves to the hub. The two blades stand at 9 and 189 degrees.
            var place = SKMatrix
                .CreateScale(Radius, Radius)
                .PostConcat(SKMatrix.CreateRotationDegrees(9 + 180 * blade))
                .PostConcat(SKMatrix.CreateTranslation(hub.X, hub.Y));
            brush.Shape(Blade, place, Livery.Timber, brush.Ink);
            brush.Shape(BladeTip, place, Paints.Brass);
        }
        // Painted last to cover the blade roots.
        brush.Oval(hub, 2.4f, 3, Paints.Brass, brush.Ink * 0.7f);
    }
}
