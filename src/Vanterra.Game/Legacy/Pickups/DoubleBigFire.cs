/*
 * Sets both the double formation and the big bullet size on the player's plane, leaving its other
 * properties alone.
 */
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Weapons;

namespace Vanterra.Game.Legacy.Pickups;

public sealed class DoubleBigFire() : PickupItemx(Types.DoubleBigFire)
{
    protected override void Apply(PlaneController plane) =>
        (plane.Props.ShootFormation, plane.Props.BulletSize) = (
            PlaneProperties.ShootFormations.Double,
            Bullet.Sizes.Big
        );
}
