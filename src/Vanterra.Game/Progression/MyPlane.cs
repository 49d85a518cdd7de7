using Vanterra.Game.Combat.Items;
using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Frame;
using Vanterra.Game.Json;
using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Progression;

/// <summary>
/// One plane of the player's collection. Its condition is kept as the moment at which its repair ends, on the device's
/// UTC clock; its health and the price of a repair follow from that.
/// </summary>
public sealed class MyPlane
{
    public const int MaxItemLevel = 3;
    private const int LeastHealthToFly = 55;
    private const float SecondsPerDiamond = 60;
    private const double LongestRepairSeconds = 1e9;

    /// <summary>The items that the hangar upgrades.</summary>
    public static readonly IReadOnlyList<Item.Types> UpgradableItems =
    [
        Item.Types.Agility,
        Item.Types.FireFormation,
        Item.Types.Defense,
        Item.Types.Speed,
    ];

    public MyPlane() { }

    public MyPlane(PlaneType type) => SetType(type);

    public PlaneType Type { get; set; }

    /// <summary>An item without an entry is at level 1.</summary>
    public SerializableDictionary<Item.Types, int> ItemLevels { get; set; } = [];
    public DateTime DoneRepair { get; set; }

    /// <summary>The seconds that a repair from 0 to 100 percent takes.</summary>
    public double TotalRepairTime { get; set; }
    public bool Bought { get; set; }
    public int Price { get; set; }

    /// <summary>The seconds until the repair ends.</summary>
    public double TimeLeft => Math.Max(0, (DoneRepair - Time.Utc).TotalSeconds);

    public int GetLevel(Item.Types itemType) => ItemLevels.TryGetValue(itemType, out int level) ? level : 1;

    public void LevelUpItem(Item.Types itemType)
    {
        ItemLevels[itemType] = GetLevel(itemType) + 1;
        CompletelyUpgradedAchievement();
    }

    public void CompletelyUpgradedAchievement()
    {
        if (UpgradableItems.Any(item => GetLevel(item) < MaxItemLevel))
            return;
        Achievements.unlockAchievement(Achievements.UPGRADEMAXPLANE);
        Analytics.SendEvent("airplane:fullyupgrade:" + Type);
    }

    public void SetHealthPercentage(int percentage) =>
        DoneRepair = RepairEndIn(TotalRepairTime * ((100 - percentage) / 100f));

    public int GetHealthPercentage() =>
        TotalRepairTime > 0 ? (int)Math.Round((TotalRepairTime - TimeLeft) / TotalRepairTime * 100) : 100;

    public bool IsDamaged() => TimeLeft > 0;

    public bool IsRepairing() => DoneRepair > Time.Utc;

    public bool IsTooDamagedToFly() => GetHealthPercentage() < LeastHealthToFly;

    public int GetSecondsForRepair() => (int)Math.Ceiling(TimeLeft);

    public int GetDiamondsForRepair() => (int)MathF.Ceiling(GetSecondsForRepair() / SecondsPerDiamond);

    /// <summary>The price of raising an item from the given level to the next.</summary>
    public static int GetPriceOfUpgrade(int planePrice, int itemLevel) =>
        (int)MathF.Round(planePrice * 0.25f * MathF.Pow(2, itemLevel));

    public int GetAmountOfPossibleUpgrades(int money) => GetAmountOfPossibleUpgrades(Price, money);

    /// <summary>How many of the four items have a next level that costs less than the money.</summary>
    public int GetAmountOfPossibleUpgrades(int planePrice, int money)
    {
        int possible = 0;
        for (int i = 0; i < UpgradableItems.Count; i++)
        {
            int level = GetLevel(UpgradableItems[i]);
            if (level < MaxItemLevel && GetPriceOfUpgrade(planePrice, level) < money)
                possible++;
        }
        return possible;
    }

    public JsonNode ToJson()
    {
        var items = new JsonObject();
        foreach ((Item.Types item, int level) in ItemLevels)
            items[item.ToString("D")] = level;
        return new JsonObject
        {
            ["type"] = (int)Type,
            ["last_repair"] = ServerCaller.DateToString(DateTime.MinValue),
            ["done_repair"] = ServerCaller.DateToString(DoneRepair),
            ["time_left"] = TimeLeft,
            ["repairing"] = true,
            ["bought"] = Bought,
            ["totalrepairtime"] = TotalRepairTime,
            ["items"] = items,
        };
    }

    /// <summary>Fills this record from its stored form. The repair clock stood still while it was stored.</summary>
    public MyPlane FromJson(JsonNode json)
    {
        SetType((PlaneType)json["type"].Int);
        DoneRepair = RepairEndIn(json["time_left"].Double);
        foreach ((string key, JsonNode level) in json["items"].Members)
        {
            if (int.TryParse(key, out int item))
                ItemLevels[(Item.Types)item] = level.Int;
        }
        return this;
    }

    public PurchasedPlaneItem ToPurchasedPlane() =>
        new()
        {
            type = (int)Type,
            done_repair = DoneRepair,
            time_left = TimeLeft,
            repairing = true,
            bought = Bought,
            FireSize = GetLevel(Item.Types.FireSize),
            FireFormation = GetLevel(Item.Types.FireFormation),
            Defense = GetLevel(Item.Types.Defense),
            Speed = GetLevel(Item.Types.Speed),
            Health = GetLevel(Item.Types.Health),
            Invisible = GetLevel(Item.Types.Invisible),
            Bombs = GetLevel(Item.Types.Bombs),
            SpreadFire = GetLevel(Item.Types.SpreadFire),
            Agility = GetLevel(Item.Types.Agility),
        };

    public static MyPlane FromPurchasedPlane(PurchasedPlaneItem plane) =>
        new((PlaneType)plane.type)
        {
            Bought = plane.bought,
            DoneRepair = RepairEndIn(plane.time_left),
            ItemLevels =
            {
                [Item.Types.FireSize] = plane.FireSize,
                [Item.Types.FireFormation] = plane.FireFormation,
                [Item.Types.Defense] = plane.Defense,
                [Item.Types.Speed] = plane.Speed,
                [Item.Types.Health] = plane.Health,
                [Item.Types.Invisible] = plane.Invisible,
                [Item.Types.Bombs] = plane.Bombs,
                [Item.Types.SpreadFire] = plane.SpreadFire,
                [Item.Types.Agility] = plane.Agility,
            },
        };

    // Bounded, because the seconds may come from a file or an answer and a date can overflow.
    internal static DateTime RepairEndIn(double seconds) =>
        Time.Utc.AddSeconds(Math.Clamp(seconds, -LongestRepairSeconds, LongestRepairSeconds));

    private void SetType(PlaneType type)
    {
        Type = type;
        Price = PlaneProperties.PriceOf(type);
        TotalRepairTime = Price / 10.0;
    }
}
