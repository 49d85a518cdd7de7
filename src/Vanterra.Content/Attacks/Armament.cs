/*
 * Arms the camp's cannons and builds its tanks, both through one routine that adds a gun
 * component, a sound source and muzzle smoke to a barrel. The barrel and its ShootPoint come from
 * LevelVisual.Fit and must exist before the gun is armed. ArmCannon works on a building visual
 * already put together, while Depot wraps each look in a template that builds a whole tank when it
 * is created. Both kinds of gun fire the one shared shell template, whose fuse carries a burst
 * template of its own.
 */
using Vanterra.Content.Art.Camp.Buildings;
using Vanterra.Content.Camp;
using Vanterra.Content.Combat.Planes;
using Vanterra.Content.Kit;
using Vanterra.Game.Attacks.Defences;
using Vanterra.Game.Camp;
using Vanterra.Game.Combat.Weapons;
using Vanterra.Game.ServerClient;
using static Vanterra.Content.Kit.Skeletons;

namespace Vanterra.Content.Attacks;

/// <summary>The camp's guns and tanks, with their balance. A hit takes a tenth of the power, less the plane's defence.</summary>
internal static class Armament
{
    private const float Range = 7.5f;
    private const float ShellSpeed = 12;

    /// <summary>
    /// Half of this width is also the middle from which the body and barrel are placed, so changing
    /// it moves the pictures as well as the collider.
    /// </summary>
    private static readonly Vector2 TankSize = new(1.2f, 0.8f);
    private static readonly Template Shell = new("Flak", FlakShell);

    // By level.
    private static readonly int[] CannonPower = [220, 290, 360, 430, 500];
    /// <summary>
    /// Read at level - 1, so levels run from 1 to 5, and a sixth look would throw when its tank is
    /// built.
    /// </summary>
    private static readonly int[] TankPower = [220, 290, 360, 430, 500];

    /// <summary>
    /// The visual must already hold a part named "Gun". Level 3 reads CannonPower[2] and so gets a
    /// power of 360.
    /// </summary>
    public static void ArmCannon(SceneObject visual, int level) =>
        Arm(visual.Part("Gun"), CannonPower[level - 1], cooldown: 0.8f, from: -15, to: 150);

    /// <summary>
    /// The order of the looks sets the level: the first becomes level 1 with a power of 220, the
    /// second level 2 with 290.
    /// </summary>
    public static Tank Depot(IReadOnlyList<BuildingLook> looks) =>
        new() { TankPrefabs = [.. looks.Select((look, i) => new Template("Tank", tank => Tank(tank, look, i + 1)))] };

    private static void Tank(SceneObject tank, BuildingLook look, int level)
    {
        float middle = TankSize.X / 2;
        tank.Image(look.Body, middle, MultiplayerSettings.RasterToUnit(look.Rows) / 2, name: "Body");
        // Single throws unless exactly one fitting aims. The tank shows just its body and this
        // barrel; other fittings of the look are not drawn.
        var barrel = look.Fittings.Single(fitting => fitting.Motion == Motion.Aim);
        var gun = LevelVisual.Fit(tank, barrel, middle).AtDepth(barrel.Behind ? 0.001f : 0);
        Arm(gun, TankPower[level - 1], cooldown: 0.6f, from: 15, to: 190);
        tank.Add<Body>();
        tank.Add(
            new BoxCollider
            {
                Size = TankSize,
                Offset = TankSize / 2,
                CatchesPointer = false,
            }
        );
        // No chance in it, or a replay would find the tank somewhere else.
        tank.Add(
            new MoveOnPlatform
            {
                Speed = -0.7f,
                canPause = false,
                addRandomSpeed = false,
            }
        );
    }

    private static void Arm(SceneObject gun, int power, float cooldown, float from, float to)
    {
        gun.Add(new AudioSource { Positional = true, Volume = 0.6f });
        gun.Part("ShootPoint").Add(TargetTemplates.GunSmoke());
        gun.Add(
            new MGun
            {
                Power = power,
                Cooldown = cooldown,
                MinAngle = from,
                MaxAngle = to,
                Range = Range,
                Bullet = Shell,
                NeedsTargetToShoot = true,
            }
        );
    }

    private static void FlakShell(SceneObject shell)
    {
        // A near miss counts: the guns swing too slowly for anything less.
        const float BurstRadius = 0.45f;
        var bullet = new Bullet { Speed = ShellSpeed, ExplosionPrefab = TemplateNamed("Explosion-Flak") };
        WeaponTemplates.Projectile(shell, Basics.SpriteNamed("Shots/Shell"), BurstRadius, bullet);
        shell.Add(new TimeFuse { Burst = new("FlakBurst", Burst) });
    }

    private static void Burst(SceneObject burst)
    {
        burst.Scale = new(1.3f);
        burst.Play("SlowFlak");
        burst.Add(new Explosion { DestroyAfter = 0.8f });
    }
}
