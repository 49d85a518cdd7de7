/*
 * Reads the answer of two actions, SendDoneBuilding and SendDoneUpgrading, which return the same
 * members. When the answer is a refusal, only error and message are filled and the caps,
 * experience and level stay at 0.
 */
using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>The player's caps and experience, and the building's level, after a construction or an upgrade.</summary>
public sealed class DoneUpgradingRequest : Reply
{
    public int maxgold { get; set; }
    public int maxoil { get; set; }
    public int amountOfWorkers { get; set; }
    public int xp { get; set; }
    public int maxPlanes { get; set; }
    public int level { get; set; }
    /// <summary>
    /// Parsed from text; after a refusal it is the default DateTime, in the year 1.
    /// </summary>
    public DateTime state_start { get; set; }

    public static DoneUpgradingRequest FromJson(JsonNode json) =>
        Refusal<DoneUpgradingRequest>(json)
        ?? new DoneUpgradingRequest
        {
            maxgold = json["maxgold"].Int,
            maxoil = json["maxoil"].Int,
            amountOfWorkers = json["amountOfWorkers"].Int,
            xp = json["xp"].Int,
            maxPlanes = json["maxPlanes"].Int,
            level = json["level"].Int,
            state_start = ServerCaller.ParseDate(json["state_start"].Text),
        };
}
