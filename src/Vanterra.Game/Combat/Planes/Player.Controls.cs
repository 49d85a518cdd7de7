using Vanterra.Game.Frame;
using Vanterra.Game.Frame.Controls;

namespace Vanterra.Game.Combat.Planes;

// Keys, a controller and the mouse point an arrow, which the plane turns after. Fingers turn the plane itself.
public sealed partial class Player
{
    private const float ArrowDegreesPerSecond = 300;
    private const float JoystickReach = 2;
    private const float ButtonReach = 0.6f;

    private SpriteRenderer? Arrow;
    private Sprite? ArrowSprite;
    private Sprite? CrosshairSprite;

    /// <summary>Turns the arrow clockwise.</summary>
    public override void SteerUp() => TurnArrow(-1);

    public override void SteerDown() => TurnArrow(1);

    private void TakeControls()
    {
        ui = Scene.level?.ui;
        if (Scene.Control != Scene.Controls.Controllers)
            return;
        ArrowSprite = Resources.Load<Sprite>("PlaneArrow");
        CrosshairSprite = Resources.Load<Sprite>("PlaneArrow-target");
        PlaneArrow = Stage.Spawn("PlaneArrowHolder", Object);
        Arrow = PlaneArrow.Children[0].Require<SpriteRenderer>();
        Aim(0);
    }

    private void ReadControls()
    {
        bool byTouch = Scene.Control == Scene.Controls.Touch;
        if (byTouch)
            ReadTouches();
        else
            ReadKeys();
        if (!InputMine.GetMouseButton(0) || Scene.IsPaused() || (byTouch && InputMine.touchCount > 0))
            return;
        Shoot();
        float heading = Maths.AngleOf(Input.PointerInWorld - plane.Place);
        if (byTouch)
            TurnTowards(heading);
        else
            Aim(heading);
    }

    private void ReadKeys()
    {
        var direction = InputMine.GetDirection();
        if (direction.LengthSquared() > 0.1f)
            Aim(Maths.AngleOf(direction));
        else if (InputMine.IsSteerUp)
            SteerUp();
        else if (InputMine.IsSteerDown)
            SteerDown();
        Arrow?.Sprite = InputMine.IsFirePressed ? CrosshairSprite : ArrowSprite;
        if (InputMine.IsFirePressed)
            Shoot();
        if (InputMine.IsBombPressed)
            UseItem();
    }

    private void ReadTouches()
    {
        if (ui is null || Camera.Main is not { } camera)
            return;
        Vector2? stick = null;
        Vector2? button = null;
        for (int i = 0; i < InputMine.touchCount; i++)
        {
            var pixel = InputMine.GetTouch(i).Position;
            if (stick is null && pixel.X < (int)Device.ScreenSize.X / 2)
                stick = camera.ScreenToWorld(pixel);
            else
                button ??= camera.ScreenToWorld(pixel);
        }
        if (stick - ui.GetJoystickPosition() is { } push && push.Length() < JoystickReach)
        {
            float heading = Maths.AngleOf(push);
            ui.ActivatedJoystick();
            ui.JoystickRotation(heading - 90);
            TurnTowards(heading);
        }
        else
        {
            ui.DeactivatedJoystick();
        }
        if (button is not { } finger)
            return;
        if (Vector2.Distance(finger, ui.GetShootButtonPosition()) < ButtonReach)
            Shoot();
        if (Vector2.Distance(finger, ui.GetSpecailButtonPosition()) < ButtonReach)
            UseItem();
    }

    private void UseItem()
    {
        if (!IsDeath())
            Items.Use();
    }

    private void Aim(float heading) => PlaneArrow?.Angle = heading - 90;

    private void TurnArrow(int side)
    {
        if (!Scene.IsPaused())
            PlaneArrow?.Angle += side * ArrowDegreesPerSecond * Time.Delta;
    }

    private void FollowArrow()
    {
        if (PlaneArrow is null)
            return;
        if (!Scene.IsPaused() && !IsDeath())
            TurnTowards(PlaneArrow.Angle + 90);
        PlaneArrow.Place = plane.Place;
    }
}
