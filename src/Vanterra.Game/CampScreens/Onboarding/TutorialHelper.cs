using Vanterra.Game.Camp;
using Vanterra.Game.Frame;
using Vanterra.Game.Ui;

namespace Vanterra.Game.CampScreens.Onboarding;

/// <summary>The line at the camp's edge that says what to do next while no bubble does.</summary>
public sealed class TutorialHelper : Component
{
    private List<Renderer>? noteParts;

    public required SceneObject Note { get; init; }
    public required TextMesh Message { get; init; }

    /// <summary>The key of the text that is showing.</summary>
    public string? Key { get; private set; }

    public void Show(string key) => (Key, Note.Active, Message.Text) = (key, true, i18n.t(key));

    public void Hide() => (Key, Note.Active) = (null, false);

    protected override void Wake() => Hide();

    // A ghost dragged under the note would have its buttons hidden: the note crosses to the other side of the view.
    protected override void LateFrame()
    {
        if (!Note.Active)
            return;
        Note.LocalPosition = Note.LocalPosition with { X = 0 };
        if (!HidesAGhostsButton() || Camera.Main is not { } camera)
            return;
        float across = 2 * ViewFit.MenuSize * camera.Aspect - 2 * Object.LocalPosition.X;
        Note.LocalPosition = Note.LocalPosition with { X = across };
    }

    private bool HidesAGhostsButton()
    {
        foreach (var ghost in Stage.All<GhostMover>())
            if (Hides(ghost.ButtonCancel) || Hides(ghost.ButtonConfirm))
                return true;
        return false;
    }

    private bool Hides(MyButton button)
    {
        if (button.Object.Get<Collider>() is not { IsActive: true } hit)
            return false;
        foreach (var part in noteParts ??= Note.AllBelow<Renderer>())
            if (part.Bounds.Overlaps(hit.Bounds))
                return true;
        return false;
    }
}
