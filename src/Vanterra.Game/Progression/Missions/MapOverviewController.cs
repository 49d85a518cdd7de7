/*
 * Owns the one popup that may be open on the chart and handles Back. Map buttons call CreatePopUp,
 * which replaces an earlier popup, and fill the result themselves.
 */
using Vanterra.Game.Frame.Controls;
using Vanterra.Game.Ui;

namespace Vanterra.Game.Progression.Missions;

/// <summary>The chart of the campaign, on which each map opens a popup with its missions.</summary>
public sealed class MapOverviewController : Component
{
    public required Animator SergantShark { get; init; }
    public SceneObject? Popup { get; private set; }

    public SceneObject CreatePopUp()
    {
        SergantShark.Trigger("Play");
        Popup?.Destroy();
        Popup = Stage.Spawn("PopupBackground", new Vector3(0, 0, -1));
        Popup.Part("ButtonClose").Require<MyButton>().Click += _ => OnBackButton();
        return Popup;
    }

    public void OnBackButton()
    {
        SergantShark.Trigger("Play");
        // Back works in two steps: the first press closes the popup, and one without a popup
        // leaves for the hangar.
        if (Popup is null)
            Stage.Load("Hangar");
        Popup?.Destroy();
        Popup = null;
    }

    protected override void Frame()
    {
        if (InputMine.IsBackPressed && !ButtonController.Covers(Popup ?? Object))
            OnBackButton();
    }
}
