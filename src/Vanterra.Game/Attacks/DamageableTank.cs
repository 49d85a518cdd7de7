namespace Vanterra.Game.Attacks;

/// <summary>A tank building is hit where its tank is, and that takes its smoke along.</summary>
public sealed class DamageableTank : DamageableBuilding
{
    protected override SceneObject StartSmoking()
    {
        var smoke = base.StartSmoking();
        smoke.SetParent(Object);
        smoke.LocalPosition = new(Width / 2, 0, 0);
        return smoke;
    }
}
