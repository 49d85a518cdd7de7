/*
 * Registers four templates under fixed Multiplayer names: the confirm and cancel buttons for a
 * building, its countdown bar, the fence with its workers, and the sentry. Each builder fills the
 * root it is given with child objects; all but the buttons' builder also add a game component and
 * hand it the parts just made. Worker and MoveOnPlatform sit on the parent, while the picture and
 * its Animator sit on a child named "Sprite".
 */
using Vanterra.Content.Kit;
using Vanterra.Game.Camp;

namespace Vanterra.Content.Camp;

/// <summary>What stands about a building while it is placed or worked on, and the hangar's sentry.</summary>
internal sealed class SiteTemplates : IContentModule
{
    public void Register(Catalog catalog)
    {
        catalog.Template("Multiplayer/BuildButtons", BuildButtons);
        catalog.Template("Multiplayer/BuildingProgressBar", Countdown);
        catalog.Template("Multiplayer/BuildingFence", Fence);
        catalog.Template("Multiplayer/Soldier", Soldier);
    }

    // To either side of the selection's upper arrow.
    private static void BuildButtons(SceneObject root)
    {
        root.IconButton("ButtonCancel", "Close", -0.66f, 0.15f, Palette.Red).Object.AtDepth(-1.5f);
        root.IconButton("ButtonBuild", "Check", 0.66f, 0.15f, Palette.Green).Object.AtDepth(-1.5f);
    }

    private static void Countdown(SceneObject root) =>
        root.Add(new BuildingProgressbar { Bar = root.CountdownBar("Bar", 0, 1.6f, Palette.Lime) });

    private static void Fence(SceneObject root)
    {
        root.Add(new SpriteRenderer { Sprite = Basics.SpriteNamed("Camp/Fence-4") });
        // Makes one worker for each value of the enum. The value's name also picks the art, so a
        // new value Foo would need frames named Camp/Worker/FooWork and Camp/Worker/FooWalk.
        foreach (var type in Enum.GetValues<Worker.Types>())
        {
            var worker = root.Child("Worker", z: -0.05f);
            // Its blow lands on the building's corner.
            var figure = worker.Child("Sprite", 0.28f);
            figure.Add<SpriteRenderer>();
            // Felling takes the Axe frames whatever the worker's own type is.
            worker.Add(
                new Worker
                {
                    Type = type,
                    Anim = figure.Add(new Animator { Animations = Labour(type.ToString()) }),
                    Felling = Labour("Axe"),
                }
            );
        }
    }

    private static AnimationSet Labour(string tool) =>
        new()
        {
            ["Work"] = new(Basics.Frames($"Camp/Worker/{tool}Work"), 7),
            ["Walk"] = new(Basics.Frames($"Camp/Worker/{tool}Walk"), 8),
        };

    private static void Soldier(SceneObject root)
    {
        var size = new Vector2(0.44f, 0.7f);
        // The collider is offset by half its size, so it spans 0 to 0.44 from the root; the figure
        // at x 0.22 stands in its middle.
        var figure = root.Child("Sprite", size.X / 2);
        figure.Add<SpriteRenderer>();
        AnimationSet legs = new()
        {
            ["Walk"] = new(Basics.Frames("Camp/Soldier/Walk"), 7),
            ["Stand"] = new([Basics.SpriteNamed("Camp/Soldier/Stand")], 1),
        };
        // He walks past trees, and takes no press meant for what is behind him.
        root.Add(
            new BoxCollider
            {
                Size = size,
                Offset = size / 2,
                Enabled = false,
            }
        );
        root.Add(new MoveOnPlatform { Legs = figure.Add(new Animator { Animations = legs }) });
    }
}
