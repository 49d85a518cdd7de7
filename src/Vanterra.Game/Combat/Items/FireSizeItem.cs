/*
 * Sets the size of the plane's bullets to the item's own level if that is 2 or 3.
 */
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Combat.Weapons;

namespace Vanterra.Game.Combat.Items;

public sealed class FireSizeItem(int level, ItemController? controller) : Item(Types.FireSize, level, controller)
{
    public override void Start(PlaneController plane)
    {
        if (IsUpgrade)
            plane.Props.BulletSize = (Bullet.Sizes)Level;
    }
}
