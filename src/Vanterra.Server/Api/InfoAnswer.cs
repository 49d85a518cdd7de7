/*
 * Answers a device's first call with two things: the difference between its clock and the
 * server's, and the balance tables that the game needs to show prices, times and limits. Write
 * fills an object that the caller has already opened, and hands each table to WriteObject with
 * Building or Ranks as the callback for its members. The tables come straight from Balance, so a
 * change there reaches the game through this answer.
 */
using System.Globalization;
using System.Text.Json;
using Vanterra.Server.Tables;

namespace Vanterra.Server.Api;

/// <summary>The first answer of a run: how far the device's clock is ahead, and the camp's tables.</summary>
internal static class InfoAnswer
{
    public static void Write(Utf8JsonWriter json, Fields body, DateTimeOffset now)
    {
        // Both sides are UTC ticks, so a positive span means that the device is ahead. The bounds
        // keep the subtraction within the range of a long.
        var ahead = new TimeSpan(body.Long("datetime", 0, DateTime.MaxValue.Ticks) - now.UtcTicks);
        // A device 90.4 seconds ahead gives 90, and one that is behind gives a negative number. A
        // clock set thousands of years ahead exceeds an int and is sent as 2147483647 instead of
        // wrapping round.
        json.WriteNumber("timediff", int.CreateSaturating(Math.Round(ahead.TotalSeconds)));
        json.WriteStartObject("buildingData");
        // Keys are the numbers of the enum, not its names, so renumbering BuildingType changes
        // what the game finds here.
        foreach ((BuildingType type, BuildingTable table) in Balance.Buildings)
            json.WriteObject(((int)type).ToString(CultureInfo.InvariantCulture), table, Building);
        json.WriteEndObject();
        json.WriteObject("airplaneInfo", Balance.Of(PlaneKind.Airplane), Ranks);
        json.WriteObject("seaplaneInfo", Balance.Of(PlaneKind.Seaplane), Ranks);
    }

    private static void Building(Utf8JsonWriter json, BuildingTable table)
    {
        // Zeros rather than nothing, so that the game can ask any type for any number.
        int[] none = new int[table.Levels];
        json.WriteNumber("currency", (int)table.Currency);
        json.WriteNumber("diamondPerSecondUpgrade", Balance.Camp.SecondsPerDiamond);
        json.WriteNumbers("price", table.Price);
        json.WriteNumbers("buildTime", table.BuildTime);
        json.WriteNumbers("maxHealth", table.MaxHealth);
        json.WriteNumbers("maxLevel", table.MaxLevel);
        json.WriteNumbers("requiredLevelToUpgrade", table.RequiredLevelToUpgrade);
        json.WriteNumbers("maxAmountToMine", table.MaxAmountToMine ?? none);
        json.WriteNumbers("productionEachHour", table.ProductionEachHour ?? none);
        json.WriteNumbers("damagepersecond", none);
    }

    private static void Ranks(Utf8JsonWriter json, RankTable table)
    {
        json.WriteNumbers("attack", table.Attack);
        json.WriteNumbers("shootformations", table.ShootFormations);
        json.WriteNumbers("planetype", table.PlaneType);
        json.WriteNumbers("requiredmain", table.RequiredMain);
        json.WriteNumbers("price", table.Price);
        json.WriteNumbers("health", table.Health);
        json.WriteNumbers("buildtime", table.BuildTime);
        json.WriteNumbers("space", table.Space);
        json.WriteNumbers("upgradeprice", table.UpgradePrice);
        json.WriteNumbers("upgradetime", table.UpgradeTime);
    }
}
