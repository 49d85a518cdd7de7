using Vanterra.Game.Ui;

namespace Vanterra.Content.Kit;

/// <summary>Cameras, edges and entrances.</summary>
public static class Layout
{
    /// <summary>Half the height of a menu's view.</summary>
    public const float MenuSize = ViewFit.MenuSize;

    /// <summary>Half the width of a menu at 4:3, the narrowest shape that screens are laid out for.</summary>
    public const float MenuHalfWidth = MenuSize * 4 / 3;

    /// <summary>
    /// Where a button of this height stands on a panel of that height: inside its lower edge, since below a panel lies
    /// whatever it was opened over.
    /// </summary>
    public static float Foot(float panelHeight, float buttonHeight = 0.68f) =>
        buttonHeight / 2 + 0.2f - panelHeight / 2;

    // A third of a second: quick enough not to be waited for.
    private const float EntranceSpeed = 9;

    extension(SceneObject parent)
    {
        public Camera MainCamera(float size = MenuSize) =>
            parent.Child("Main Camera", 0, 0, -10).Add(new Camera { Size = size, Background = Palette.Ink });

        /// <summary>A holder on the view's left edge. Its parent must be centred in the view.</summary>
        public SceneObject LeftEdge(float y = 0) => Edge(parent, "LeftEdge", CameraAlignment.Types.Left, y);

        public SceneObject RightEdge(float y = 0) => Edge(parent, "RightEdge", CameraAlignment.Types.Right, y);

        /// <summary>Has this object slide to its place from this far away.</summary>
        public FadeIn SlideIn(float dx, float dy, float delay = 0, bool manual = false) =>
            parent.Add(
                new FadeIn
                {
                    StartPosition = parent.LocalPosition + new Vector3(dx, dy, 0),
                    Speed = EntranceSpeed,
                    Delay = delay,
                    manualStart = manual,
                }
            );

        public FadeIn GrowIn(float delay = 0, bool manual = false) =>
            parent.Add(
                new FadeIn
                {
                    Type = FadeIn.Types.Scale,
                    Speed = 2 * EntranceSpeed,
                    Delay = delay,
                    manualStart = manual,
                }
            );

        /// <summary>Sets this object's depth within its parent; smaller is nearer.</summary>
        public SceneObject AtDepth(float z)
        {
            parent.LocalPosition = parent.LocalPosition with { Z = z };
            return parent;
        }
    }

    private static SceneObject Edge(SceneObject parent, string name, CameraAlignment.Types side, float y) =>
        parent.Child(name, 0, y).Add(new CameraAlignment { Type = side }).Object;
}
