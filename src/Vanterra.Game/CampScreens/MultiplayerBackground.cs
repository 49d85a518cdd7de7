using Vanterra.Game.Camp;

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

    protected override void OnPointerDown() => MouseDown?.Invoke(Input.PointerInWorld.X, Input.PointerInWorld.Y);

    protected override void OnPointerUp()
    {
        if (MultiplayerCamera.Instance?.DidJustDrag() != true)
            Selecter.Instance?.Deselect();
        MouseUp?.Invoke(Input.PointerInWorld.X, Input.PointerInWorld.Y);
    }
}
