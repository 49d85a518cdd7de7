using Vanterra.Game.Combat.Weapons;

namespace Vanterra.Game.Attacks;

/// <summary>The camp's ground, from which stray bullets kick up dust. A plane may skim it unharmed.</summary>
public sealed class Earth : Component
{
    public required Particles Dust { get; init; }

    protected override void OnContact(Collider other)
    {
        if (other.Get<Bullet>() is not { } bullet)
            return;
        Dust.Object.Place = bullet.Object.Place with { Y = 0 };
        Dust.Emit(2);
        bullet.Die();
    }
}
