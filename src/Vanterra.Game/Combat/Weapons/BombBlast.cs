using Vanterra.Game.Combat.Levels;

namespace Vanterra.Game.Combat.Weapons;

/// <summary>Makes a bomb that misses go off with more than the puff that the ground gives any bullet.</summary>
public sealed class BombBlast : Component
{
    protected override void OnContact(Collider other)
    {
        if (other.Get<Ground>() is not null)
            Ground.SpawnBigExplode(Object.Position + Vector3.UnitY);
    }
}
