using Vanterra.Game.Json;
using static Vanterra.Game.Camp.AirplaneModelInfo;

namespace Vanterra.Game.Camp;

/// <summary>
/// The balance table of one building type. Index 0 holds the value of level 1; a column that the server sends as null
/// is null here.
/// </summary>
public sealed class BuildingModelInfo
{
    public enum Currency
    {
        Gold,
        Oil,
        Diamonds,
    }

    /// <summary>The seconds that reaching the level takes.</summary>
    public int[]? buildTime { get; set; }

    /// <summary>The price of reaching the level. Its length is the type's highest level.</summary>
    public int[] price { get; set; } = [];
    public int[]? damagepersecond { get; set; }

    /// <summary>The seconds of waiting that one diamond buys off.</summary>
    public int diamondPerSecondUpgrade { get; set; } = 600;

    /// <summary>What a mine, a storage, an air field or a hangar holds.</summary>
    public int[]? maxAmountToMine { get; set; }
    public int[]? productionEachHour { get; set; }
    public int[]? maxHealth { get; set; }

    /// <summary>How many of this type a camp may have, by the level of its main building.</summary>
    public int[]? maxAllowedPerLevel { get; set; }

    /// <summary>The main-building level that each level needs.</summary>
    public int[]? requiredLevelToUpgrade { get; set; }
    public Currency currency { get; set; }

    /// <exception cref="FormatException">The price is not an array.</exception>
    public static BuildingModelInfo FromJson(JsonNode json)
    {
        if (json.Has("price") && json["price"] is not JsonArray)
            throw new FormatException("A building's \"price\" is not an array.");
        return new()
        {
            buildTime = getIntArray(json, "buildTime"),
            price = getIntArray(json, "price")!,
            diamondPerSecondUpgrade = json["diamondPerSecondUpgrade"].Int,
            maxAmountToMine = getIntArray(json, "maxAmountToMine"),
            damagepersecond = getIntArray(json, "damagepersecond"),
            productionEachHour = getIntArray(json, "productionEachHour"),
            maxHealth = getIntArray(json, "maxHealth"),
            maxAllowedPerLevel = getIntArray(json, "maxLevel"),
            requiredLevelToUpgrade = getIntArray(json, "requiredLevelToUpgrade"),
            currency = (Currency)json["currency"].Int,
        };
    }
}
