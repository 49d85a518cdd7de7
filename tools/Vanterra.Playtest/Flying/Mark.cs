using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Targets;

namespace Vanterra.Playtest.Flying;

internal enum MarkKind
{
    Plane,

    /// <summary>A balloon or an airship, which it is fatal to touch.</summary>
    Gasbag,
    Cannon,
    Pickup,
}

/// <summary>Something worth flying at, as it looks from the cockpit.</summary>
internal sealed record Mark(Component Thing, MarkKind Kind, Rect Area, Vector2 Velocity = default)
{
    private const float BulletSpeed = 13;

    public Vector2 Place => Area.Center;

    public static List<Mark> AllFor(Player player) =>
        [
            .. from plane in Stage.All<PlaneController>()
            where plane.Team != player.Team && !plane.IsDeath()
            let kind = plane.plane.Get<Zeppelin>() is null ? MarkKind.Plane : MarkKind.Gasbag
            select new Mark(plane, kind, AreaOf(plane.plane), plane.myRigidbody.Velocity),
            .. from balloon in Stage.All<Balloon>()
            let rise = balloon.State == Balloon.States.Spawning ? balloon.Speed : 0
            select new Mark(balloon, MarkKind.Gasbag, AreaOf(balloon.Object), new(0, rise)),
            .. from cannon in Stage.All<Cannon>()
            where cannon.State != Cannon.States.Death
            select new Mark(cannon, MarkKind.Cannon, AreaOf(cannon.Object)),
            .. from pickup in Stage.All<PickupItem>()
            where pickup.state == Collectable.States.Falling
            select new Mark(pickup, MarkKind.Pickup, AreaOf(pickup.Object)),
        ];

    /// <summary>Where to aim from a place, so that the bullets and the mark meet.</summary>
    public Vector2 LeadFrom(Vector2 place) =>
        Place + Velocity * MathF.Min(Vector2.Distance(place, Place) / BulletSpeed, 0.6f);

    /// <summary>The distance from a place to wherever the mark may reach in some seconds, should it turn round.</summary>
    public float GapTo(Vector2 place, float seconds = 0)
    {
        var reach = Vector2.Abs(Velocity) * seconds;
        return Vector2.Distance(place, Vector2.Clamp(place, Area.Min - reach, Area.Max + reach));
    }

    private static Rect AreaOf(SceneObject thing) => thing.Require<Collider>().Bounds;
}
