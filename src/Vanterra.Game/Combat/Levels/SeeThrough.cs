using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Targets;

namespace Vanterra.Game.Combat.Levels;

/// <summary>
/// Fades a piece of the heads-up display while a plane, a gasbag or a falling pick-up lies under it, so that the
/// display never hides what the player must see, shoot or collect.
/// </summary>
public sealed class SeeThrough : Component
{
    /// <summary>How much of a piece shows while something lies under it.</summary>
    public const float Faded = 0.2f;

    // Quick to clear the way, slower to come back, so that a thing skirting an edge does not make it flicker.
    private const float OutSeconds = 0.12f;
    private const float BackSeconds = 0.4f;

    // A thing is seen a little before it slides under.
    private const float Margin = 0.15f;

    private List<Renderer> parts = [];

    public float Opacity { get; private set; } = 1;

    protected override void Start() => parts = Object.AllBelow<Renderer>();

    protected override void Frame()
    {
        float goal = Area() is { } area && Covers(area) ? Faded : 1;
        if (goal == Opacity)
            return;
        float step = (1 - Faded) * Time.Delta / (goal < Opacity ? OutSeconds : BackSeconds);
        Opacity = goal < Opacity ? MathF.Max(goal, Opacity - step) : MathF.Min(goal, Opacity + step);
        foreach (var part in parts)
            part.Opacity = Opacity;
    }

    private Rect? Area()
    {
        Rect? area = null;
        foreach (var part in parts)
            if (part.IsActive)
            {
                var bounds = part.Bounds;
                area = area is { } so ? new(Vector2.Min(so.Min, bounds.Min), Vector2.Max(so.Max, bounds.Max)) : bounds;
            }
        return area;
    }

    private static bool Covers(Rect area)
    {
        var wide = new Rect(area.Min - new Vector2(Margin), area.Max + new Vector2(Margin));
        foreach (var plane in Stage.All<PlaneController>())
            if (!plane.IsDeath() && Overlaps(plane.plane, wide))
                return true;
        foreach (var balloon in Stage.All<Balloon>())
            if (Overlaps(balloon.Object, wide))
                return true;
        foreach (var pickup in Stage.All<PickupItem>())
            if (pickup.state == Collectable.States.Falling && Overlaps(pickup.Object, wide))
                return true;
        return false;
    }

    private static bool Overlaps(SceneObject thing, Rect area) =>
        thing.Get<Collider>() is { } body && body.Bounds.Overlaps(area);
}
