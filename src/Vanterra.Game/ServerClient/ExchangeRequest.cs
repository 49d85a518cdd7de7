/*
 * Reads the totals left after an exchange. A refusal gives only error and message, so its three
 * totals are 0 and say nothing about the player.
 */
using Vanterra.Game.Json;

namespace Vanterra.Game.ServerClient;

/// <summary>The player's totals after exchanging diamonds.</summary>
public sealed class ExchangeRequest : Reply
{
    public int gold { get; set; }
    public int oil { get; set; }
    public int diamonds { get; set; }

    public static ExchangeRequest FromJson(JsonNode json) =>
        Refusal<ExchangeRequest>(json)
        ?? new ExchangeRequest
        {
            gold = json["gold"].Int,
            oil = json["oil"].Int,
            diamonds = json["diamonds"].Int,
        };
}
