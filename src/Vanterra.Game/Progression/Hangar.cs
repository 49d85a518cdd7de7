using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.Json;
using Vanterra.Game.Users;

namespace Vanterra.Game.Progression;

/// <summary>The player's mission planes. A type that is both available and bought has one record, shared by both maps.</summary>
public sealed class Hangar
{
    /// <summary>The planes that the hangar screen shows, in its order.</summary>
    public SerializableDictionary<PlaneType, MyPlane> AvailablePlanes { get; set; } = [];
    public SerializableDictionary<PlaneType, MyPlane> BoughtPlanes { get; set; } = [];

    /// <summary>Makes a type available.</summary>
    public void AddPlane(PlaneType type)
    {
        if (!IsAvailable(type))
            AvailablePlanes.Add(type, FindBought(type) ?? new MyPlane(type));
    }

    public bool IsAvailable(PlaneType type) => AvailablePlanes.ContainsKey(type);

    public bool IsBought(PlaneType type) => BoughtPlanes.ContainsKey(type);

    /// <summary>Buys a plane with the player's money, without the server. False when the money is short.</summary>
    public bool BuyPlane(PlaneType type)
    {
        if (IsBought(type))
            return true;
        MyPlane plane = AvailablePlanes.GetValueOrDefault(type) ?? new MyPlane(type);
        User user = UserManager.CurrentUser;
        if (user.Money < plane.Price)
            return false;
        AddBought(plane);
        user.Money -= plane.Price;
        return true;
    }

    public MyPlane? FindBought(PlaneType type) => BoughtPlanes.GetValueOrDefault(type);

    public PlaneType GetDefaultPlane() => PlaneType.WrenNormal;

    public int GetItemLevelOfPlane(PlaneType type, Item.Types itemType) => FindBought(type)?.GetLevel(itemType) ?? 1;

    public void LevelUpItemOfPlane(PlaneType type, Item.Types itemType) => FindBought(type)?.LevelUpItem(itemType);

    public void SetHealthOfPlane(PlaneType type, int percentage) => FindBought(type)?.SetHealthPercentage(percentage);

    public bool IsDamaged(PlaneType type) => FindBought(type)?.IsDamaged() ?? false;

    public bool IsTooDamagedToFly(PlaneType type) => FindBought(type)?.IsTooDamagedToFly() ?? false;

    /// <summary>In percent; -1 for a plane that is not bought.</summary>
    public int GetHealth(PlaneType type) => FindBought(type)?.GetHealthPercentage() ?? -1;

    public int GetSecondsForRepair(PlaneType type) => FindBought(type)?.GetSecondsForRepair() ?? -1;

    public int GetDiamondsForRepair(PlaneType type) => FindBought(type)?.GetDiamondsForRepair() ?? -1;

    public int GetAmountOfPossibleUpgrades(int money)
    {
        int possible = 0;
        foreach (MyPlane plane in BoughtPlanes.Values)
            possible += plane.GetAmountOfPossibleUpgrades(money);
        return possible;
    }

    public int GetAmountOfPossibleUpgrades(PlaneType type, int money) =>
        FindBought(type)?.GetAmountOfPossibleUpgrades(money) ?? 0;

    public int GetAmountOfPossibleUpgrades(PlaneType type, int money, int planePrice) =>
        FindBought(type)?.GetAmountOfPossibleUpgrades(planePrice, money) ?? 0;

    /// <summary>Copies ownership, item levels and the repair clock; the type and the price stay.</summary>
    public void CopyPlane(MyPlane from, MyPlane into)
    {
        if (from == into)
            return;
        into.Bought = from.Bought;
        foreach ((Item.Types item, int level) in from.ItemLevels)
            into.ItemLevels[item] = level;
        into.TotalRepairTime = from.TotalRepairTime;
        into.DoneRepair = from.DoneRepair;
    }

    /// <summary>Takes a plane as bought, merging it into the record that the collection has of its type.</summary>
    public void AddBought(MyPlane plane)
    {
        plane.Bought = true;
        MyPlane held = FindBought(plane.Type) ?? AvailablePlanes.GetValueOrDefault(plane.Type) ?? plane;
        CopyPlane(plane, held);
        BoughtPlanes[plane.Type] = held;
    }

    public JsonNode ToJson()
    {
        var bought = new JsonObject();
        foreach ((PlaneType type, MyPlane plane) in BoughtPlanes)
            bought[type.ToString("D")] = plane.ToJson();
        return new JsonObject
        {
            ["available_planes"] = new JsonArray(AvailablePlanes.Keys.Select(type => (JsonNode)(int)type)),
            ["bought_planes"] = bought,
        };
    }

    /// <summary>Merges the stored form into this collection.</summary>
    public void FromJson(JsonNode json)
    {
        foreach ((_, JsonNode plane) in json["bought_planes"].Members.Where(entry => IsKnown(entry.Value["type"].Int)))
            AddBought(new MyPlane().FromJson(plane));
        foreach (JsonNode type in json["available_planes"].Items.Where(type => IsKnown(type.Int)))
            AddPlane((PlaneType)type.Int);
    }

    /// <summary>Merges the server's list. It never takes a plane away.</summary>
    public void FromPurchasedPlanes(IEnumerable<PurchasedPlaneItem> planes)
    {
        foreach (PurchasedPlaneItem plane in planes.Where(plane => IsKnown(plane.type)))
        {
            if (plane.bought)
                AddBought(MyPlane.FromPurchasedPlane(plane));
            AddPlane((PlaneType)plane.type);
        }
    }

    /// <summary>Adds the list of every available plane, bought or not, to a request.</summary>
    public JsonNode ToPurchasedPlanesJson(JsonNode json)
    {
        json["purchasedPlanes"] = new JsonArray(
            AvailablePlanes.Values.Select(plane => plane.ToPurchasedPlane().ToJson())
        );
        return json;
    }

    // A type that this version of the game lacks has no picture and no price.
    private static bool IsKnown(int type) => Enum.IsDefined((PlaneType)type);
}
