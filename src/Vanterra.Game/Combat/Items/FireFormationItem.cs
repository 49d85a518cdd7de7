/*
 * Sets the plane's shooting formation to the item's own level if that is 2 or 3.
 */
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Combat.Items;

public sealed class FireFormationItem(int level, ItemController? controller)
    : Item(Types.FireFormation, level, controller)
{
    public override void Start(PlaneController plane)
    {
        if (IsUpgrade)
            plane.Props.ShootFormation = (PlaneProperties.ShootFormations)Level;
    }
}
