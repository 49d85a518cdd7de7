using Vanterra.Game.Combat.Planes;
using Vanterra.Game.Json;

namespace Vanterra.Game.Camp;

/// <summary>
/// The balance table of one kind of camp plane. Index 0 holds the value of rank 1; a column that the server sends as
/// null is null here.
/// </summary>
public sealed class AirplaneModelInfo
{
    public int[]? attack { get; set; }
    public PlaneProperties.ShootFormations[]? shootformations { get; set; }

    /// <summary>The plane whose picture and properties a plane of the rank takes.</summary>
    public PlaneType[]? planetype { get; set; }

    /// <summary>The building level that the rank needs.</summary>
    public int[]? requiredmain { get; set; }
    public int[]? price { get; set; }
    public int[]? health { get; set; }

    /// <summary>The seconds that training one plane takes.</summary>
    public int[]? buildtime { get; set; }

    /// <summary>The room that one plane takes in the squadron.</summary>
    public int[]? space { get; set; }

    /// <summary>The oil that raising this rank to the next costs.</summary>
    public int[]? upgradeprice { get; set; }

    /// <summary>The seconds that raising this rank to the next takes.</summary>
    public int[]? upgradetime { get; set; }

    public static AirplaneModelInfo FromJson(JsonNode json) =>
        new()
        {
            attack = getIntArray(json, "attack"),
            shootformations = getIntArray(json, "shootformations")
                ?.Select(number => (PlaneProperties.ShootFormations)number)
                .ToArray(),
            planetype = getIntArray(json, "planetype")?.Select(number => (PlaneType)number).ToArray(),
            requiredmain = getIntArray(json, "requiredmain"),
            price = getIntArray(json, "price"),
            health = getIntArray(json, "health"),
            buildtime = getIntArray(json, "buildtime"),
            space = getIntArray(json, "space"),
            upgradeprice = getIntArray(json, "upgradeprice"),
            upgradetime = getIntArray(json, "upgradetime"),
        };

    /// <summary>One column: null when it was sent as null, empty when it was not sent.</summary>
    public static int[]? getIntArray(JsonNode json, string name) =>
        json[name].Text == "null" ? null : [.. json[name].Items.Select(item => item.Int)];

    /// <summary>A column's value at a rank. A rank outside the column takes the nearest one; no column gives the default.</summary>
    public static T AtRank<T>(T[]? column, int rank)
        where T : struct => column is { Length: > 0 } ? column[Math.Clamp(rank, 1, column.Length) - 1] : default;
}
