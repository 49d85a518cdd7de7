/*
 * Calls the plane's AddHealth with a share of one half, whatever the item's level.
 */
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Combat.Items;

public sealed class HealthItem(int level, ItemController? controller) : Item(Types.Health, level, controller)
{
    public const float HealthRestorePercentage = 0.5f;

    public override void Start(PlaneController plane) => plane.AddHealth(HealthRestorePercentage);
}
