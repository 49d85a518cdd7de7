/*
 * Lets code outside the level file show a hint through one shared controller, found by its name or
 * spawned under the main camera. The overloads turn a named place into a point and pass it to
 * StartManualTutorial, and the Show methods are ready-made hints built on them.
 */
using Vanterra.Game.Frame;

namespace Vanterra.Game.Progression.Hints;

// Hints that any code can ask for, through the scene's own controller.
public partial class TutorialController
{
    /// <summary>Where the scene's own controller hangs under the camera.</summary>
    public static readonly Vector3 UnderCamera = new(3.969891f, 1.923258f, 10);

    public static TutorialController ManualTutorial(
        Vector2 Position,
        string Message,
        bool ShowButton = true,
        bool Shade = true,
        bool Reversed = false,
        bool Arrow = true,
        string Prefab = ""
    )
    {
        const string Name = nameof(TutorialController);
        // An existing controller is used again, so a new request replaces the hint it was showing.
        var controller = (Stage.Find(Name) ?? Stage.Spawn(Name, Camera.Main?.Object)).Require<TutorialController>();
        controller.StartManualTutorial(Position, Message, ShowButton, Shade, Reversed, Arrow, Prefab);
        // Returned before the hint shows, as StartManualTutorial waits a moment first, which
        // leaves the caller time to subscribe to TutorialStreakDone.
        return controller;
    }

    /// <param name="Position">A place as a level file names it, or anything else for none.</param>
    public static TutorialController ManualTutorial(
        string Position,
        string Message,
        bool ShowButton = true,
        bool Shade = true,
        bool Reversed = false,
        bool Arrow = true,
        string Prefab = ""
    ) => ManualTutorial(PlaceNamed(Position), Message, ShowButton, Shade, Reversed, Arrow, Prefab);

    /// <summary>
    /// On touch the arrow marks the special button on the screen. With other controls there is no
    /// such button to mark, so a picture of the keyboard takes the shade's place, without an arrow.
    /// </summary>
    public static TutorialController ShowBombTutorial() =>
        Scene.Control == Scene.Controls.Touch
            ? ManualTutorial("specialbutton", "TutorialBombTouch", Shade: false)
            : ManualTutorial(
                "camera-center",
                "TutorialBombKeyboard",
                Reversed: true,
                Arrow: false,
                Prefab: "KeyboardTutorial-Bomb"
            );

    /// <summary>
    /// Reversed turns the arrow to point up at the plane from the point below it.
    /// </summary>
    public static TutorialController ShowFallTutorial() =>
        ManualTutorial("plane", "TutorialFall", Shade: false, Reversed: true);

    /// <summary>
    /// The empty name matches no place, so the message shows with neither shade nor arrow.
    /// </summary>
    public static TutorialController ShowCrashTutorial() => ManualTutorial("", "TutorialCrash");

    /// <summary>
    /// An unknown name, or a level or camera that is missing, ends as zero, which HighlightPoint
    /// takes as nothing to mark. The offsets put the point below its target: a plane at (10, 5)
    /// gives (10, 1.5).
    /// </summary>
    private static Vector2 PlaceNamed(string name) =>
        name switch
        {
            "joystick" => Scene.level?.ui.GetJoystickPosition(),
            "firebutton" => Scene.level?.ui.GetShootButtonPosition(),
            "specialbutton" => Scene.level?.ui.GetSpecailButtonPosition(),
            "camera-center" => Camera.Main?.Object.Place - new Vector2(0, 1.6f),
            "plane" => Scene.level?._player.plane.Place - new Vector2(0, 3.5f),
            _ => null,
        } ?? Vector2.Zero;
}
