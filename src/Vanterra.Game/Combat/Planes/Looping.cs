/*
 * Steers in one direction and adds up the turn, until the caller sees IsFinished. Start must run
 * before each loop to clear the total.
 */
namespace Vanterra.Game.Combat.Planes;

/// <summary>Flies a full circle, either way round.</summary>
public sealed class Looping(PlaneController controller) : BasicAI(controller)
{
    private float LastRotation;

    public float AmountOfRotation { get; private set; }
    public bool IsDirectionUp { get; private set; }

    public void Start() =>
        (LastRotation, AmountOfRotation, IsDirectionUp) = (_PlaneController.plane.Angle, 0, Dice.Value > 0.5f);

    public bool IsFinished() => AmountOfRotation > 360;

    public override void Do(PlaneController? target)
    {
        if (IsDirectionUp)
            _PlaneController.SteerUp();
        else
            _PlaneController.SteerDown();
        float heading = _PlaneController.plane.Angle;
        // From 10 to 14 adds 4; from 359 to 2 the difference is 357, which is left out, so a loop
        // turns slightly further than a circle.
        float DeltaRotation = MathF.Abs(heading - LastRotation);
        // A larger one is only the heading passing from 360 to 0.
        if (DeltaRotation < 90)
            AmountOfRotation += DeltaRotation;
        LastRotation = heading;
    }
}
