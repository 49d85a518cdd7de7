using Vanterra.Game.Camp;
using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>The player's oil after paying for a demolition, and its timer.</summary>
public sealed class DemolishRequest : Reply
{
    public int oil { get; set; }
    public DateTime state_start { get; set; }

    /// <summary>The length of the state in seconds.</summary>
    public int state_end { get; set; }

    /// <summary>The building that was asked about.</summary>
    public BuildingModel? building { get; set; }

    public static DemolishRequest FromJson(JsonNode json) =>
        Refusal<DemolishRequest>(json)
        ?? new DemolishRequest
        {
            oil = json["oil"].Int,
            state_start = ServerCaller.ParseDate(json["state_start"].Text),
            state_end = json["state_end"].Int,
        };
}
