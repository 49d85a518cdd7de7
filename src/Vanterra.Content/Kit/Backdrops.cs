/*
 * Extension methods that build the moving scenery of the menus. Airfield stacks clouds and planes
 * on one picture, using FlyingPlane for each plane, while Logo and Blinking stand alone. The
 * motion comes from Drifter, Sway and Animator parts added here, so callers need do nothing more
 * after the call.
 */
using Vanterra.Content.Art.Maps;
using Vanterra.Content.Art.Planes;
using Vanterra.Game.Ui;

namespace Vanterra.Content.Kit;

/// <summary>The scenery behind the menus.</summary>
public static class Backdrops
{
    public const float Depth = 20;

    extension(SceneObject parent)
    {
        /// <summary>The airfield, under drifting clouds and passing planes.</summary>
        public SceneObject Airfield()
        {
            // Later children lie on top, so the order of these steps is the order from back to
            // front: two clouds, the patrol, the nearest cloud and last the visitor.
            var field = parent.Image("Menu/Airfield", name: "Backdrop").Object.AtDepth(Depth);
            var clouds = MapScenery.Of("Rome").Clouds;
            field.Image(clouds[2], -6, 1.5f, 0.7f).Object.Add(new Drifter { Speed = -0.08f });
            field.Image(clouds[1], 9, 2.2f, 0.8f).Object.Add(new Drifter { Speed = -0.11f });

            var patrol = field.Child("Patrol", 6, 2.9f).Add(new Drifter { Speed = -0.9f, Span = 34 }).Object;
            // The patrol drifts the opposite way to the visitor, so the whole group is mirrored to
            // face its course. The planes behind the leader keep their places through negative x
            // offsets.
            patrol.Mirrored = true;
            // Three different periods keep the planes from bobbing as one.
            patrol.FlyingPlane("PloverGreen", 0, 0, 0.42f, 2.6f);
            patrol.FlyingPlane("PloverGreen", -0.7f, 0.3f, 0.42f, 3.1f);
            patrol.FlyingPlane("PloverGreen", -0.9f, -0.3f, 0.42f, 3.7f);

            field.Image(clouds[0], 3, 3.1f).Object.Add(new Drifter { Speed = -0.17f });
            field
                .Child("Visitor", -12, 1.7f)
                .Add(new Drifter { Speed = 1.9f, Span = 40 })
                .Object.FlyingPlane("WrenNormal");
            return field;
        }

        /// <summary>The game's logo, afloat.</summary>
        public SceneObject Logo(float x, float y, float scale = 1)
        {
            var logo = parent.Image("Brand/Logo", x, y, scale).Object;
            logo.Add(new Sway { Reach = new(0, 0.06f), Period = 4 });
            return logo;
        }

        /// <summary>A figure that has a "-Blink" picture, and shows it once in every so many seconds.</summary>
        public SpriteRenderer Blinking(string sprite, float x, float y, float scale = 1, float period = 3.5f)
        {
            const int Rate = 8;
            // The open picture is repeated to fill the period and one blink frame follows. With
            // 3.5 seconds at 8 frames a second that is 28 open frames and one of an eighth of a
            // second, so a round lasts 3.625 seconds. The cast drops fractions: 4.3 gives 34
            // frames.
            var figure = parent.Image(sprite, x, y, scale);
            Sprite[] frames =
            [
                .. Enumerable.Repeat(figure.Sprite!, (int)(period * Rate)),
                Basics.SpriteNamed(sprite + "-Blink"),
            ];
            figure.Object.Add(new Animator { Animations = new() { ["Idle"] = new(frames, Rate) } });
            return figure;
        }

        /// <summary>A plane that bobs where it is, with its propellers turning.</summary>
        public SceneObject FlyingPlane(string type, float x = 0, float y = 0, float scale = 1, float period = 2.2f)
        {
            // The type must have a picture such as "WrenNormal/WrenNormal1" and an entry in
            // PlaneModel.ByType. The sway shrinks with the scale, so that small planes don't bob
            // too far.
            var plane = parent.Image($"{type}/{type}1", x, y, scale).Object;
            plane.Add(
                new Sway
                {
                    Reach = new(0, 0.1f * scale),
                    Degrees = 4,
                    Period = period,
                }
            );
            var glints = Basics.Frames("Effects/Propeller");
            // The propellers are children of the plane, so hub and size are in the plane's own
            // measure and follow its scale and sway.
            foreach (var (hub, size) in PlaneModel.ByType[type].Propellers)
                plane
                    .Image(glints[0], hub.X, hub.Y, size)
                    .Object.Add(new Animator { Animations = new() { ["Turn"] = new(glints, 30) } });
            return plane;
        }
    }
}
