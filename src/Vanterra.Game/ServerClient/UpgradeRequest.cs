using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>The player's totals after paying for a building's upgrade, and its timer.</summary>
public sealed class UpgradeRequest : Reply
{
    public int gold { get; set; }
    public int oil { get; set; }
    public int diamonds { get; set; }
    public DateTime state_start { get; set; }

    /// <summary>The length of the state in seconds.</summary>
    public int state_end { get; set; }

    public static UpgradeRequest FromJson(JsonNode json) =>
        Refusal<UpgradeRequest>(json)
        ?? new UpgradeRequest
        {
            gold = json["gold"].Int,
            oil = json["oil"].Int,
            diamonds = json["diamonds"].Int,
            state_start = ServerCaller.ParseDate(json["state_start"].Text),
            state_end = json["state_end"].Int,
        };
}
