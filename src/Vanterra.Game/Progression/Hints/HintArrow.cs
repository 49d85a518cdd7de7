namespace Vanterra.Game.Progression.Hints;

/// <summary>Keeps a hint's arrow nodding at its target.</summary>
public sealed class HintArrow : Component
{
    private const float Reach = 0.12f;
    private const float NodsPerSecond = 1.4f;

    // Upside down it points at the plane, whose place lies much further off than a button's.
    private const float Upright = -0.25f;
    private const float Reversed = -1.75f;

    protected override void LateFrame()
    {
        float rest = Object.WorldScale.Y < 0 ? Reversed : Upright;
        float nod = Reach * Maths.Direction(360 * NodsPerSecond * Time.Now).Y;
        Object.LocalPosition = Object.LocalPosition with { Y = rest + nod };
    }
}
