/*
 * Builds the targets other than planes: three kinds of cannon from one table of values, and a big
 * and a small balloon. Each row of the table yields a cannon template and a recoil animation,
 * which the cannon's barrel finds again by name. A cannon is a fixed base with a turning gun as
 * its child; barrel and muzzles hang on the gun and so turn with it. Both balloons share Envelope
 * for the picture, while their colliders sit on the root.
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Combat.Targets;
using Vanterra.Game.Combat.Weapons;
using static Vanterra.Content.Kit.Basics;

namespace Vanterra.Content.Combat.Planes;

/// <summary>Cannons, with their origin on the ground, and balloons.</summary>
internal sealed class TargetTemplates : IContentModule
{
    /// <summary>
    /// Collider, envelope and tether all reckon from this height, so the balloon can be raised by
    /// this one value.
    /// </summary>
    private const float BigBalloonHeight = 9.4f;

    // csharpier-ignore
    private static readonly Carriage[] Carriages =
    [
        new(Cannon.Types.Mortar, Health: 35, Defence: 15, Points: 50,  Power: 90, Cooldown: 3.2f, Box: new(1.1f, 0.8f),  Pivot: 0.40f, Muzzles: [new(0.57f, 0)]),
        new(Cannon.Types.Grenda, Health: 60, Defence: 25, Points: 80,  Power: 95, Cooldown: 2.8f, Box: new(1.4f, 0.95f), Pivot: 0.64f, Muzzles: [new(0.89f, 0)]),
        new(Cannon.Types.Level5, Health: 95, Defence: 40, Points: 120, Power: 70, Cooldown: 2.8f, Box: new(1.75f, 1.1f), Pivot: 0.80f, Muzzles: [new(0.95f, 0.09f), new(0.95f, -0.09f)]),
    ];

    public void Register(Catalog catalog)
    {
        foreach (var carriage in Carriages)
        {
            catalog.Template($"Cannons/Cannon-{carriage.Type}", cannon => Build(cannon, carriage));
            // Build looks this up under the same name, so the two strings must change together.
            catalog.Add(
                $"Cannons/{carriage.Type}-Recoil",
                () => Recoil(SpriteNamed($"Cannons/{carriage.Type}-Barrel"))
            );
        }
        catalog.Template("Balloons/Balloon", BigBalloon);
        catalog.Template("Balloons/Balloon-Small", SmallBalloon);
    }

    private static void Build(SceneObject cannon, Carriage carriage)
    {
        cannon.Tag = "Cannon";
        cannon.Show($"Cannons/{carriage.Type}-Base");
        // A box is centred on its offset, so half its height lifts it onto the ground: the
        // Mortar's box, 0.8 high, is raised 0.4 and spans 0 to 0.8.
        cannon.Add(
            new BoxCollider
            {
                Size = carriage.Box,
                Offset = new(0, carriage.Box.Y / 2),
                CatchesPointer = false,
            }
        );
        cannon.Add(new AudioSource { Positional = true });
        cannon.Add<NetView>();
        cannon.Add(
            new Cannon
            {
                Type = carriage.Type,
                Health = carriage.Health,
                Defense = carriage.Defence,
                PointsForKill = carriage.Points,
                Speed = 0.9f,
            }
        );

        // The pivot is the gun's height above the ground, and z 0.01 puts it just behind the base.
        var gun = cannon.Child("Gun", 0, carriage.Pivot, 0.01f);
        // The starting angle must lie within the gun's limits of 18 and 162, which are each 72
        // degrees from upright.
        gun.LocalAngle = 45;
        gun.Add(new AudioSource { Positional = true });
        gun.Add(
            new Gun
            {
                Power = carriage.Power,
                Cooldown = carriage.Cooldown,
                // The same to both sides, so that it still holds after a patrol has turned round.
                MinAngle = 18,
                MaxAngle = 162,
                Bullet = Catalog.Game.Find<Template>(
                    carriage.Type == Cannon.Types.Mortar ? "Bullet-Mortar" : "Bullet-Cannon"
                )!,
            }
        );
        // The barrel is a child of its own, so its recoil moves neither the gun nor the shoot
        // points.
        var barrel = gun.Child("GunSprite");
        barrel.Add<SpriteRenderer>();
        barrel.Add(new Animator { Animations = Catalog.Game.Find<AnimationSet>($"Cannons/{carriage.Type}-Recoil")! });
        // One shoot point for each muzzle; Level5 has two, 0.18 apart across the barrel.
        foreach (var muzzle in carriage.Muzzles)
            gun.Child("ShootPoint", muzzle.X, muzzle.Y).Add(GunSmoke());
    }

    /// <summary>
    /// Moves the picture by its pivot, not its object. The pivot is a fraction of the size, so the
    /// distance is divided by the width: for a barrel 1.6 wide, 0.16 shifts the pivot by 0.1. A
    /// pivot further forward draws the barrel further back. The three frames ease it home in about
    /// 0.21 seconds, and then "Rest" follows.
    /// </summary>
    private static AnimationSet Recoil(Sprite barrel)
    {
        Sprite Back(float by) =>
            new(barrel.Name, barrel.Size, barrel.Pivot + new Vector2(by / barrel.Size.X, 0), barrel.Art);
        return new()
        {
            ["Rest"] = new([barrel], 1),
            ["Shoot"] = new([Back(0.16f), Back(0.1f), Back(0.05f)], 14, Loop: false) { Next = "Rest" },
        };
    }

    /// <summary>
    /// Does not emit by itself; the puff has to be set off when a shot is fired.
    /// </summary>
    internal static Particles GunSmoke() =>
        new()
        {
            Sprite = SpriteNamed("Effects/Smoke-3"),
            Emitting = false,
            Life = 0.55f,
            Speed = 0.6f,
            StartScale = 0.45f,
            EndScale = 0.9f,
            Spin = 90,
            StartColor = Palette.Cream,
        };

    private static void BigBalloon(SceneObject balloon)
    {
        // The tether's upper end, at 8.2. The line starts at -8, well below the ground, hence its
        // length of Basket + 8, or 16.2.
        const float Basket = BigBalloonHeight - 1.2f;
        balloon.Tag = "Balloon";
        // At z 1.6 the line runs behind the envelope, which is at 1.5.
        balloon
            .Child("Tether", 0.02f, 0, 1.6f)
            .Add(new QuadRenderer { Area = new(-0.01f, -8, 0.02f, Basket + 8), Color = Palette.Ink.WithAlpha(0.55f) });
        balloon.Add(
            new BoxCollider
            {
                Size = new(1.8f, 0.85f),
                Offset = new(0, BigBalloonHeight),
                CatchesPointer = false,
            }
        );
        balloon.Add(
            new Balloon
            {
                Envelope = Envelope(balloon, "Balloons/Balloon", BigBalloonHeight),
                Health = 22,
                Speed = 0.9f,
            }
        );
    }

    // It hangs well below its origin, so that a goal in the thin air leaves the envelope where planes fly.
    private static void SmallBalloon(SceneObject balloon)
    {
        // Negative, so envelope and collider hang below the origin; the circle's centre is at
        // -4.88, slightly above the picture's.
        const float Height = -5;
        balloon.Add(
            new CircleCollider
            {
                Radius = 0.5f,
                Offset = new(0, Height + 0.12f),
                CatchesPointer = false,
            }
        );
        balloon.Add(
            new Balloon
            {
                Envelope = Envelope(balloon, "Balloons/Balloon-Small", Height),
                Type = Balloon.Types.Small,
                Health = 12,
                Speed = 1.5f,
            }
        );
    }

    // Behind the ground, from which it rises.
    private static SceneObject Envelope(SceneObject balloon, string picture, float height) =>
        balloon.Child("Balloon", 0, height, 1.5f).Show(picture).Object;

    /// <summary>
    /// Pivot counts from the ground, but Muzzles count from the gun and lie along its unturned
    /// barrel. The height of Box also sets how far the collider is raised.
    /// </summary>
    private sealed record Carriage(
        Cannon.Types Type,
        int Health,
        int Defence,
        int Points,
        int Power,
        float Cooldown,
        Vector2 Box,
        float Pivot,
        Vector2[] Muzzles
    );
}
