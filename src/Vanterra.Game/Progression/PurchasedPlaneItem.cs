/*
 * Carries a plane between the server's JSON and MyPlane, which converts to and from it. Repair
 * time travels as the seconds left, so the two clocks need not agree.
 */
using Vanterra.Game.Json;
using Vanterra.Game.ServerClient;

namespace Vanterra.Game.Progression;

/// <summary>The server's record of one plane of a player's collection, with the level of each item.</summary>
public sealed class PurchasedPlaneItem
{
    public int user { get; set; }
    public int type { get; set; }
    public bool bought { get; set; }
    /// <summary>
    /// Derived from time_left when read from JSON. MyPlane.FromPurchasedPlane works from time_left
    /// too and does not read this.
    /// </summary>
    public DateTime done_repair { get; set; }

    /// <summary>The seconds of repair that are left.</summary>
    public double time_left { get; set; }
    public bool repairing { get; set; }
    /// <summary>
    /// MyPlane.ToPurchasedPlane fills the levels through GetLevel, so an item without an entry is
    /// sent as 1.
    /// </summary>
    public int FireSize { get; set; }
    public int FireFormation { get; set; }
    public int Defense { get; set; }
    public int Speed { get; set; }
    public int Health { get; set; }
    public int Invisible { get; set; }
    public int Bombs { get; set; }
    public int SpreadFire { get; set; }
    public int Agility { get; set; }

    /// <summary>
    /// Restarts the repair clock at the moment of reading: a time_left of 90 puts done_repair 90
    /// seconds from now on the device's clock. RepairEndIn bounds the date, while time_left keeps
    /// the value as it came.
    /// </summary>
    public static PurchasedPlaneItem FromJson(JsonNode json) =>
        new()
        {
            user = json["user"].Int,
            type = json["type"].Int,
            bought = json["bought"].Flag,
            time_left = json["time_left"].Double,
            done_repair = MyPlane.RepairEndIn(json["time_left"].Double),
            repairing = json["repairing"].Flag,
            FireSize = json["FireSize"].Int,
            FireFormation = json["FireFormation"].Int,
            Defense = json["Defense"].Int,
            Health = json["Health"].Int,
            Invisible = json["Invisible"].Int,
            Bombs = json["Bombs"].Int,
            SpreadFire = json["SpreadFire"].Int,
            Agility = json["Agility"].Int,
            Speed = json["Speed"].Int,
        };

    /// <summary>
    /// Leaves out user and done_repair; the seconds left stand for the end of the repair.
    /// </summary>
    public JsonNode ToJson() =>
        new JsonObject
        {
            ["type"] = type,
            ["bought"] = bought,
            ["last_repair"] = ServerCaller.DateToString(DateTime.MinValue),
            ["time_left"] = time_left,
            ["repairing"] = repairing,
            ["FireSize"] = FireSize,
            ["FireFormation"] = FireFormation,
            ["Defense"] = Defense,
            ["Health"] = Health,
            ["Invisible"] = Invisible,
            ["Bombs"] = Bombs,
            ["SpreadFire"] = SpreadFire,
            ["Agility"] = Agility,
            ["Speed"] = Speed,
        };
}
