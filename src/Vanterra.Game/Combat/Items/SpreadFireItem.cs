/*
 * Switches the plane's spread fire on; the item's level makes no difference.
 */
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Combat.Items;

public sealed class SpreadFireItem(int level, ItemController? controller) : Item(Types.SpreadFire, level, controller)
{
    public override void Start(PlaneController plane) => plane.Props.SpreadFire = true;
}
