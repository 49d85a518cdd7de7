namespace Vanterra.Engine.Controls;

/// <summary>
/// A question over whatever is showing, which takes all input until it is answered. It is drawn in our own window,
/// from the template "Alert", so that a controller can answer it.
/// </summary>
public sealed class Alert : Component
{
    private const float Nearest = -500;
    private const float DeafSeconds = 0.3f;

    private Action<string?>? answered;
    private int chosen;
    private float shownAt;

    /// <summary>One button of the template: its label, and what shows while it is the chosen one.</summary>
    public sealed record Choice(SceneObject Button, TextMesh Label, Renderer Highlight);

    public static bool IsOpen => Stage.Find<Alert>() is not null;

    /// <summary>The camera size at which the template is at its own scale.</summary>
    public required float LaidOutFor { get; init; }

    public required TextMesh Title { get; init; }
    public required TextMesh Message { get; init; }
    public required Choice Yes { get; init; }
    public required Choice No { get; init; }

    /// <summary>Asks. The answer is the text of the button pressed, or null when the player backed out.</summary>
    public static void Show(string title, string message, string yes, string? no, Action<string?> answered)
    {
        var alert = Stage.Spawn("Alert").Require<Alert>();
        alert.Object.KeepAcrossScenes();
        (alert.Title.Text, alert.Message.Text, alert.Yes.Label.Text, alert.No.Label.Text) = (
            title,
            message,
            yes,
            no ?? ""
        );
        (alert.answered, alert.shownAt) = (answered, Time.Now);
        if (string.IsNullOrEmpty(no))
        {
            alert.No.Button.Active = false;
            alert.Yes.Button.LocalPosition = alert.Yes.Button.LocalPosition with { X = 0 };
        }
        alert.LateFrame();
    }

    protected override void Frame()
    {
        // Of several alerts the oldest is in front, and the press that opened one must not answer it.
        if (Stage.Find<Alert>() != this || Time.Now - shownAt < DeafSeconds)
            return;
        bool pointing = Input.PointerDelta != default || Input.WentDown(Key.MouseLeft);
        if (
            Input.WentDown(Key.Left)
            || Input.WentDown(Key.PadLeft)
            || Input.Stick.X < -0.5f
            || (pointing && Input.Hovered == No.Button)
        )
            chosen = No.Button.Active ? 1 : 0;
        if (
            Input.WentDown(Key.Right)
            || Input.WentDown(Key.PadRight)
            || Input.Stick.X > 0.5f
            || (pointing && Input.Hovered == Yes.Button)
        )
            chosen = 0;

        var choice = chosen == 0 ? Yes : No;
        bool clicked = Input.WentUp(Key.MouseLeft) && Input.Hovered == choice.Button;
        if (clicked || Input.WentUp(Key.Enter) || Input.WentUp(Key.PadSouth))
            Answer(choice.Label.Text);
        else if (Input.WentUp(Key.Escape) || Input.WentUp(Key.PadEast))
            Answer(null);
    }

    protected override void LateFrame()
    {
        (Yes.Highlight.Enabled, No.Highlight.Enabled) = (chosen == 0, chosen == 1);
        if (Camera.Main is not { } camera)
            return;
        Object.Position = camera.Object.Place.WithZ(Stage.Find<Alert>() == this ? Nearest : Nearest + 10);
        Object.Scale = new(camera.Size / LaidOutFor);
    }

    private void Answer(string? button)
    {
        Object.Destroy();
        answered?.Invoke(button);
    }
}
