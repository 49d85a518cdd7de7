/*
 * Has the plane drop the bomb template at the plane's own position when used, and then calls the
 * inherited Finish.
 */
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Legacy.Pickups;

public sealed class Bomb(ItemController items, PlaneController plane) : Itemx(items, plane)
{
    public override Types Type => Types.Bomb;

    public override void Use()
    {
        _plane.Drop(Resources.Load<Template>("Bullet-Bomb"), _plane.GetPosition());
        Finish();
    }
}
