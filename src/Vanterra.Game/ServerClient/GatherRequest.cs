using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>The player's totals after gathering, and the new start of the building's production.</summary>
public sealed class GatherRequest : Reply
{
    public int gold { get; set; }
    public int oil { get; set; }
    public DateTime state_start { get; set; }

    public static GatherRequest FromJson(JsonNode json) =>
        Refusal<GatherRequest>(json)
        ?? new GatherRequest
        {
            gold = json["gold"].Int,
            oil = json["oil"].Int,
            state_start = ServerCaller.ParseDate(json["state_start"].Text),
        };
}
