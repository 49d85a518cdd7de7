/*
 * Turns the answer to a finished demolition into a record. A refusal is tested first and fills
 * only error and message, so the numbers then stay at 0 and must not be applied as the player's
 * totals.
 */
using Vanterra.Game.Camp;
using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>The player's caps and totals after a demolition, and what it turned up.</summary>
public sealed class DoneDemolishingRequest : Reply
{
    public int maxgold { get; set; }
    public int maxoil { get; set; }
    public int prize { get; set; }
    /// <summary>
    /// Read by name, not by number; after a refusal it is just the enum's value 0.
    /// </summary>
    public BuildingItem.prizeType prizetype { get; set; }
    public int amountOfWorkers { get; set; }
    public int maxPlanes { get; set; }
    public int xp { get; set; }
    public int diamonds { get; set; }

    public static DoneDemolishingRequest FromJson(JsonNode json) =>
        Refusal<DoneDemolishingRequest>(json)
        ?? new DoneDemolishingRequest
        {
            maxgold = json["maxgold"].Int,
            maxoil = json["maxoil"].Int,
            prize = json["prize"].Int,
            prizetype = json["prizetype"].Named<BuildingItem.prizeType>(),
            amountOfWorkers = json["amountOfWorkers"].Int,
            maxPlanes = json["maxPlanes"].Int,
            xp = json["xp"].Int,
            diamonds = json["diamonds"].Int,
        };
}
