using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Weapons;

namespace Vanterra.Game.Combat.Levels;

/// <summary>The ground or the sea, which ends bullets and planes; and the explosions that everything uses.</summary>
public sealed class Ground : Component
{
    private const float ExplosionSeconds = 1;
    private const float BigExplosionSeconds = 0.733f;

    /// <summary>At sea: what is thrown up where something goes in. Its pivot lies on the water.</summary>
    public Template? Splash { get; init; }

    public static void SpawnExplode(Vector3 pos, float angle = 0)
    {
        var explosion = Stage.Spawn("Explosion", pos, angle);
        if (Dice.Value > 0.5f)
            Flip(explosion);
        explosion.Destroy(ExplosionSeconds);
    }

    public static void SpawnBigExplode(Vector3 pos) =>
        Stage.Spawn("Explosion-Big-Crash", pos).Destroy(BigExplosionSeconds);

    public static void Flip(SceneObject obj) => obj.Mirrored = !obj.Mirrored;

    protected override void OnContact(Collider other)
    {
        var thing = other.Object;
        if (other.Tag == "Bullet")
        {
            SpawnExplode(thing.Position);
            SplashUnder(thing, 0.45f);
            thing.Require<Bullet>().Die();
        }
        else if (other.Tag == "Plane" && thing.Parent?.Get<PlaneController>() is { } plane)
        {
            plane.OnDie();
            SpawnBigExplode(thing.Position + Object.Up.WithZ(0));
            SplashUnder(thing, 1.2f);
        }
    }

    private void SplashUnder(SceneObject thing, float size)
    {
        if (Splash?.Create(Object.Position with { X = thing.Place.X }) is not { } splash)
            return;
        splash.Scale = new(size);
        splash.Destroy(BigExplosionSeconds);
    }
}
