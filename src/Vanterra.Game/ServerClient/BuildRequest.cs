using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>The player's totals after paying for a new building, and its id and timer.</summary>
public sealed class BuildRequest : Reply
{
    public int gold { get; set; }
    public int oil { get; set; }
    public int diamonds { get; set; }
    public int buildingid { get; set; }
    public DateTime state_start { get; set; }

    /// <summary>The length of the state in seconds.</summary>
    public int state_end { get; set; }

    public static BuildRequest FromJson(JsonNode json) =>
        Refusal<BuildRequest>(json)
        ?? new BuildRequest
        {
            gold = json["gold"].Int,
            oil = json["oil"].Int,
            diamonds = json["diamonds"].Int,
            buildingid = json["buildingid"].Int,
            state_start = ServerCaller.ParseDate(json["state_start"].Text),
            state_end = json["state_end"].Int,
        };
}
