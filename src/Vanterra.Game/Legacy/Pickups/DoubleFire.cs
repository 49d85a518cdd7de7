/*
 * Puts the player's plane into the double formation, replacing whichever it had.
 */
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Legacy.Pickups;

public sealed class DoubleFire() : PickupItemx(Types.DoubleFire)
{
    protected override void Apply(PlaneController plane) =>
        plane.Props.ShootFormation = PlaneProperties.ShootFormations.Double;
}
