using Vanterra.Game.Combat.Items;

namespace Vanterra.Content.Combat.Planes;

/// <summary>The parachute is made turned by 90 degrees, with the item 2 units along it, so both pictures turn back.</summary>
internal sealed class PickupTemplates : IContentModule
{
    private const int BombsInACrate = 3;

    public void Register(Catalog catalog)
    {
        catalog.Template("Parachute", Parachute);
        foreach (var type in Enum.GetValues<Item.Types>().Where(Item.Has))
            catalog.Template("Item-" + type, pickup => Pickup(pickup, type));
    }

    private static void Parachute(SceneObject parachute)
    {
        parachute.Add(new Parachute { DownwardsSpeed = 0.6f, RotationSpeed = 24 });
        var canopy = parachute.Child("Sprite", -2, 0);
        canopy.LocalAngle = -90;
        canopy.Show("Pickups/Parachute");
    }

    private static void Pickup(SceneObject pickup, Item.Types type)
    {
        pickup.LocalAngle = -90;
        pickup.Show($"Item-{type}-1");
        // It takes in the cords too: a near miss should count.
        pickup.Add(
            new CircleCollider
            {
                Radius = 0.6f,
                Offset = new(0, 0.2f),
                CatchesPointer = false,
            }
        );
        pickup.Add(new PickupItem { ItemType = type, Amount = type == Item.Types.Bombs ? BombsInACrate : 1 });
    }
}
