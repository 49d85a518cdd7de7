using Vanterra.Game.Frame;

namespace Vanterra.Game.Ui;

/// <summary>Lifts its object in a view too narrow for it to pass between the corners' buttons, and lowers it again.</summary>
public sealed class NarrowLift : Component
{
    /// <summary>In a menu's units, the view's width under which it is lifted.</summary>
    public required float Narrower { get; init; }

    /// <summary>Its height when lifted; its height as built is kept for the rest.</summary>
    public required float Lifted { get; init; }

    private float low = float.NaN;

    protected override void LateFrame()
    {
        if (Scene.CameraHeight <= 0)
            return;
        if (float.IsNaN(low))
            low = Object.LocalPosition.Y;
        float width = Scene.CameraWidth / Scene.CameraHeight * 2 * ViewFit.MenuSize;
        float y = width < Narrower ? Lifted : low;
        if (Object.LocalPosition.Y != y)
            Object.LocalPosition = Object.LocalPosition with { Y = y };
    }
}
