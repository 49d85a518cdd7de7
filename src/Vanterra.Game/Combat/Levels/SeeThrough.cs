using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Targets;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Combat.Levels;

/// <summary>
/// Fades a piece of the heads-up display while a plane, a gasbag or a falling pick-up lies under it, so that the
/// display never hides what the player must see, shoot or collect.
/// </summary>
public sealed class SeeThrough : Component
{
    /// <summary>How much of a piece shows while something lies under it.</summary>
    public const float Faded = 0.2f;

    // A thing is seen a little before it slides under.
    private const float Margin = 0.15f;

    private List<Renderer> parts = [];

    public float Opacity { get; private set; } = 1;

    protected override void Start() => parts = Object.AllBelow<Renderer>();

    protected override void Frame()
    {
        float goal = Fading.Area(parts) is { } area && Covers(area) ? Faded : 1;
        Opacity = Fading.Toward(Opacity, goal, Faded, parts);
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
