using Vanterra.Game.Frame;

namespace Vanterra.Game.Combat.Items;

/// <summary>Sinks and swings. It hangs straight at an angle of 90 degrees.</summary>
public sealed class Parachute : Component
{
    private const float SlowZone = 15;

    private int RotationDirection = 1;

    public float DownwardsSpeed { get; init; } = 0.5f;
    public float RotationSpeed { get; init; } = 35;
    public int MinAngle { get; init; } = 75;
    public int MaxAngle { get; init; } = 115;
    public bool IsFalling { get; private set; } = true;

    public void StopFalling() => IsFalling = false;

    /// <summary>Degrees a second: full in the middle of the swing, and a third at either end.</summary>
    public float SwingSpeedAt(float angle)
    {
        float toEnd = MathF.Min(angle - MinAngle, MaxAngle - angle);
        return toEnd < SlowZone ? RotationSpeed * (0.33f + toEnd / SlowZone * 0.66f) : RotationSpeed;
    }

    protected override void Frame()
    {
        if (!IsFalling || Scene.IsPaused())
            return;
        Object.Place -= new Vector2(0, DownwardsSpeed * Time.Delta);
        Object.Angle += SwingSpeedAt(Object.Angle) * RotationDirection * Time.Delta;
        if (RotationDirection == 1 ? Object.Angle > MaxAngle - 1 : Object.Angle < MinAngle - 1)
            RotationDirection = -RotationDirection;
    }
}
