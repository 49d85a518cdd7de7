/*
 * Gives the pick-up its type and inherits all its handling.
 */
namespace Vanterra.Game.Legacy.Pickups;

public sealed class Bombs() : PickupItemx(Types.Bombs);
