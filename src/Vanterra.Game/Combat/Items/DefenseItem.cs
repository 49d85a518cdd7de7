/*
 * Sets the plane's defence level to the item's own level if that is 2 or 3.
 */
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Combat.Items;

public sealed class DefenseItem(int level, ItemController? controller) : Item(Types.Defense, level, controller)
{
    public override void Start(PlaneController plane)
    {
        if (IsUpgrade)
            plane.Props.DefenseLevel = (PlaneProperties.DefenseLevels)Level;
    }
}
