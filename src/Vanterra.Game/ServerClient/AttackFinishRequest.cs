/*
 * Reads the server's answer to a finished attack: FromJson asks Refusal first, and only when that
 * gives null does it take the user and the winnings from the JSON.
 */
using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>The attacker's record after an attack, and the loot.</summary>
public sealed class AttackFinishRequest : Reply
{
    public UserRequest user { get; set; } = new();
    public int won_gold { get; set; }
    public int won_oil { get; set; }

    public static AttackFinishRequest FromJson(JsonNode json) =>
        Refusal<AttackFinishRequest>(json)
        ?? new AttackFinishRequest
        {
            user = UserRequest.FromJson(json["user"]),
            won_gold = json["won_gold"].Int,
            won_oil = json["won_oil"].Int,
        };
}
