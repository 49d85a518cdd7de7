/*
 * Drops an armed bomb at the plane's position and then calls Stop, which takes this item off the
 * controller's list.
 */
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Combat.Items;

public sealed class BombItem(int level, ItemController? controller) : Item(Types.Bombs, level, controller)
{
    public override bool ActivateManual => true;

    public override void Start(PlaneController plane)
    {
        plane.Arm(plane.Drop(Resources.Load<Template>("Bullet-Bomb"), plane.GetPosition()));
        Stop();
    }
}
