using Vanterra.Game.Frame;

namespace Vanterra.Game.CampScreens.Onboarding;

/// <summary>The line at the camp's edge that says what to do next while no bubble does.</summary>
public sealed class TutorialHelper : Component
{
    public required SceneObject Note { get; init; }
    public required TextMesh Message { get; init; }

    /// <summary>The key of the text that is showing.</summary>
    public string? Key { get; private set; }

    public void Show(string key) => (Key, Note.Active, Message.Text) = (key, true, i18n.t(key));

    public void Hide() => (Key, Note.Active) = (null, false);

    protected override void Wake() => Hide();
}
