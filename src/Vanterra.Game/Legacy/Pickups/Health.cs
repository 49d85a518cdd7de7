/*
 * Passes its restore value, 0.5 unless set otherwise, to the player's plane as health.
 */
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Legacy.Pickups;

public sealed class Health() : PickupItemx(Types.Health)
{
    public float HealthRestorePercentage { get; init; } = 0.5f;

    protected override void Apply(PlaneController plane) => plane.AddHealth(HealthRestorePercentage);
}
