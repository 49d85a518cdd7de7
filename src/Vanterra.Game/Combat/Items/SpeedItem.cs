/*
 * Sets the boost level if the item's level is 2 or 3, and refreshes the plane's speed at any
 * level.
 */
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Combat.Items;

public sealed class SpeedItem(int level, ItemController? controller) : Item(Types.Speed, level, controller)
{
    public override void Start(PlaneController plane)
    {
        if (IsUpgrade)
            plane.Props.BoostLevel = (PlaneProperties.BoostLevels)Level;
        // Comes after the boost level, so that the new level counts.
        plane.Speed = plane.Props.GetSpeed();
    }
}
