using Vanterra.Game.Camp;
using Vanterra.Game.CampScreens.Popups;
using Vanterra.Game.Frame.Controls;
using Vanterra.Game.Ui;

namespace Vanterra.Game.CampScreens;

/// <summary>Takes the presses that miss every building.</summary>
public sealed class MultiplayerBackground : Component
{
    /// <summary>Gets the point of the world under the pointer.</summary>
    public delegate void OnClickEventHandler(float x, float y);

    public event OnClickEventHandler? MouseDown;

    /// <summary>Raised at the end of a drag too: see <see cref="MultiplayerCamera.DidJustDrag"/>.</summary>
    public event OnClickEventHandler? MouseUp;

    public static MultiplayerBackground? Instance => Stage.Find<MultiplayerBackground>();

    // Escape lets go of the selection, as a press beside every building does; an open popup takes it first.
    protected override void Frame()
    {
        if (
            InputMine.IsBackPressed
            && Selecter.Instance is { Disabled: false } selection
            && selection.IsSelected()
            && PopupManager.Instance is not { IsShowing: true }
            && !ButtonController.Covers(Object)
        )
            selection.Deselect();
    }

    protected override void OnPointerDown() => MouseDown?.Invoke(Input.PointerInWorld.X, Input.PointerInWorld.Y);

    protected override void OnPointerUp()
    {
        if (MultiplayerCamera.Instance?.DidJustDrag() != true)
            Selecter.Instance?.Deselect();
        MouseUp?.Invoke(Input.PointerInWorld.X, Input.PointerInWorld.Y);
    }
}
