/*
 * Registers the projectile templates, each under a name that starts with "Bullet-". Register holds
 * the numbers of each kind and passes them to Shot, Shell or Bomb, which choose the Bullet
 * settings and all end in Projectile, where the shared parts are put on the object. The lookups of
 * sprites, explosions and sounds sit inside the callbacks, so they run when the catalog calls
 * those and not as a step of Register itself.
 */
using Vanterra.Game.Combat.Weapons;
using static Vanterra.Content.Kit.Basics;

namespace Vanterra.Content.Combat.Planes;

/// <summary>Bullets, shells and bombs.</summary>
internal sealed class WeaponTemplates : IContentModule
{
    public void Register(Catalog catalog)
    {
        // A bigger bullet hits no harder, but it is wider, flies faster and farther, and the next follows sooner.
        Shot(catalog, Bullet.Sizes.Normal, radius: 0.09f, speed: 13, extraLife: 0, extraCooldown: 0);
        // The sizes climb in equal steps: 0.06 in radius, 1.5 in speed, 0.06 in life and 0.017 off
        // the cooldown. Keep the steps level when tuning one size.
        Shot(catalog, Bullet.Sizes.Big, radius: 0.15f, speed: 14.5f, extraLife: 0.06f, extraCooldown: -0.017f);
        Shot(catalog, Bullet.Sizes.Biggest, radius: 0.21f, speed: 16, extraLife: 0.12f, extraCooldown: -0.034f);
        catalog.Template("Bullet-Cannon", shell => Shell(shell, "Shots/Shell", speed: 7.5f));
        catalog.Template("Bullet-Mortar", shell => Shell(shell, "Shots/MortarBall", speed: 5));
        catalog.Template("Bullet-Bomb", bomb => Bomb(bomb, "Shots/Bomb", power: 1800, radius: 0.4f, speed: 0));
        catalog.Template(
            "Bullet-HeavyBomb",
            bomb => Bomb(bomb, "Shots/HeavyBomb", power: 200, radius: 0.2f, speed: 0.6f)
        );
    }

    private static void Shot(
        Catalog catalog,
        Bullet.Sizes size,
        float radius,
        float speed,
        float extraLife,
        float extraCooldown
    )
    {
        // One sprite for each team, in the order of the enum's values, found on first use and then
        // shared by every shot of this size. A missing picture throws, and the Lazy keeps that
        // exception for later calls.
        var pictures = new Lazy<Sprite[]>(() =>
            [.. Enum.GetValues<HittableObject.Teams>().Select(team => SpriteNamed($"Shots/{size}-{team}"))]
        );
        catalog.Template(
            "Bullet-" + size,
            shot =>
                Projectile(
                    shot,
                    pictures.Value[0],
                    radius,
                    new()
                    {
                        Size = size,
                        Speed = speed,
                        ExtraKillTime = extraLife,
                        ExtraCooldown = extraCooldown,
                        TeamSprites = pictures.Value,
                        ExplosionPrefab = catalog.Find<Template>("Explosion-Hit"),
                    }
                )
        );
    }

    /// <summary>
    /// Leaves Power, Gravity and IsBomb at Bullet's own defaults, so cannon and mortar differ only
    /// in picture and speed.
    /// </summary>
    private static void Shell(SceneObject shell, string picture, float speed) =>
        Projectile(
            shell,
            SpriteNamed(picture),
            0.12f,
            new()
            {
                Speed = speed,
                ExtraKillTime = 1.3f,
                ExplosionPrefab = Catalog.Game.Find<Template>("Explosion-Flak"),
            }
        );

    private static void Bomb(SceneObject bomb, string picture, int power, float radius, float speed)
    {
        Projectile(
            bomb,
            SpriteNamed(picture),
            radius,
            new()
            {
                Power = power,
                Speed = speed,
                Gravity = true,
                IsBomb = true,
                ExtraKillTime = 6,
                ExplosionPrefab = Catalog.Game.Find<Template>("Explosion-Bomb"),
            }
        );
        bomb.Add<BombBlast>();
        bomb.Add(
            new AudioSource
            {
                Clip = Catalog.Game.Find<AudioClip>("Sounds/Bomb/Drop"),
                PlayOnWake = true,
                Positional = true,
                Volume = 0.7f,
            }
        );
    }

    /// <summary>
    /// The bullet becomes a part of this object, so callers must create a new one inside each
    /// callback rather than share one. The collider ignores the pointer, which keeps shots from
    /// taking clicks.
    /// </summary>
    internal static void Projectile(SceneObject projectile, Sprite picture, float radius, Bullet bullet)
    {
        projectile.Tag = "Bullet";
        projectile.Add<Body>();
        projectile.Add(new SpriteRenderer { Sprite = picture });
        projectile.Add(new CircleCollider { Radius = radius, CatchesPointer = false });
        projectile.Add(bullet);
    }
}
