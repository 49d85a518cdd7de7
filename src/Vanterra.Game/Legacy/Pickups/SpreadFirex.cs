/*
 * Turns on spread fire for the player's plane without touching its formation.
 */
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Legacy.Pickups;

public sealed class SpreadFirex() : PickupItemx(Types.SpreadFire)
{
    protected override void Apply(PlaneController plane) => plane.Props.SpreadFire = true;
}
