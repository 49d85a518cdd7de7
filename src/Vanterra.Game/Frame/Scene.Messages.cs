using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Frame;

public sealed partial class Scene
{
    private const string DebugLine = "DebugMessage";

    /// <summary>The centred message that is showing, in a scene without short messages.</summary>
    public SceneObject? GameMessage { get; private set; }

    /// <summary>Shows a translated text as the scene's short message.</summary>
    public static void DisplayMessage(string text) => MessageController.Instance?.Spawn(text);

    public static void LogInScreen(string message) =>
        (Stage.Find(DebugLine) ?? Stage.Spawn(DebugLine, Camera.Main?.Object)).Require<TextMesh>().Text = message;

    /// <summary>
    /// Shows a translated text as the short message or, in a scene that has none, in the middle of the view: from
    /// <paramref name="delay"/> until <paramref name="time"/> seconds from now, or until the next one for a time of 0.
    /// </summary>
    public void ShowMessage(string text, float time, float delay)
    {
        if (MessageController.Instance is not null)
        {
            DisplayMessage(text);
            return;
        }

        GameMessage?.Destroy();
        Cancel(ShowDelayedGameMessage);
        GameMessage = Stage.Spawn(nameof(GameMessage), Camera.Main?.Object);
        var mesh = GameMessage.Require<TextMesh>();
        (mesh.Text, mesh.Enabled) = (text, delay == 0);
        if (delay != 0)
            After(delay, ShowDelayedGameMessage);
        if (time != 0)
            GameMessage.Destroy(time);
    }

    public SceneObject SpawnPlaneSprite(PlaneType type) => Stage.Spawn("Hangar-" + type, Vector3.Zero);

    private void ShowDelayedGameMessage() => GameMessage?.Get<TextMesh>()?.Enabled = true;
}
