namespace Vanterra.Game.Progression.HangarScreen;

/// <summary>Lets the plane on show roll the last yard to its place, which is at x = 0.</summary>
public sealed class RollIn : Component
{
    private const float Distance = 0.7f;
    private const float Braking = 0.18f;

    /// <param name="side">Negative for the left.</param>
    public void From(int side) => MoveTo(Math.Sign(side) * Distance);

    protected override void Frame()
    {
        float x = Object.LocalPosition.X;
        if (x != 0)
            MoveTo(MathF.Abs(x) < 0.004f ? 0 : Maths.Lerp(x, 0, Braking));
    }

    private void MoveTo(float x) => Object.LocalPosition = Object.LocalPosition with { X = x };
}
