namespace Vanterra.Game.Combat.Levels;

/// <summary>Flies off to one side in a rising curve. Its picture faces left.</summary>
public sealed class Bird : Component
{
    private int side;

    public float Speed { get; private set; }

    /// <summary>Its turn, in degrees a frame.</summary>
    public float Velocity { get; private set; }

    protected override void Start()
    {
        side = Dice.Value > 0.5f ? 1 : -1;
        Object.Scale *= new Vector2(-side, 1);
        Object.Angle = Dice.Value * 25 * side;
        Speed = Dice.Range(1.5f, 2);
        Velocity = Dice.Value * 0.01f * side;
    }

    protected override void Frame()
    {
        Object.Angle += Velocity;
        // It climbs twice as steeply as its body points, which reads as flapping upwards.
        Object.Place += Maths.Direction(2 * Object.Angle) * (Speed * Time.Delta * side);
    }

    protected override void OnLeaveView() => Object.Destroy();
}
