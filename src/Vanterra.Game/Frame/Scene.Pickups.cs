using Vanterra.Game.Combat.Duels;
using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Levels;
using Vanterra.Game.Combat.Planes;

namespace Vanterra.Game.Frame;

public sealed partial class Scene
{
    // A parachute swings about its canopy, and is a quarter turn round when it hangs straight.
    private const float HangingAngle = 90;
    private static readonly Vector3 UnderCanopy = new(-2, 0, -0.1f);

    /// <summary>Whether the game has a pick-up of that kind and level.</summary>
    public static bool HasPickup(Item.Types type, int level) =>
        Resources.Find<Template>("Item-" + type) is not null
        && Resources.Find<Sprite>($"Item-{type}-{level}") is not null;

    /// <summary>Drops a pick-up from somewhere above the map.</summary>
    public PickupItem? SpawnPickup(Item.Types type, int level)
    {
        var map = MapManager.Instance!;
        return SpawnPickup(
            type,
            level,
            Dice.Value * (map.MapWidth - 2) - (map.MapWidth - 1) / 2,
            map.MapHeight / 2 + 2
        );
    }

    /// <returns>Null for an item that the player has no use for, and in a duel, where it comes back over the relay.</returns>
    public PickupItem? SpawnPickup(Item.Types type, int level, float x, float y)
    {
        if (!(Net.IsConnected && Level.IsDuel))
            return DropPickup(type, level, x, y);
        NetworkManager.SendSpawnPickup(type, level, x, y);
        return null;
    }

    public void SpawnPickupFromNetwork(Item.Types type, int level, float x, float y)
    {
        if (HasPickup(type, level))
            DropPickup(type, level, x, y);
    }

    private PickupItem? DropPickup(Item.Types type, int itemLevel, float x, float y)
    {
        var plane = player.Require<Player>();
        int owned = plane.GetLevelOfPickupItem(type);
        if (type == Item.Types.SpreadFire)
            itemLevel = plane.GetLevelOfPickupItem(Item.Types.FireFormation);
        else if (owned >= itemLevel)
        {
            Log.Message($"Don't spawn item, player already has level {owned} of this item");
            return null;
        }
        var item = Stage.Spawn("Item-" + type, Stage.Spawn("Parachute", new(x, y, 0), HangingAngle));
        item.LocalPosition = UnderCanopy;
        var pickup = item.Require<PickupItem>();
        pickup.SetLevel(itemLevel);
        Log.Message("Spawn pickup item at x:" + x);
        return pickup;
    }
}
