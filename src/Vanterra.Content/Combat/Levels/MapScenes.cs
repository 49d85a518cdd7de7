using Vanterra.Content.Art.Maps;
using Vanterra.Content.Kit;
using Vanterra.Content.Progression;
using Vanterra.Game.Combat.Duels;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Frame;
using Vanterra.Game.Progression.Hints;
using Vanterra.Game.Progression.Stories;
using static Vanterra.Content.Kit.Basics;

namespace Vanterra.Content.Combat.Levels;

/// <summary>The twelve maps. They share one playing field and differ in their scenery.</summary>
internal sealed class MapScenes : IContentModule
{
    public const float FieldHeight = 14;
    private const float ViewBottom = MapScenery.LowestCamera - MapScenery.ViewHeight / 2;

    // Idle enemies choose no goal this close to the ground, or they would fly into it.
    private const float SafeHeight = 3.3f;

    public void Register(Catalog catalog)
    {
        foreach (var map in Enum.GetNames<Level.MapTypes>())
            catalog.Scene(map, root => Build(root, MapScenery.Of(map)));
        catalog.Template(nameof(WaveController), waves => waves.Add<WaveController>());
        catalog.Template(
            "EnemyArrow",
            arrow => arrow.Add(new SpriteRenderer { Sprite = SpriteNamed("Controls/EnemyArrow") })
        );
        catalog.Template("Splash", Splash);
    }

    // Things start in the order they are built: the field, then the hub's plane, then all that looks at the plane.
    private static void Build(SceneObject root, MapScenery map)
    {
        var limits = Field(root, map);
        root.Hub(Scene.SceneType.LEVEL);
        root.Child(nameof(NetworkManager)).Add<NetworkManager>();
        root.Navigation();

        var camera = root.MainCamera(MapScenery.ViewHeight / 2);
        camera.Object.Scale = new(ArrowsController.CameraScale);
        // The view stops rising a little above the field, so that a plane climbing into the thin air is seen to rise
        // up the screen, rather than staying in the middle with nothing to tell how high it is.
        var follower = camera.Object.Add(new CameraLock { Limits = [limits], ExtraYLimit = 1 });
        camera.Object.Add(new ArrowsController { ArrowPrefab = Skeletons.TemplateNamed("EnemyArrow") });
        camera.ShortMessages(message: HeadsUp.FlightMessage);
        HeadsUp.Build(camera.Object);
        MapDressing.Build(root, map, follower);

        root.Child(nameof(StoryController)).Add<StoryController>();
        Skeletons.TemplateNamed(nameof(TutorialController)).Create(camera.Object);
        if (map.Name == Training.Map)
            Training.AddTo(camera);
    }

    /// <summary>Builds what the rules measure and touch, all of it unseen, and gives the camera's limits.</summary>
    private static SceneObject Field(SceneObject root, MapScenery map)
    {
        var field = root.Child("Map");
        field.Add(
            new MapManager
            {
                Background = Band(field, "Background", -FieldHeight / 2, FieldHeight / 2),
                Obstacles =
                [
                    Band(field, "Lowlands", -FieldHeight, MapScenery.GroundTop + SafeHeight, MapScenery.Width + 2),
                ],
            }
        );

        // Far wider and deeper than the map, so that nothing falls past it.
        var size = new Vector2(10 * MapScenery.Width, FieldHeight);
        var ground = field.Child("Ground", 0, MapScenery.GroundTop, -0.6f);
        ground.Add(
            new BoxCollider
            {
                Size = size,
                Offset = new(0, -size.Y / 2),
                CatchesPointer = false,
            }
        );
        ground.Add(new Ground { Splash = map.IsSea ? Skeletons.TemplateNamed("Splash") : null });
        return Band(field, "CameraLimits", ViewBottom, FieldHeight / 2);
    }

    private static SceneObject Band(
        SceneObject field,
        string name,
        float bottom,
        float top,
        float width = MapScenery.Width
    ) =>
        field
            .Child(name, 0, (bottom + top) / 2)
            .Add(new QuadRenderer { Area = Rect.Around(default, new(width, top - bottom)), Enabled = false })
            .Object;

    private static void Splash(SceneObject splash)
    {
        splash.Add<SpriteRenderer>();
        splash.Add(new Animator { Animations = new() { ["Splash"] = new(Frames("Effects/Splash"), 11, Loop: false) } });
    }
}
