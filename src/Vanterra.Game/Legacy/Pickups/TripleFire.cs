/*
 * Puts the player's plane into the triple formation, replacing whichever it had.
 */
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Legacy.Pickups;

public sealed class TripleFire() : PickupItemx(Types.TripleFire)
{
    protected override void Apply(PlaneController plane) =>
        plane.Props.ShootFormation = PlaneProperties.ShootFormations.Triple;
}
