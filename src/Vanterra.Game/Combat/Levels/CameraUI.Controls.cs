using Vanterra.Game.Frame;

namespace Vanterra.Game.Combat.Levels;

// The touch controls are only pictures: the player's plane reads the fingers, and asks here where the pictures are.
public sealed partial class CameraUI
{
    /// <summary>Shows the held item, in its parts "Sprite" and "Count".</summary>
    public required SpriteRenderer ButtonSpecial { get; init; }
    public required SceneObject ButtonFire { get; init; }
    public required SpriteRenderer Joystick { get; init; }
    public required SpriteRenderer JoystickActive { get; init; }

    public Vector2 GetJoystickPosition() => Joystick.Object.Place;

    public Vector2 GetShootButtonPosition() => ButtonFire.Place;

    public Vector2 GetSpecailButtonPosition() => ButtonSpecial.Object.Place;

    public void ActivatedJoystick() => (Joystick.Enabled, JoystickActive.Enabled) = (false, true);

    public void DeactivatedJoystick() => (Joystick.Enabled, JoystickActive.Enabled) = (true, false);

    public void JoystickRotation(float rot) => JoystickActive.Object.Angle = rot;

    private void ArrangeControls()
    {
        ButtonSpecial.Enabled = false;
        DeactivatedJoystick();
        if (Scene.Control != Scene.Controls.Controllers)
            return;
        Joystick.Object.Active = JoystickActive.Object.Active = ButtonFire.Active = false;
        ButtonSpecial.Object.Place = ButtonFire.Place;
    }
}
