using System.Collections.Frozen;
using Vanterra.Content.Art.Planes.Parts;

namespace Vanterra.Content.Art.Planes;

/// <summary>Where things are on a plane's first flight picture, in world units from its pivot, nose to the right.</summary>
/// <param name="Length">From the rudder to the tip of the nose.</param>
/// <param name="Nose">The foremost point of the body.</param>
/// <param name="Gun">Where the muzzle flash goes: on the axis, so that it holds at every roll.</param>
/// <param name="Tail">Where the smoke leaves.</param>
/// <param name="BombBay">Where bombs leave.</param>
/// <param name="HitBox">The size of a fair collider about the pivot.</param>
/// <param name="Propellers">Each hub, with the scale that its blur needs.</param>
public sealed record PlaneModel(
    float Length,
    Vector2 Nose,
    Vector2 Gun,
    Vector2 Tail,
    Vector2 BombBay,
    Vector2 HitBox,
    IReadOnlyList<(Vector2 Hub, float Scale)> Propellers
)
{
    /// <summary>The models by the name of their plane type.</summary>
    public static readonly FrozenDictionary<string, PlaneModel> ByType = Airframes.All.ToFrozenDictionary(
        frame => frame.Type,
        Measure
    );

    private static PlaneModel Measure(Airframe frame)
    {
        const float unit = Picture.PixelsPerUnit;
        var pose = Pose.OfFlight(1);
        var reach = frame.Pieces.SelectMany(piece => piece.Reach()).ToList();
        float nose = reach.Max(ball => ball.Centre.X) / unit;
        float tail = reach.Min(ball => ball.Centre.X) / unit;
        float girth = frame.Body.Rings.Max(ring => ring.R) / unit;
        return new(
            nose - tail,
            Nose: new(nose, 0),
            Gun: new(nose + 0.04f, 0),
            Tail: new(tail + 0.1f, 0),
            BombBay: new(0, -girth - 0.15f),
            HitBox: new((nose - tail) * 0.85f, girth + MathF.Max(girth, 0.3f)),
            [
                .. from propeller in frame.Pieces.OfType<Propeller>()
                let hub = pose.See(propeller.At)
                select (new Vector2(hub.X, -hub.Y) / unit, propeller.Radius / PropellerPainter.Radius),
            ]
        );
    }
}
