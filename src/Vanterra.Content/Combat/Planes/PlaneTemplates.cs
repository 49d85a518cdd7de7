/*
 * Registers, for each plane type, a flying body, its bare numbers and its parked picture, and then
 * the player and enemy objects, the arrow and the name label. A body is put together from the
 * type's PlaneModel, which gives the places of its parts, and from PlaneStats, which gives its
 * values. Player and Enemy carry no body themselves.
 */
using Vanterra.Content.Art.Planes;
using Vanterra.Content.Kit;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Targets;
using static Vanterra.Content.Kit.Basics;

namespace Vanterra.Content.Combat.Planes;

/// <summary>The flying bodies of all types, and the objects that fly them.</summary>
internal sealed class PlaneTemplates : IContentModule
{
    public void Register(Catalog catalog)
    {
        foreach (var type in Enum.GetValues<PlaneType>())
        {
            // This name is used twice, for the body's template and for the plain numbers, so a
            // lookup must ask for the right type.
            catalog.Template("Planes/" + type, body => Body(body, type));
            // The numbers alone, for the hangar to read.
            catalog.Add("Planes/" + type, () => PlaneStats.Of(type));
            catalog.Template("Hangar-" + type, parked => parked.Show($"Hangar-{type}x"));
        }
        catalog.Template("Player", Player);
        catalog.Template("Enemy", Enemy);
        catalog.Template("PlaneArrowHolder", holder => holder.Child("Arrow", 0, 1.45f, -1.5f).Show("PlaneArrow"));
        catalog.Template("PlayerName", label => label.Write(Look.Caption.Within(2.6f)));
    }

    private static void Player(SceneObject player)
    {
        player.Tag = "Player";
        // A little nearer than the enemies, so that it is never lost behind one.
        player.LocalPosition = new(-15, 0, -0.2f);
        player.Add<NetView>();
        player.Add<Player>();
        // Names all the fight's sprites on the player, so that they are loaded before an effect
        // first needs them.
        player.Add(new Preload { Sprites = CombatPictures.All });
    }

    private static void Enemy(SceneObject enemy)
    {
        enemy.Tag = "Enemy";
        enemy.Add<NetView>();
        enemy.Add<Enemy>();
    }

    private static void Body(SceneObject body, PlaneType type)
    {
        // Looked up by the enum member's name, so a new or renamed type needs a matching model.
        var model = PlaneModel.ByType[type.ToString()];
        body.Tag = "Plane";
        body.Add<Body>();
        body.Show($"{type}/{type}1");
        body.Add(new BoxCollider { Size = model.HitBox, CatchesPointer = false });
        // Of builds a new object on each call, so planes of one type do not share their values.
        var properties = body.Add(PlaneStats.Of(type));
        // Steam at z 0.3 lies behind the plane, the muzzle fire at -0.05 in front.
        body.Child("Steam", model.Tail.X, model.Tail.Y, 0.3f).Add(Exhaust());
        body.Child("Explosion-Fire", model.Gun.X, model.Gun.Y, -0.05f).Play("Muzzle");

        // A hub off the axis would stray from its picture as the plane rolls, which only bombers never do.
        foreach (var (hub, scale) in model.Propellers.Where(blur => properties.Bomber || MathF.Abs(blur.Hub.Y) < 0.02f))
        {
            var propeller = body.Child("Propeller", hub.X, hub.Y, -0.01f);
            propeller.Scale = new(scale);
            propeller.Play("Propeller");
        }

        // Offsets from the model's bomb bay: the Zeppelin's two supports stand 1.4 apart, Pipit5's
        // 0.6. Other types get none.
        float[] bays = type switch
        {
            PlaneType.Zeppelin => [-0.7f, 0.7f],
            PlaneType.Pipit5 => [-0.3f, 0.3f],
            PlaneType.Pipit1 => [0],
            _ => [],
        };
        foreach (float x in bays)
            body.Child("BombSupport", model.BombBay.X + x, model.BombBay.Y, 0.1f);
        if (type == PlaneType.Zeppelin)
            body.Add(new Zeppelin());
    }

    /// <summary>
    /// At 20 a second and 0.7 seconds of life, about 14 puffs trail behind a plane.
    /// </summary>
    private static Particles Exhaust() =>
        new()
        {
            Sprite = SpriteNamed("Effects/Smoke-2"),
            Rate = 20,
            Life = 0.7f,
            Speed = 0.15f,
            Acceleration = new(0, 0.4f),
            StartScale = 0.3f,
            EndScale = 0.95f,
            Spin = 400,
        };
}
