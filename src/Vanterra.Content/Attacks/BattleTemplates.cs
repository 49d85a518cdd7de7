/*
 * Registers the managers that run an attack or a replay, and builds what fighting leaves behind:
 * wrecks, smoking buildings, ruins and collapses. The attack manager receives its interface,
 * popups, ruins and smoke as templates, so the names used by AttackScreen and AttackPopups must be
 * registered too. Collapse and Ground are not in the catalog; building templates and the camp
 * scene call them directly. Plumes and dust share one particle recipe, and damage and ruins share
 * one flame.
 */
using Vanterra.Content.Combat.Planes;
using Vanterra.Content.Kit;
using Vanterra.Game.Attacks;
using Vanterra.Game.Combat.Weapons;
using static Vanterra.Content.Kit.Basics;
using static Vanterra.Content.Kit.Skeletons;

namespace Vanterra.Content.Attacks;

/// <summary>What runs a battle, and the smoke, fire and ruins that it leaves in a camp.</summary>
internal sealed class BattleTemplates : IContentModule
{
    private static readonly Color Soot = Color.Rgb(0x3a3340);

    public void Register(Catalog catalog)
    {
        catalog.Template("Multiplayer/AttackManager", Manager);
        catalog.Template("Multiplayer/ReplayManager", root => root.Add<ReplayManager>());
        // Registered under the class's own name, so renaming the class also changes the name by
        // which the template is found.
        catalog.Template(
            nameof(MultiplayerPlane),
            root => root.Add(new MultiplayerPlane { WreckPrefab = new("Wreck", Wreck) })
        );
        catalog.Template("Multiplayer/BuildingHealthBar", root => root.Bar("Bar", 0, 0, 1, 0.2f));
    }

    /// <summary>The end of a building of this width: blasts all along its foot, and a fireball over them.</summary>
    public static Template Collapse(float width) =>
        new(
            "Collapse",
            root =>
            {
                root.Add(new Explosion { DestroyAfter = 1 });
                // One blast for each begun 1.7 of width: a width of 4 gives 2.35, rounded up to 3
                // blasts.
                int blasts = (int)MathF.Ceiling(width / 1.7f);
                // Each blast takes the middle of its equal share of the width. With 3 blasts over
                // a width of 4 they stand at about -1.33, 0 and 1.33. These places count from the
                // middle, so the collapse belongs at the middle of the building's foot, not at its
                // corner origin.
                for (int i = 0; i < blasts; i++)
                    TemplateNamed("Explosion-Big-Crash").Create(root).Place = new(
                        width * ((i + 0.5f) / blasts - 0.5f),
                        1.15f
                    );
                TemplateNamed("ExplosionBalloon").Create(root).Place = new(0, 0.8f);
            }
        );

    public static void Ground(SceneObject root)
    {
        var earth = root.Child("Earth", 15, -1.1f);
        // Centred on x 15 and y -1.1, the ground reaches from -15 to 45 and its top lies at -0.1,
        // just under the line on which buildings stand.
        earth.Add(new BoxCollider { Size = new(60, 2), CatchesPointer = false });
        // A rate of zero keeps the dust from rising by itself; Earth holds the particles and can
        // call for them.
        var dust = Smoke(earth.Child("Dust", z: -0.3f), rate: 0, life: 0.5f, size: 0.6f, Palette.Sand);
        earth.Add(new Earth { Dust = dust });
    }

    private static void Manager(SceneObject root) =>
        root.Add(
            new AttackManager
            {
                InterfacePrefab = TemplateNamed(AttackScreen.Name),
                RuinePrefab = new("Ruins", Ruins),
                SmokePrefab = new("Smoke", Damage),
                WinPopupPrefab = TemplateNamed(AttackPopups.Win),
                LosePopupPrefab = TemplateNamed(AttackPopups.Lose),
            }
        );

    /// <summary>
    /// Only the dark tint is set on the renderer. The picture is left open, so one template can
    /// serve for different planes.
    /// </summary>
    private static void Wreck(SceneObject root)
    {
        root.Add(new SpriteRenderer { Color = new(0.45f, 0.4f, 0.42f) });
        root.Add<Wreck>();
        TemplateNamed("Fire").Create(root).AtDepth(-0.1f);
    }

    /// <summary>
    /// Smoke rises from the start, while the flames wait switched off. They share one parent, so
    /// that a later stage of damage can light both at once.
    /// </summary>
    private static void Damage(SceneObject root)
    {
        Smoke(root.Child("Plume", 0, 0.8f, -0.1f), rate: 5, life: 2, size: 1.7f, Soot.WithAlpha(0.7f));
        var flames = root.Child("Flames", z: -0.15f);
        Flame(flames, -0.28f, 0.4f, 0.85f);
        Flame(flames, 0.3f, 0.15f, 0.65f);
        flames.Active = false;
    }

    /// <summary>
    /// Plume and flame get positive depths and so burn behind the ruin's picture, unlike those of a
    /// damaged building, which stand in front. The renderer has no picture yet.
    /// </summary>
    private static void Ruins(SceneObject root)
    {
        root.Add<SpriteRenderer>();
        Smoke(root.Child("Plume", 0, 0.3f, 0.1f), rate: 2, life: 2.4f, size: 1.4f, Soot.WithAlpha(0.5f));
        Flame(root, 0.15f, 0.12f, 0.6f).AtDepth(0.05f);
    }

    private static SceneObject Flame(SceneObject parent, float x, float y, float scale)
    {
        var flame = parent.Child("Flame", x, y);
        flame.Scale = new(scale);
        flame.Play("Fire");
        return flame;
    }

    /// <summary>
    /// A puff grows from 0.4 of the given size to the full size: 1.7 starts at 0.68.
    /// </summary>
    private static Particles Smoke(SceneObject source, float rate, float life, float size, Color color) =>
        source.Add(
            new Particles
            {
                Sprite = SpriteNamed("Effects/Smoke-2"),
                Rate = rate,
                Life = life,
                Speed = 0.7f,
                Spread = 18,
                Area = new(0.4f, 0.1f),
                Acceleration = new(0.25f, 0.15f),
                StartScale = size * 0.4f,
                EndScale = size,
                Spin = 50,
                StartColor = color,
            }
        );
}
