using Vanterra.Game.Frame;
using Vanterra.Game.Frame.Menus;
using Vanterra.Game.Ui;
using Vanterra.Game.Ui.Overlays;

namespace Vanterra.Content.Kit;

/// <summary>What every scene and every overlay begins with.</summary>
public static class Skeletons
{
    // Distances from the camera. Overlays hang at 8 and the server's notices at 1.
    private const float DoorsDepth = 5;
    private const float MessageDepth = 0.5f;

    extension(SceneObject root)
    {
        /// <summary>A menu's camera, hub, short messages and notices, before a backdrop or else the airfield.</summary>
        public Scene MenuScene(string? backdrop = null)
        {
            var camera = root.MainCamera();
            var hub = root.Hub(Scene.SceneType.MENU);
            camera.ShortMessages();
            if (backdrop is null)
                root.Airfield();
            else
                root.Image(backdrop, name: "Backdrop").Object.AtDepth(Backdrops.Depth);
            return hub;
        }

        /// <summary>The hub, with the connection and version notices. Add it before anything that needs it as it wakes.</summary>
        public Scene Hub(Scene.SceneType type)
        {
            var hub = root.Child("Scene");
            hub.Add(new ConnectionChecker { OverlayPrefab = TemplateNamed("Notice-NoConnection") });
            hub.Add(new VersionChecker { OverlayPrefab = TemplateNamed("Notice-Update") });
            return hub.Add(new Scene { sceneType = type });
        }

        /// <summary>After the camera: the doors "AREA/DoorLeft" and "AREA/DoorRight", which open as the scene starts.</summary>
        public MenuCamera Doors(string area = "Menu", bool manual = false)
        {
            var camera = root.GetBelow<Camera>()!.Object;
            FadeIn Door(string name, float side)
            {
                // Just out of the widest view.
                const float Open = 9.1f;
                var door = camera.Image($"{area}/{name}", side * Open).Object.AtDepth(DoorsDepth);
                var fade = door.SlideIn(-side * Open, 0, manual: manual);
                fade.Speed = 3;
                return fade;
            }

            var left = Door("DoorLeft", -1);
            left.Sound = Catalog.Game.Find<AudioClip>("Sounds/Hangar/DoorOpen");
            left.SoundReverse = Catalog.Game.Find<AudioClip>("Sounds/Hangar/DoorClose");
            return camera.Add(new MenuCamera { DoorLeft = left, DoorRight = Door("DoorRight", 1) });
        }

        /// <summary>A child in which the view is 7.64 high, as in a menu, whatever the camera's size and the parents' scale.</summary>
        public SceneObject KitHolder(string name = "Holder", float y = 0) =>
            root.Child(name, 0, y).Add<ViewFit>().Object;

        /// <summary>
        /// Makes this the root of an overlay: a shade, unless its opacity is 0, and a holder that slides in from above.
        /// Lay the overlay out in the holder, as a menu.
        /// </summary>
        public SceneObject OverlayHolder(float shade = 0.6f, float y = 0)
        {
            var dimmed = shade > 0 ? root.Shade(shade) : null;
            var holder = root.KitHolder(y: y);
            holder.SlideIn(0, 10).Sound = Catalog.Game.Find<AudioClip>("Sounds/Menu/SlideDown");
            dimmed?.Add(new Dimmer { Panel = holder });
            return holder;
        }

        /// <summary>Navigation of this object's own, which takes the keys and the back input from the scene while it is active.</summary>
        public ButtonController ModalNavigation(params MyButton[] buttons) =>
            root.Add(
                new ButtonController
                {
                    Buttons = [.. buttons],
                    IsModal = true,
                    enableRate = 0.35f,
                }
            );
    }

    /// <summary>Gives the scene its short messages, which rise to this height in a menu's units.</summary>
    public static MessageController ShortMessages(
        this Camera camera,
        float y = -3.3f,
        string message = "ShortMessage"
    ) =>
        camera
            .Object.KitHolder("Messages")
            .AtDepth(MessageDepth)
            .Child("MessageController", 0, y)
            .Add(new MessageController { MessageHolder = TemplateNamed(message) });

    public static Template TemplateNamed(string name) =>
        Catalog.Game.Find<Template>(name) ?? throw new MissingContentException(nameof(Template), name);
}
