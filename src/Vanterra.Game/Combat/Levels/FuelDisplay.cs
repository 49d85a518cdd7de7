namespace Vanterra.Game.Combat.Levels;

/// <summary>A gauge whose part "FuelPin" turns from empty to full.</summary>
public sealed class FuelDisplay : Component
{
    public float FullRotation { get; set; } = -3;
    public float EmptyRotation { get; set; } = -177;

    private SceneObject Needle => field ??= Object.Part("FuelPin");

    public void SetPin(float factor) =>
        Needle.Angle = EmptyRotation + MathF.Abs(FullRotation - EmptyRotation) * MathF.Max(0, factor);
}
